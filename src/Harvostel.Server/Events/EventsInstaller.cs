namespace Harvostel.Server.Events;

internal static class EventsInstaller
{
    public static void Install(Routes routes)
    {
        ChallengeOperations.Install(routes);
        LadderOperations.Install(routes);
        GrandPrizeOperations.Install(routes);
        FestivalOperations.Install(routes);
    }
}
