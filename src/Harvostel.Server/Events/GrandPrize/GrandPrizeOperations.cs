/*
 * Keeps each player's way through the grand prize as one number, the count of stops won, which is
 * also the zero-based index of the next stop. The client speaks of country and city instead, and
 * Math.DivRem turns the count into that pair. A match start is let through only at the price of
 * the next stop. The win then settles the booked match, moves the count on by one, pays, and
 * publishes MatchWon so that other features can react.
 */
using Harvostel.Server.Backend;
using Harvostel.Server.Match;

namespace Harvostel.Server.Events;

/// <summary>The grand prize: each stop is entered at its own price, and its win pays twice that, once.</summary>
public static class GrandPrizeOperations
{
    /// <summary>The game's stops and prices, from its Data/grand-prize.json.</summary>
    private static readonly JsonNode File = JsonNode.Parse(Resources.Read("grand-prize.json"))!, Prices = File["Price"]!;

    private static readonly int Cities = (int)File["CitiesPerCountry"]!, Stops = (int)File["Countries"]! * Cities;
    private static readonly int WinPrices = (int)File["WinPrices"]!, WinEnergy = (int)File["WinEnergy"]!;

    /// <summary>
    /// Takes the new total, not an increase, and overwrites what was stored.
    /// </summary>
    public static void SetStopsWon(Call call, int stops) =>
        call.Execute("REPLACE INTO grand_prize VALUES (@Id, @stops)", new { call.Player.Id, stops });

    internal static void Install(Routes routes)
    {
        routes.Command("UpdateGrandPrize2.php", Advance);
        routes.On<MatchStarted>(CheckEntry);
        routes.On<LoggedIn>((call, login) => (login.Reply["CountryLevel"], login.Reply["CityLevel"]) = Math.DivRem(StopsWon(call), Cities));
    }

    /// <summary>
    /// A player without a row has won nothing and gets 0, the first stop.
    /// </summary>
    private static int StopsWon(Call call) =>
        call.First<int>("SELECT stops_won FROM grand_prize WHERE player = @Id", new { call.Player.Id });

    /// <summary>
    /// If a country had 5 cities, stop 7 would be city 2 of country 1, and cost First + 2 * PerCity
    /// + 1 * PerCountry.
    /// </summary>
    private static int Price(int stop) =>
        (int)Prices["First"]! + stop % Cities * (int)Prices["PerCity"]! + stop / Cities * (int)Prices["PerCountry"]!;

    private static void CheckEntry(Call call, MatchStarted started)
    {
        // The mode is tested first, so other matches pass without a query. Once all stops are won,
        // no price is accepted.
        if (started.Match.Mode == MatchMode.GrandPrize && StopsWon(call) is var stop
            && (stop >= Stops || call.Body.Int("CoinCost") != Price(stop)))
            throw Refusal.Conflict("no stop has this price");
    }

    private static JsonObject Advance(Call call)
    {
        var body = call.Body;
        // Both values belong to the stop just played, so they must be read before SetStopsWon
        // moves the count on.
        int stop = StopsWon(call), coins = WinPrices * Price(stop);
        var match = Bookings.Settle(call, MatchMode.GrandPrize, Outcome.Won) ?? throw Refusal.Conflict("no match is booked");
        // The client sends the place it reaches after the win. With 5 cities to a country, winning
        // stop 4 must be reported as country 1, city 0.
        if ((body.Int("CountryLevel"), body.Int("CityLevel")) != Math.DivRem(stop + 1, Cities)
            || (body.Int("CoinCount"), body.Int("energyCount")) != (coins, WinEnergy))
            throw Refusal.Conflict("not the next stop, or not its reward");

        SetStopsWon(call, stop + 1);
        call.Wallet.Grant(Currency.Coin, coins);
        call.Wallet.Grant(Currency.Energy, WinEnergy);
        return call.Publish(new MatchWon(match, Replies.Ok())).Reply;
    }
}
