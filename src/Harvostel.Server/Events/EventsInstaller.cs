namespace Harvostel.Server.Events;

internal static class EventsInstaller
{
    public static void Install(Routes routes)
    {
        FestivalOperations.Install(routes);
    }
}
