/*
 * Handles the commands that buy, grant and use boosters. Buy serves both point and rest packs,
 * each with its own test of the price that the client names against the shop's table. Each command
 * ends in Boosters.Reply, which puts the current stocks in the answer, and a login reply gets them
 * the same way.
 */
using Harvostel.Server.Backend;
using Harvostel.Server.Cards;
using Harvostel.Server.Shop;

namespace Harvostel.Server.Match;

internal static class BoosterOperations
{
    /// <summary>By the matches in a pack. A rest pack costs a multiple of its price that grows with the team's strength.</summary>
    private static readonly IReadOnlyDictionary<int, (int Point, int Resting)> Prices = ShopTable.BoosterPacks;

    public static void Install(Routes routes)
    {
        routes.Command("BuyPointBooster.php", call => Buy(call, Boosters.Point, (pack, price) => price == pack.Point));
        routes.Command("BuyRestBooster.php", call => Buy(call, Boosters.Rest, (pack, price) => price == pack.Resting * RestRate(call)));
        routes.Command("BuyStarBooster.php", GrantStars);
        routes.Command("UseBoosters.php", Use);
        routes.On<LoggedIn>((call, login) => Boosters.Reply(call, login.Reply));
    }

    /// <summary>
    /// One booster at price 0 claims a video's prize and skips the price table; any other pair must
    /// match a listed pack at its exact price, or it is refused before gems move.
    /// </summary>
    private static JsonObject Buy(Call call, Currency stock, Func<(int Point, int Resting), int, bool> isFair)
    {
        int count = call.Body.Int("count"), price = call.Body.Int("Price");
        bool isVideoPrize = (count, price) == (1, 0);
        if (!isVideoPrize && !(Prices.TryGetValue(count, out var pack) && isFair(pack, price)))
            throw Refusal.Conflict("no such price");
        if (isVideoPrize)
            Videos.Reward(call);
        call.Wallet.Spend(Currency.Gem, price);
        call.Wallet.Grant(stock, count);
        return Boosters.Reply(call);
    }

    /// <summary>How many times its base a rest pack costs: one a step of the team's power (the five best ratings over six).</summary>
    private static int RestRate(Call call)
    {
        // Five cards averaging 90 give 450 / 6 = 75; with fewer than five cards the sum is still
        // divided by six.
        long power = OwnedCards.All(call).Select(card => card.Stats.Sum(stat => (long)stat) / 4).OrderDescending().Take(5).Sum() / 6;
        // The lower bound of 1 keeps a weak team's factor from reaching 0, which would price the
        // pack at nothing.
        return (int)Math.Clamp(power / ShopTable.PowerPerRestStep, 1, ShopTable.MostRestSteps);
    }

    private static JsonObject GrantStars(Call call)
    {
        // An unlisted count throws while the argument is evaluated, so before Grant runs.
        int count = call.Body.Int("count");
        call.Wallet.Grant(Boosters.Star, Prices.ContainsKey(count) ? count : throw Refusal.Conflict("no such pack"));
        return Boosters.Reply(call);
    }

    private static JsonObject Use(Call call)
    {
        Boosters.Use(call, call.Body.Int("PointCount"), call.Body.Int("StarCount"), call.Body.Int("RestCount"));
        return Boosters.Reply(call);
    }
}
