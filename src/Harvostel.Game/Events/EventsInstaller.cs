namespace Harvostel.Game.Events;

internal static class EventsInstaller
{
    public static void Install(Layers layers)
    {
    }
}
