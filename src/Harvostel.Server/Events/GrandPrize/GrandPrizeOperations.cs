using Harvostel.Server.Backend;
using Harvostel.Server.Match;

namespace Harvostel.Server.Events;

/// <summary>The grand prize: each stop is entered at its own price, and its win pays twice that, once.</summary>
public static class GrandPrizeOperations
{
    private const int Cities = 6, Stops = 14 * Cities, WinEnergy = 10;

    public static void SetStopsWon(Call call, int stops) =>
        call.Execute("REPLACE INTO grand_prize VALUES (@Id, @stops)", new { call.Player.Id, stops });

    internal static void Install(Routes routes)
    {
        routes.Command("UpdateGrandPrize2.php", Advance);
        routes.On<MatchStarted>(CheckEntry);
        routes.On<LoggedIn>((call, login) => (login.Reply["CountryLevel"], login.Reply["CityLevel"]) = Math.DivRem(StopsWon(call), Cities));
    }

    private static int StopsWon(Call call) =>
        call.First<int>("SELECT stops_won FROM grand_prize WHERE player = @Id", new { call.Player.Id });

    private static int Price(int stop) => stop % Cities * 100 + stop / Cities * 1100 + 100;

    private static void CheckEntry(Call call, MatchStarted started)
    {
        if (started.Match.Mode == MatchMode.GrandPrize && StopsWon(call) is var stop
            && (stop >= Stops || call.Body.Int("CoinCost") != Price(stop)))
            throw Refusal.Conflict("no stop has this price");
    }

    private static JsonObject Advance(Call call)
    {
        var body = call.Body;
        int stop = StopsWon(call), coins = 2 * Price(stop);
        var match = Bookings.Settle(call, MatchMode.GrandPrize, Outcome.Won) ?? throw Refusal.Conflict("no match is booked");
        if ((body.Int("CountryLevel"), body.Int("CityLevel")) != Math.DivRem(stop + 1, Cities)
            || (body.Int("CoinCount"), body.Int("energyCount")) != (coins, WinEnergy))
            throw Refusal.Conflict("not the next stop, or not its reward");

        SetStopsWon(call, stop + 1);
        call.Wallet.Grant(Currency.Coin, coins);
        call.Wallet.Grant(Currency.Energy, WinEnergy);
        return call.Publish(new MatchWon(match, Replies.Ok())).Reply;
    }
}
