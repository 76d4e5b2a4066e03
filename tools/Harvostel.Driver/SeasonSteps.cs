using Harvostel.Server.Events;

namespace Harvostel.Driver;

/// <summary>Puts the season in a state that would take many matches.</summary>
public static class SeasonSteps
{
    extension(GameDriver game)
    {
        public void StockSeason(int stars = 0, int eydi = 0) => game.OnServer(call =>
        {
            call.Wallet.Grant(Season.Of(call).Stars, stars);
            call.Wallet.Grant(Season.Of(call).Eydi, eydi);
        });

        public void LeaveTokens(int count) => game.OnServer(call => SeasonTokens.Grant(call, count - SeasonTokens.Count(call)));
    }
}
