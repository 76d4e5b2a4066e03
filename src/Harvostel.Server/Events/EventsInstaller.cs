/*
 * Hands the one Routes object to each event feature in turn, and each registers its own endpoints
 * and its handlers for what happens in matches and at login.
 */
namespace Harvostel.Server.Events;

internal static class EventsInstaller
{
    public static void Install(Routes routes)
    {
        ChallengeOperations.Install(routes);
        LeagueOperations.Install(routes);
        RewardedLeagueOperations.Install(routes);
        OlympicOperations.Install(routes);
        LadderOperations.Install(routes);
        GrandPrizeOperations.Install(routes);
        SeasonPassOperations.Install(routes);
        SeasonEventOperations.Install(routes);
        SeasonCupOperations.Install(routes);
        FestivalOperations.Install(routes);
    }
}
