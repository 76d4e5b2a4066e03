/*
 * Drives the clown game, in which taps or a battle wear down an opponent made to fit the player's
 * deck, and beating it gives the cards on show. Health, touches, piggy bank and gifts outlast a
 * restart, and a countdown decides when a new clown comes. To reach a defeat quickly, tests close
 * the panel, write a saved health of 1 and open it again. Others shift the clock or make a request
 * fail to check that nothing is lost or paid twice.
 */
using Harvostel.Game.Minigames;

namespace Harvostel.Game.Tests.Minigames;

public sealed class ClownTests : IDisposable
{
    private const string Continue = "ContinueCrazyCardWithGem.php";

    private readonly GameDriver game = new();

    private static CrazyCardManager Clown => CrazyCardManager.ins;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The average rating sets the scale: 950, 1200, 800 and 650 average 900, which gives 20 × 900
    /// = 18,000 health, a hit of a quarter (225) and a tap of a 36th (25). At 25 the results are
    /// rounded, 0.69 to 1 and 6.25 to 6.
    /// </summary>
    [Theory]
    [InlineData(new[] { 950, 1200, 800, 650 }, 18000, 25, 225, 1)]
    [InlineData(new[] { 1500, 1500 }, 30000, 42, 375, 2)]
    [InlineData(new[] { 25 }, 500, 1, 6, 1)]
    public void The_clown_is_made_to_the_measure_of_the_deck(int[] ratings, int health, int tap, int hit, int giftLevel)
    {
        game.Enter();
        // Drops the surplus cards, which would otherwise enter the average.
        Profile.MyCards.RemoveRange(ratings.Length, Profile.MyCards.Count - ratings.Length);
        foreach (var (card, rating) in Profile.MyCards.Zip(ratings))
            card.TEC = card.SPD = card.STA = card.GEN = rating;
        game.OpenClown();
        game.Tap("battle");
        game.WaitUntil(() => !Clown.IsInBattle, 120);

        Assert.Equal((health, tap, hit), (Clown.ClownMaxHp, Clown.UserDamage, Clown.ClownDamage));
        Assert.Equal([giftLevel, giftLevel], Clown.AllGiftCards.Select(gift => gift.Level));
        Assert.Equal(ratings, Profile.MyCards.Select(card => card.GetRate()));
        // The battle must hurt the clown without beating it.
        Assert.InRange(Clown.ClownNowHp, 1, health - 1);
    }

    [Theory]
    [InlineData(4, "yes")]
    [InlineData(5, "no")]
    public void A_low_level_or_the_server_keeps_the_player_out(int level, string active)
    {
        // Set before Enter, so that the login already receives the changed configuration.
        game.Network.Rewrite("RemoteConfigueDev.php", reply => reply["IsCrazyCardActive"] = active);
        game.Enter(new Account { Level = level }).Tap("play");
        game.Wait(0.5);

        var entry = GuiManager.ins.CrazyCardBtn;
        Assert.Equal((active == "yes", level < 5, "حداقل سطح 5"), (entry.IsShown, entry.Locker.IsOn, entry.LockText.Text));
    }

    [Fact]
    public void Taps_run_out_outlast_a_restart_and_come_back_by_video_or_by_the_clock()
    {
        game.Enter().OpenClown();
        game.TapClown(32);
        // Of 32 taps only 30 find a touch left, and each of these adds three coins, which makes
        // 90.
        var before = (Clown.ClownMaxHp - 30 * Clown.UserDamage, 0, 90, Clown.AllGiftCards[0].Id);
        game.RestartAndCompare(TimeSpan.FromMinutes(30));
        game.OpenClown();
        Assert.Equal(before, (Clown.ClownNowHp, Clown.NowTouch, Clown.UserNowPiggyCoin, Clown.AllGiftCards[0].Id));

        game.Tap("touch video");
        game.WaitUntil(() => Clown.NowTouch == 10);
        game.TapClown(10);
        // Hands the timer a time one hour ahead instead of waiting for it; the touches then return
        // to the full 30.
        LocalDataCtrl.ins.StartTimer(NowUnix + 3600);
        game.Wait(1.1);
        Clown.ShowTouchAds();
        Assert.Equal(30, Clown.NowTouch);
    }

    [Fact]
    public void The_piggy_bank_is_kept_through_a_lost_reply_and_pays_once()
    {
        game.Enter().Prefs.SetInt("UserNowPiggyCoin", 398);
        game.OpenClown();
        // Two taps at three coins each would make 404, but the bank stops at 400.
        game.TapClown(2);
        game.Network.LoseReply("AddCoin.php");
        game.Tap("claim piggy bank");
        game.Tap("باشه");
        // After a lost reply the bank still shows its coins, so the player can claim again. The
        // final 12,400 proves that only one claim was paid.
        Assert.Equal(400, Clown.UserNowPiggyCoin);
        game.Tap("claim piggy bank");
        game.Settle();
        Assert.Equal(0, Clown.UserNowPiggyCoin);
        game.TakePrize();
        game.RestartAndCompare();
        Assert.Equal(12_400, Profile.coin.GetInt());
    }

    [Theory]
    [InlineData("clown face", "battle")]
    [InlineData("battle", "continue with gems")]
    public void A_beaten_clown_gives_the_gifts_on_show_and_the_panel_goes_on(string blow, string next)
    {
        game.Enter().OpenClown();
        game.Tap("back");
        game.Prefs.SetInt("ClownNowHP", 1);
        game.Tap("clown");
        // Noted before the blow, because the next clown brings other gifts.
        string[] gifts = [.. Clown.AllGiftCards.Select(gift => gift.Id)];
        game.Tap(blow);
        game.TakePrize();
        game.Tap("فهمیدم");

        // Keeps the countdown's exact text; if it is still on screen two seconds later, the clock
        // has stopped.
        string countdown = game.Texts().First(text => text.StartsWith("مهلت", StringComparison.Ordinal));
        game.Wait(2);
        Assert.Equal((Clown.ClownMaxHp, true, false), (Clown.ClownNowHp, game.CanTap(next), game.Sees(countdown)));
        // The player starts with nine cards, so those after them are the gifts.
        Assert.Equal(gifts, Profile.MyCards.Skip(9).Select(card => card.Id));
        game.RestartAndCompare();
    }

    [Fact]
    public void A_clown_whose_pack_failed_stays_beaten_and_gives_the_same_gifts_after_a_restart()
    {
        game.Enter().OpenClown();
        game.Tap("back");
        game.Prefs.SetInt("ClownNowHP", 1);
        game.Tap("clown");
        string[] gifts = [.. Clown.AllGiftCards.Select(gift => gift.Id)];
        // The pack is refused, so the clown has to stay at zero with its gifts unchanged until
        // they can be handed over.
        game.Network.Fail("AddPackCards.php");
        game.Tap("clown face");
        game.Tap("باشه");
        game.Tap("close");
        Assert.Equal((0, string.Join(' ', gifts)), (Clown.ClownNowHp, string.Join(' ', Clown.AllGiftCards.Select(gift => gift.Id))));

        // A whole day passes, yet the gifts still owed are given on opening before a new clown
        // takes over.
        game.RestartAndCompare(TimeSpan.FromDays(1));
        game.OpenClown();
        game.TakePrize();
        Assert.Equal(gifts, Profile.MyCards.Skip(9).Select(card => card.Id));
        Assert.Equal(Clown.ClownMaxHp, Clown.ClownNowHp);
        // Guards the comparison above, which would also hold if both values were zero.
        Assert.NotEqual(0, Clown.ClownMaxHp);
    }

    [Fact]
    public void The_gifts_that_a_late_fall_brings_last_as_long_as_their_countdown_says()
    {
        game.Enter().OpenClown();
        game.Tap("back");
        // Nineteen hours into the cycle. If the new gifts kept the old countdown, only five hours
        // would remain and they would be gone after the six-hour restart below.
        game.Clock.Advance(TimeSpan.FromHours(19));
        game.Prefs.SetInt("ClownNowHP", 1);
        game.Tap("clown");
        game.Tap("clown face");
        game.TakePrize();
        game.Tap("فهمیدم");
        string[] gifts = [.. Clown.AllGiftCards.Select(gift => gift.Id)];
        Assert.True(game.Sees("مهلت نابودی کارت دیوانه: \u200e23h 59m"));

        game.RestartAndCompare(TimeSpan.FromHours(6));
        game.OpenClown();
        Assert.Equal(gifts, Clown.AllGiftCards.Select(gift => gift.Id));
        Assert.True(game.Sees("مهلت نابودی کارت دیوانه: \u200e17h "));
    }

    /// <summary>
    /// Going on costs 17 gems. A failed request takes none, and 16 are too few, so in both cases
    /// the battle stays locked.
    /// </summary>
    [Theory]
    [InlineData(340, 200, 323)]
    [InlineData(340, 500, 340)]
    [InlineData(16, 200, 16)]
    public void Leaving_a_battle_keeps_the_lock_until_its_gems_are_paid(int gems, int status, int left)
    {
        game.Enter(new Account { Gems = gems }).OpenClown();
        game.Tap("battle");
        game.Wait(2);
        game.Tap("back");
        game.Tap("خروج");
        // Leaving in mid-battle must also bring back normal game speed and the exhibition mode.
        Assert.Equal((1f, GuiManager.GameMode.Exibition), (game.Runtime.Time.Scale, GuiManager.ins.gameMode));
        game.Tap("clown");
        if (status != 200)
            game.Network.Fail(Continue, status);
        game.Tap("continue with gems");
        game.Settle();

        Assert.Equal((left, left < gems, Clown.ClownMaxHp), (Profile.gem.GetInt(), game.CanTap("battle"), Clown.ClownNowHp));
        game.RestartAndCompare();
    }

    [Fact]
    public void A_cycle_that_ends_in_mid_battle_brings_a_fresh_clown_and_frees_the_battle()
    {
        game.Enter().OpenClown();
        game.Tap("battle");
        game.Wait(1);
        // Ends the cycle by giving the timer a time one day ahead while the battle is still
        // running.
        LocalDataCtrl.ins.StartTimer(NowUnix + 86400);
        game.Tap("فهمیدم");
        game.Wait(3);

        Assert.Equal((false, true, Clown.ClownMaxHp), (Clown.IsInBattle, game.CanTap("battle"), Clown.ClownNowHp));
    }
}
