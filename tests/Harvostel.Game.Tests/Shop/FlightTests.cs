/*
 * Checks the icons that fly from a reward to a menu button and the counters that climb as they
 * land. A typical test notes the old totals, plays a match or claims a gift, then calls Watch,
 * which steps the game frame by frame and returns the Sightings. From these it reads how many
 * icons of a picture flew, how many ended on their button and which values each counter showed.
 * Watch also advances the game, so anything that must be seen before the flight is read ahead of
 * it.
 */
using System.Numerics;
using Harvostel.Engine.Drawing;
using Harvostel.Engine.Scene;
using Harvostel.Game.Art;
using Harvostel.Game.Events;
using Harvostel.Game.Minigames;
using Harvostel.Game.Shop;

namespace Harvostel.Game.Tests.Shop;

public sealed class FlightTests : IDisposable
{
    /// <summary>
    /// The driver is left at the door because the tests log in with different accounts.
    /// </summary>
    private readonly GameDriver game = new();

    private static MovingCurencyGenerator Flights => MovingCurencyGenerator.ins;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// From 10 to 22 there are 12 to gain in five steps: two of 3, then three of 2. An equal or
    /// falling target gives no steps at all.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "1 2 3")]
    [InlineData(10, 22, "13 16 18 20 22")]
    [InlineData(7, 8, "8")]
    [InlineData(5, 5, "")]
    [InlineData(9, 4, "")]
    public void A_counter_climbs_in_at_most_five_steps_the_larger_first(int from, int to, string shown) =>
        Assert.Equal(shown, string.Join(' ', FlightRules.CountUp(from, to)));

    [Fact]
    public void A_won_match_flies_points_and_picks_onto_their_buttons_counts_both_up_and_credits_the_bag()
    {
        game.Enter();
        var (attempts, points, picksBefore) = (MagicBagManager.ins.Attempts, Profile.Point.GetInt(), DraftPicks.ins.RemainPicks);
        game.StartMatch(fast: true);
        game.PlayMatch(win: true);
        game.LeaveResult(closeOffer: false);
        // These are read before watching, as they decide how many icons and attempts to expect.
        int picks = EndGameWindow.ins.DraftPickCount, earned = MiniGameManager.ins.AttemptsForWin;

        var seen = Watch(seconds: 5);
        // Points fly as five medals however many were won, while picks fly as one icon each.
        Assert.Equal((5, picks), (seen.Flown(Icons.Medal), seen.Flown(Icons.Cards)));
        Assert.Equal(
            (5, picks, earned),
            (seen.Landed(Icons.Medal, LeagueManager.ins.LeagueBtn), seen.Landed(Icons.Cards, DraftPicks.ins.MainMenuBtn),
            seen.Landed(MagicBagArt.Token, MiniGameManager.ins.MagicBagMiniGameBtn)));
        // The counter must start at the old total and then show exactly the values of CountUp,
        // with none skipped or repeated.
        Assert.Equal([points, .. FlightRules.CountUp(points, Profile.Point.GetInt())], seen.Points.Select(int.Parse));
        // The range has one value more than there are picks because it includes the old total: 4
        // with 2 new picks shows 4, 5, 6.
        Assert.Equal(Enumerable.Range(picksBefore, picks + 1), seen.Picks.Select(int.Parse));
        Assert.Equal(picksBefore + picks, DraftPicks.ins.RemainPicks);
        Assert.Equal((attempts + earned, false), (MagicBagManager.ins.Attempts, GuiManager.ins.ScreenLocker.IsShown));
        Assert.True(game.Sounds.Count(name => name == "OnCurencySfx") >= 5 + picks + 5);
        game.RestartAndCompare();
    }

    [Fact]
    public void A_won_cup_match_flies_cups_onto_the_cup_button_and_counts_them_up()
    {
        game.Enter();
        int cups = SeasonTourManager.ins.MyCup;
        game.StartMatch("season match");
        game.PlayMatch(win: true);
        game.LeaveResult(closeOffer: false);

        var seen = Watch(seconds: 5);
        var cup = SeasonTourManager.ins;
        // No medal may fly, since this match pays in cups.
        Assert.Equal((5, 5, 0), (seen.Flown(Icons.Cup), seen.Landed(Icons.Cup, cup.MainMenuBtn), seen.Flown(Icons.Medal)));
        Assert.Equal([cups, .. FlightRules.CountUp(cups, cup.MyCup)], seen.Cups.Select(int.Parse));
        Assert.True(cup.MyCup > cups);
    }

    [Fact]
    public void A_beginner_is_pointed_at_the_picks_that_landed_until_the_draft_is_opened()
    {
        game.Enter(new Account { Level = 2 });
        game.StartMatch(fast: true);
        game.PlayMatch(win: true);
        game.LeaveResult();
        game.Wait(5);
        Assert.True(Flights.DraftMenuHelp.IsShown);

        game.Tap("draft");
        Assert.False(Flights.DraftMenuHelp.IsShown);
    }

    [Fact]
    public void Nothing_flies_over_the_draft_opened_from_the_result()
    {
        game.Enter(new Account { Level = 2 });
        game.StartMatch(fast: true);
        game.PlayMatch(win: true);
        // The draft is opened straight from the result, so the menu is not in view and neither the
        // icons nor the hint may appear over it.
        game.Tap("انتخاب کن");
        var seen = Watch(seconds: 5);
        Assert.True(DraftPicks.ins.IsShown);
        Assert.Equal((0, false), (seen.Flown(Icons.Cards) + seen.Flown(Icons.Medal), Flights.DraftMenuHelp.IsShown));
    }

    [Fact]
    public void A_lost_match_flies_nothing_and_shows_the_points_at_once()
    {
        game.Enter();
        int attempts = MagicBagManager.ins.Attempts;
        game.StartMatch(fast: true);
        game.PlayMatch(win: false);
        game.LeaveResult(closeOffer: false);
        // Read before any frame is watched, so the label has to hold the final total already and
        // not count towards it.
        Assert.Equal(Profile.Point.GetString(), LeagueManager.ins.MyPointTxt_NormalLeague.Text);
        var seen = Watch(seconds: 4);
        Assert.Equal((0, attempts, false), (seen.Icons.Count, MagicBagManager.ins.Attempts, GuiManager.ins.ScreenLocker.IsShown));
    }

    [Fact]
    public void The_picks_of_a_claimed_challenge_step_fly_to_the_draft_when_the_challenge_closes()
    {
        game.Enter().CountMatches(5);
        int picks = DraftPicks.ins.RemainPicks;
        game.Tap("challenge");
        game.Tap("claim step 1");
        game.Settle();
        game.Tap("back");

        var seen = Watch(seconds: 3);
        Assert.Equal((2, 2), (seen.Flown(Icons.Cards), seen.Landed(Icons.Cards, DraftPicks.ins.MainMenuBtn)));
        // Three values, the old total and one for each of the two picks.
        Assert.Equal(Enumerable.Range(picks, 3), seen.Picks.Select(int.Parse));
        game.RestartAndCompare();
        Assert.Equal(picks + 2, DraftPicks.ins.RemainPicks);
    }

    [Fact]
    public void A_daily_gift_of_season_currency_lands_on_the_balance_and_an_unknown_kind_flies_nothing()
    {
        game.Enter().StockSeason();
        game.Tap("season event");
        game.Tap("free eydi");
        var seen = Watch(seconds: 3);
        Assert.Equal((10, 10), (seen.Flown(SeasonArt.Eydi), seen.Landed(SeasonArt.Eydi, SeasonEvent.ins.Balance)));

        // An unknown or empty kind has no picture to fly, and the call must end without an
        // exception or an icon.
        foreach (string unknown in (string[])["gem", ""])
        {
            Flights.SpawnAndMoveCurecy(10, SeasonEvent.ins.Balance, unknown);
            Assert.Empty(Watch(seconds: 1).Icons);
        }
    }

    /// <summary>Follows every icon that flies, and the menu's two counters, frame by frame.</summary>
    private Sightings Watch(double seconds)
    {
        var seen = new Sightings();
        for (double gone = 0; gone < seconds; gone += GameDriver.FrameTime.TotalSeconds)
        {
            // The entry is overwritten in each frame, so an icon that is removed on landing keeps
            // the last place it was seen at. Keying by the node counts an icon once however many
            // frames it lives.
            foreach (var icon in Flights.Node.Children.OfType<Image>())
                seen.Icons[icon] = (icon.Picture, icon.Centre);
            Note(seen.Points, LeagueManager.ins.MyPointTxt_NormalLeague.Text);
            // With the badge off its text is not visible, so the counter is taken as 0 whatever
            // the text still holds.
            Note(seen.Picks, DraftPicks.ins.MainMenuBtn.Badge.IsOn ? DraftPicks.ins.MainMenuPickCointTxt.Text : "0");
            Note(seen.Cups, SeasonTourManager.ins.MainMenuMyCup.Text);
            game.Frame();
        }
        return seen;

        // Adds a value only when it differs from the last one, so 3, 3, 4, 4 over four frames is
        // kept as 3, 4.
        static void Note(List<string> values, string value)
        {
            if (values.Count == 0 || values[^1] != value)
                values.Add(value);
        }
    }

    /// <summary>
    /// Holds what Watch saw: the final state of each icon, and the values of each counter in the
    /// order they appeared.
    /// </summary>
    private sealed class Sightings
    {
        public Dictionary<Image, (Picture? Picture, Vector2 Last)> Icons { get; } = [];
        public List<string> Points { get; } = [];
        public List<string> Picks { get; } = [];
        public List<string> Cups { get; } = [];

        public int Flown(Picture picture) => Icons.Values.Count(icon => icon.Picture == picture);

        /// <summary>The icons whose last place was on the button.</summary>
        public int Landed(Picture picture, Node button) =>
            Icons.Values.Count(icon =>
                icon.Picture == picture && Vector2.Distance(icon.Last, button.Centre) < Math.Max(button.Extent.X, button.Extent.Y) / 2);
    }
}
