namespace Harvostel.Server.Shop;

/// <summary>Gems are granted or charged under an offer key. The feature that owns the key does what they paid for, or refuses.</summary>
public sealed record GemsChanged(long Count, string Sku);

/// <summary>Grants and charges whose amounts the client names. The server checks that they can be paid, the rates, and each grant's
/// reason.</summary>
internal static class CurrencyOperations
{
    public static void Install(Routes routes)
    {
        routes.Command("AddCoin.php", call => Change(call, Currency.Coin));
        routes.Command("AddGem.php", ChangeGems);
        routes.Command("AddEnergy.php", call => Change(call, Currency.Energy));
        routes.Command("BuyCoin.php", call =>
            Exchange(call, "gemc", "coinc", (gems, coins) => ShopTable.CoinBundles.TryGetValue(coins, out int price) && gems == price));

        routes.Command("ConvertGemtoCoin.php", call =>
            Exchange(call, "GemCount", "CoinCount", (gems, coins) => coins <= CoinExchange.MostCoins(gems)));
        routes.On<Backend.LoggedIn>((call, login) => GrantReasons.Describe(call, login.Reply));
    }

    private static JsonObject Change(Call call, Currency currency)
    {
        // A grant that the device keeps owed across restarts carries a name, and is paid once.
        if (call.Body.Has("claim") && !Claims.Take(call, "grant:" + call.Body.Text("claim", 1, 64)))
            return new JsonObject { ["State"] = "repeated" };
        long count = call.Body.Long("count");
        GrantReasons.Check(call, currency, count);
        call.Wallet.Change(currency, count);
        return Replies.Ok();
    }

    private static JsonObject ChangeGems(Call call)
    {
        call.Publish(new GemsChanged(call.Body.Long("count"), call.Body.Has("sku") ? call.Body.Text("sku") : ""));
        return Change(call, Currency.Gem);
    }

    private static JsonObject Exchange(Call call, string gemKey, string coinKey, Func<int, int, bool> isFair)
    {
        int gems = call.Body.Int(gemKey, min: 1), coins = call.Body.Int(coinKey, min: 0);
        if (!isFair(gems, coins))
            throw Refusal.Conflict("no such price");
        call.Wallet.Spend(Currency.Gem, gems);
        call.Wallet.Grant(Currency.Coin, coins);
        return Replies.Ok();
    }
}
