/*
 * Plays through the shop tab: the daily gift, the cards that change with the date, and the packs,
 * videos and coins. The tests move the clock by restarting with a time offset, and stand in for
 * another device by deleting the local preferences or letting the gift be taken elsewhere.
 * Balances are compared with an account that starts with 12,000 coins, 340 gems and 1250 energy
 * unless a test sets its own.
 */
using Harvostel.Game.Shop;

namespace Harvostel.Game.Tests.Shop;

public sealed class StoreTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_daily_gift_survives_a_failure_and_is_given_once_a_day_on_any_device()
    {
        game.Enter();
        Assert.True(ShopController.DailyGiftNotif.IsOn);
        game.Tap("shop tab");
        // The first reply gets lost and the player taps again, so the gift is asked for twice but
        // may be credited once.
        game.Network.LoseReply("GetDailyDealGift.php");
        game.Tap("daily gift");
        game.WaitFor(EncryptDecrypt.ConnectionCaption);
        game.Press(Key.Escape);
        game.Tap("daily gift");
        game.TakePrize();
        game.WaitFor("دریافت شده");
        game.Settle();
        // The gift may come in any of the three currencies, so their sum is compared and the saved
        // amount of the gift added to the starting values.
        Assert.Equal(
            12_000 + 340 + 1250 + game.Prefs.GetInt("FreeGiftCount"),
            Profile.coin.GetLong() + Profile.gem.GetInt() + Profile.Energy.GetInt());

        game.Prefs.DeleteAll();
        game.RestartAndCompare();
        Assert.False(ShopController.DailyGiftNotif.IsOn);
        game.Tap("shop tab");
        game.WaitFor("دریافت شده");

        // The same day of the next month.
        game.RestartAndCompare(TimeSpan.FromDays(31));
        game.Tap("shop tab");
        game.Tap("daily gift");
        game.TakePrize();
    }

    [Fact]
    public void Each_copy_of_a_card_is_stronger_until_it_is_sold_out()
    {
        // The coins are exactly the four prices together, 1,500 + 12,000 + 52,500 + 90,000, so the
        // last copy leaves 0. The gems are one short of the 500 asked below.
        game.Enter(new Account { Coins = 156_000, Gems = 499 }).Tap("shop tab");
        // Taken before the first purchase, as the base for the factors: the second copy must have
        // 10 times this TEC, the fourth 100 times.
        var shown = ShopController.ins.WrestlerShopelement[1].MyWreslererData!;
        foreach (var (price, factor) in new[] { ("1,500", 1), ("12,000", 10), ("52,500", 50), ("90,000", 100) })
        {
            Buy(1, price);
            Assert.Equal((shown.Id, shown.TEC * factor), (Profile.MyCards[^1].Id, Profile.MyCards[^1].TEC));
        }
        game.WaitFor("تمام شد");

        foreach (var (level, price, refusal) in new[] { (2, "4,000", "کمبود سکه"), (4, "500", "کمبود الماس") })
        {
            Buy(level, price);
            game.WaitFor(refusal);
            game.Press(Key.Escape);
            game.Tap("back");
        }
        // The four requests are the four successful purchases, so a player who cannot pay is
        // refused without asking the server.
        Assert.Equal((0, 4), (Profile.coin.GetLong(), game.Network.Sent("BuyCard.php").Count));

        game.RestartAndCompare(TimeSpan.FromDays(1));
        game.Tap("shop tab");
        Assert.Equal(1500, ShopController.ins.WrestlerShopelement[1].price);
    }

    [Fact]
    public void The_cards_turn_over_on_a_new_date_also_on_the_same_day_of_the_next_month()
    {
        game.Enter(new Account { Coins = 20_000 }).Tap("shop tab");
        Buy(1, "1,500");
        Assert.Equal(12_000, ShopController.ins.WrestlerShopelement[1].price);

        // Moving 31 days can land on the same day number, which a comparison of the day alone
        // would take for no change.
        game.RestartAndCompare(TimeSpan.FromDays(31));
        game.Tap("shop tab");
        Assert.Equal(1500, ShopController.ins.WrestlerShopelement[1].price);
    }

    [Fact]
    public void A_gift_that_the_server_has_given_already_shows_as_taken()
    {
        game.Enter().Tap("shop tab");
        // The gift is taken while this game still offers it, so the client learns of it from the
        // refusal.
        game.TakeTheGiftOnAnotherDevice();
        game.Tap("daily gift");
        game.WaitFor("هدیه امروز رو قبلا گرفتی");
        game.Press(Key.Escape);
        game.WaitFor("دریافت شده");
        game.Tap("daily gift");
        game.Settle();
        // The second tap falls on a gift already shown as taken and sends nothing.
        Assert.Single(game.Network.Sent("GetDailyDealGift.php"));
        Assert.Equal((12_000, 340, 1250), (Profile.coin.GetLong(), Profile.gem.GetInt(), Profile.Energy.GetInt()));
    }

    [Fact]
    public void Currency_packs_bundles_and_videos_agree_with_the_server()
    {
        game.Enter().Tap("shop tab");
        foreach (string ware in (string[])["QVX_Gem2", "QVX_Energy1", "coin video", "energy video"])
        {
            game.Tap(ware);
            game.TakePrize();
        }
        // The coin video has been watched once already, so another tap must not open it.
        game.Tap("coin video");
        Assert.False(RewardedVideo.ins.IsShown);

        game.Tap("coins 10000");
        game.Tap("buy coins");
        game.TakePrize();
        game.RestartAndCompare();
        // Against the starting account this is 10,075 coins more, 150 gems fewer and 2,010 energy
        // more, read after a restart.
        Assert.Equal((22_075, 190, 3260), (Profile.coin.GetLong(), Profile.gem.GetInt(), Profile.Energy.GetInt()));
    }

    private void Buy(int level, string price)
    {
        // The card's window has to settle before its button can be tapped. That button is found by
        // its price, so the caller also states which price must be on offer.
        game.Tap($"shop card {level}");
        game.Settle();
        game.Tap(price);
        game.Settle();
    }
}
