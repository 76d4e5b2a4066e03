/*
 * Takes prices, rates and ranges from the game's own shop code and posts them to a real test
 * server, so that the two sides cannot drift apart unnoticed. The tests send exact values, which
 * must be accepted, and values just off them, which must be refused. They share the player that
 * the constructor sets up, and small helpers turn the values into posts and give back the status.
 */
using Harvostel.Game.Shop;
using Harvostel.Game.State;
using Harvostel.Server.Tests.Cards;

namespace Harvostel.Server.Tests.Shop;

/// <summary>What the shop's windows show and send is what the server asks and gives, and a step off it is refused.</summary>
public sealed class ShopPriceTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestPlayer player;

    /// <summary>
    /// Large sums are granted first, so that a 409 speaks of the price and not of an empty wallet.
    /// </summary>
    public ShopPriceTests()
    {
        player = server.NewPlayer();
        player.Grant(Currency.Coin, 10_000_000);
        player.Grant(Currency.Gem, 1_000_000);
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void Every_copy_of_every_daily_card_costs_on_the_server_what_its_tile_shows()
    {
        for (int level = 1; level < ShopRules.Tiers; level++)
        {
            // The pattern fails once NextFactor gives null, which ends the loop.
            for (int? factor = 1; factor is { } each; factor = ShopRules.NextFactor(each))
            {
                // Price type 0 pays in gems and 1 in coins, so 1 - priceType is the other
                // currency.
                int price = ShopRules.Price(level, each, []), priceType = ShopRules.CostsGems(level) ? 0 : 1;
                var (tooLittle, wrongCurrency) = (Buy(level, each, price - 1, priceType), Buy(level, each, price, 1 - priceType));
                // Level and factor stand on both sides just to be shown in a failure.
                Assert.Equal((level, each, 409, 409, 200), (level, each, tooLittle, wrongCurrency, Buy(level, each, price, priceType)));
            }
        }
    }

    [Fact]
    public void Every_bundle_of_coins_costs_on_the_server_what_the_shop_shows()
    {
        // Without this an empty list would pass, as the loop would check nothing.
        Assert.NotEmpty(LocalDataCtrl.CoinBundles);
        foreach (var (coins, gems) in LocalDataCtrl.CoinBundles)
        {
            Assert.Equal(409, player.Post("BuyCoin.php", new { gemc = gems - 1, coinc = coins }).Status);
            Assert.Equal(200, player.Post("BuyCoin.php", new { gemc = gems, coinc = coins }).Status);
        }
    }

    [Fact]
    public void Every_singlet_costs_on_the_server_what_its_tile_shows()
    {
        Assert.NotEmpty(Game.Cards.SingletOffer.All);
        foreach (var singlet in Game.Cards.SingletOffer.All)
        {
            Assert.Equal(409, player.Post("BuySingletNew.php", new { id = singlet.Id, GemCount = singlet.Price - 1 }).Status);
            Assert.Equal(200, player.Post("BuySingletNew.php", new { id = singlet.Id, GemCount = singlet.Price }).Status);
        }
    }

    /// <summary>For a price, the most coins that the message box gives for any missing amount, at either rate and of either kind, are
    /// converted, and a coin more is not.</summary>
    [Fact]
    public void Missing_coins_are_converted_at_the_message_boxs_rates_and_not_a_coin_beyond()
    {
        // Holds, for each gem price, the largest number of coins offered for it. Several missing
        // amounts can come to the same price, and the largest offer is the limit that the server
        // must still accept.
        var most = new Dictionary<int, int>();
        for (int missing = 0; missing <= 4000; missing++)
        {
            foreach (int gems in (int[])[CoinExchange.GemsFor(missing), CoinExchange.GemsAtShopRate(missing)])
            {
                foreach (var kind in (MsgBoxType[])[MsgBoxType.CoinConvert, MsgBoxType.GrandPrize])
                    most[gems] = Math.Max(most.GetValueOrDefault(gems), CoinExchange.CoinsFor(kind, gems, missing));
            }
        }

        foreach (int gems in (int[])[1, 2, 3, 7, 8, 29, 61, 200])
            Assert.Equal((gems, 200, 409), (gems, Convert(gems, most[gems]), Convert(gems, most[gems] + 1)));

        // The parameter names here and in Claim become the JSON property names, so renaming one
        // changes the request.
        int Convert(int GemCount, int CoinCount) => player.Post("ConvertGemtoCoin.php", new { GemCount, CoinCount }).Status;
    }

    /// <summary>Whole seconds on two clocks may make a video look a second shorter than it plays.</summary>
    [Fact]
    public void No_two_videos_pay_closer_together_than_the_games_video_plays()
    {
        Assert.Equal(200, Watched());
        server.Clock.Advance(TimeSpan.FromSeconds(RewardedVideo.Seconds - 2));
        Assert.Equal(409, Watched());
        // Seconds - 1 have now passed since the paid video, which is enough, as the refusal did
        // not start the wait again.
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(200, Watched());

        int Watched() => player.Post("AddEnergy.php", new { count = ShopRules.VideoEnergy, reason = "video" }).Status;
    }

    [Fact]
    public void Each_daily_gift_is_given_in_the_range_that_the_shop_rolls_it_in()
    {
        // The position in the list is the GiftType sent. The clock moves a day on after each gift,
        // so each is claimed on a day of its own and today is worked out afresh.
        foreach (var (type, (_, least, most)) in ShopRules.DailyGifts.Index())
        {
            int today = Calendar.LocalTime(server.Clock.GetUtcNow().ToUnixTimeSeconds()).Day;
            Assert.Equal(400, Claim(type, least - 1, today));
            Assert.Equal(400, Claim(type, most + 1, today));
            Assert.Equal(200, Claim(type, most, today));
            server.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    private int Claim(int GiftType, int GiftCount, int TodayDay) =>
        player.Post("GetDailyDealGift.php", new { TodayDay, GiftType, GiftCount }).Status;

    private int Buy(int level, int factor, int price, int priceType) =>
        player.Post("BuyCard.php", CatalogueCards.Single(Rarity.Of(level).Prefix + 1, factor, new { price, priceType })).Status;
}
