/*
 * Plays the daily calendar, the timed gift, the ad ladder and the prize slot through a GameDriver,
 * which taps controls by name and can move the clock on at a restart. xUnit builds a new instance
 * for each test, so a test begins with its own entered game and Dispose ends it. Results are read
 * from the local Prefs, from the player's Profile and from the requests that the Network recorded.
 * Where a collection opens a prize, TakePrize has to follow it before the next step.
 */
using Harvostel.Game.Shop;

namespace Harvostel.Game.Tests.Shop;

public sealed class GiftTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Enter();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_whole_calendar_pays_what_it_shows_and_then_starts_again()
    {
        for (int day = 0; day < 30; day++)
        {
            // Puts the calendar at the given day directly, so the loop covers thirty days without
            // thirty restarts.
            game.CollectedDays(day);
            game.Tap("daily calendar");
            game.Tap("collect day");
            // A day that gives a card has no prize window to take, so TakePrize is left to the
            // other days.
            if (DailyRewards.All[day].CardId is null)
                game.TakePrize();
            game.Settle();
            Assert.Equal(day + 1, game.Prefs.GetInt("DailyDay"));
            Assert.False(DailyLogin.IsDue);
            game.WaitForMenu();
        }
        Assert.Equal(1250 + 1455, Profile.Energy.GetInt());
        // Assert.Subset takes the superset first: the player may own more cards, but these three
        // must be among them.
        Assert.Subset(Profile.MyCards.Select(card => card.Id).ToHashSet(), new HashSet<string> { "p1", "up39", "up37" });

        // DailyDay is 30 by now. The next collection, 25 hours later, must wrap to the first day
        // and leave 1, not 31.
        game.RestartAndCompareHoldings(TimeSpan.FromHours(25));
        game.Tap("collect day");
        game.TakePrize();
        Assert.Equal(1, game.Prefs.GetInt("DailyDay"));
    }

    /// <summary>Each day's caption stands above its prize: a card, the tallest, as much as a pack or a currency and its amount.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(13)]
    public void A_days_caption_covers_none_of_its_prize(int today)
    {
        game.CollectedDays(today);
        game.Tap("daily calendar");
        game.Settle();

        var days = game.Painted().OfType<DailyRewardPanel>().ToList();
        Assert.Equal(DailyRewards.All.Count, days.Count);
        Assert.All(days, day =>
        {
            var caption = day.Children.OfType<Label>().Single();
            var (prize, glow) = (day.Children[0], day.Children[0].Children[0]);
            // The glow is left out, so it may reach behind the caption. NotEmpty is needed because
            // Assert.All passes on an empty list.
            var parts = game.Painted().Where(node => node != glow && node.Ancestors().Skip(1).Contains(prize)).ToList();
            Assert.NotEmpty(parts);
            Assert.All(parts, part => Assert.False(part.Bounds.IntersectsWith(caption.Bounds), $"{caption.Text} over {part.Bounds}"));
        });
    }

    /// <summary>
    /// Being 23 hours late keeps day 20, while 30 hours late falls back to day 0, so the limit lies
    /// between the two.
    /// </summary>
    [Theory]
    [InlineData(23, 20)]
    [InlineData(30, 0)]
    public void A_missed_day_restarts_the_calendar(int hoursLate, int day)
    {
        game.CollectedDays(20, hoursLate * 3600);
        game.Restart();
        game.WaitFor("آماده!");
        Assert.Equal(day, game.Prefs.GetInt("DailyDay"));
    }

    /// <summary>
    /// The kind of prize decides which operation grants it, so the days are picked to cover six
    /// operations. One request must be sent, and the day must stay both uncounted and due.
    /// </summary>
    [Theory]
    [InlineData(0, "GetDailyReward.php")]
    [InlineData(1, "AddGem.php")]
    [InlineData(2, "AddPackCards.php")]
    [InlineData(3, "AddCoin.php")]
    [InlineData(4, "AddEnergy.php")]
    [InlineData(6, "BuyCard.php")]
    public void A_failed_grant_uses_up_no_day(int day, string operation)
    {
        game.CollectedDays(day);
        game.Network.Fail(operation);
        game.Tap("daily calendar");
        game.Tap("collect day");
        game.Settle();
        Assert.Single(game.Network.Sent(operation));
        Assert.Equal((day, true, false), (game.Prefs.GetInt("DailyDay"), DailyLogin.IsDue, game.Sees("تبریک!")));
    }

    [Fact]
    public void A_device_that_lost_its_data_is_offered_only_what_the_server_still_owes()
    {
        game.CollectedDays(3);
        game.Tap("daily calendar");
        game.Tap("collect day");
        game.TakePrize();
        game.RestartAndCompare(TimeSpan.FromHours(12));
        game.Tap("timed gift");
        game.TakePrize();
        game.Tap("ad ladder");
        game.Tap("ladder video");
        game.TakePrize();
        game.Settle();

        string[] lost =
            ["DailyDay", "NextDailyGive", "LastDailyGive", "NextReward", "RewardSet", "RewardType", "LastReward", "AdsOfferProgrees",
                "AdsOfferStartTime"];
        foreach (string key in lost)
            game.Prefs.DeleteKey(key);
        game.RestartAndCompare(TimeSpan.FromHours(1));

        // With the keys deleted, these values can come only from the login: day 3 was collected 13
        // hours ago, which leaves day 4 not yet due, and one ladder video was watched.
        Assert.Equal((4, false, 1), (game.Prefs.GetInt("DailyDay"), DailyLogin.IsDue, AdsOffer.NowProgress));
        game.Tap("timed gift");
        Assert.False(game.Sees("x10"));
        Assert.True(game.Prefs.GetInt("NextReward") > NowUnix);
    }

    [Fact]
    public void The_first_timed_gift_is_ten_gems_after_twelve_hours()
    {
        game.Tap("timed gift");
        game.RestartAndCompare(TimeSpan.FromHours(12));
        game.Tap("timed gift");
        game.TakePrize();
        game.Tap("timed gift");
        game.RestartAndCompare();
        // The starting 340 gems and one gift of ten make 350, so the taps before and after the
        // paid one add nothing.
        Assert.Equal(350, Profile.gem.GetInt());
        Assert.Equal(["1:02:05", "02:05", "01:00", "45"], ((int[])[3725, 125, 60, 45]).Select(RewardSystem.Countdown));
    }

    [Fact]
    public void The_ladder_pays_four_videos_in_six_hours()
    {
        game.Tap("ad ladder");
        game.Tap("ladder video");
        // A video left with Escape does not count: the loop still finds progress 0 on its first
        // pass.
        game.Press(Key.Escape);
        for (int step = 0; step < 4; step++)
        {
            Assert.Equal(step, AdsOffer.NowProgress);
            game.Tap("ladder video");
            game.TakePrize();
        }
        game.RestartAndCompare(TimeSpan.FromHours(5));
        game.Tap("ad ladder");
        game.Settle();
        Assert.False(game.CanTap("ladder video"));

        // Five hours and one more make the six after which the ladder is back at step 0.
        game.RestartAndCompare(TimeSpan.FromHours(1));
        game.Tap("ad ladder");
        Assert.Equal(0, AdsOffer.NowProgress);
    }

    [Fact]
    public void The_slot_keeps_its_prize_until_the_server_has_it()
    {
        game.Tap("shop tab");
        game.Tap("prize slot");
        game.Network.Meddler = (_, _) => new(0, "", "offline");
        game.Tap("roll");
        game.WaitUntil(() => game.Sounds.Contains("Clapping"));
        game.Settle();
        game.Press(Key.Escape);

        game.Network.Meddler = null;
        int sent = game.Network.Exchanges.Count;
        game.Tap("roll");
        game.Settle();
        // The last request before the network returned and the first one after it must be
        // identical: the second roll sends the prize already won instead of drawing another.
        Assert.Equal(game.Network.Exchanges[sent - 1].Text, game.Network.Exchanges[sent].Text);
        Assert.True(game.Prefs.GetInt("NextGemAd") > NowUnix);
    }
}
