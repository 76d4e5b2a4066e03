/*
 * Drives the running game through its interface and checks what a player sees, what the profile
 * holds and what is sent to the server. Each test gets its own GameDriver, already entered with a
 * known account. The tests mix taps on named controls with direct calls on the game's global
 * objects, then let frames or time pass before they look. The banner tests compare the bounds of
 * painted nodes, and use Reachable to find buttons that the banner has covered.
 */
namespace Harvostel.Game.Tests.State;

public sealed class ShellTests : IDisposable
{
    /// <summary>
    /// The coins exceed int.MaxValue, so a balance squeezed into an int would show up. The 61 gems
    /// are exactly the price of 1000 missing coins.
    /// </summary>
    private readonly GameDriver game = new GameDriver().Enter(new Account { Coins = 3_000_000_000, Gems = 61 });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The callback records the balance at the moment it runs. Had it run before the credit it
    /// would hold 3,000,000,000, and had it not run at all, null. The sale takes all 61 gems and
    /// adds exactly 1000 coins.
    /// </summary>
    [Fact]
    public void Missing_coins_are_credited_before_the_player_goes_on()
    {
        long? coinsOnGoingOn = null;
        msgctrl.ins.MyType = MsgBoxType.GrandPrize;
        msgctrl.ins.ShowCoinConverMSG("?", 1000, () => coinsOnGoingOn = Profile.coin.GetLong());

        game.Tap("price");
        game.WaitForMenu();

        Assert.Equal((3_000_001_000, 0), (coinsOnGoingOn, Profile.gem.GetInt()));
        game.RestartAndCompare();
    }

    [Fact]
    public void Too_few_gems_lead_to_the_shop_and_spend_nothing()
    {
        // 1000 missing coins would cost just the 61 gems held, so 1020 must ask for more than the
        // account has.
        msgctrl.ins.MyType = MsgBoxType.CoinConvert;
        msgctrl.ins.ShowCoinConverMSG("?", 1020);

        game.Tap("price");
        game.Tap("بله");

        Assert.Equal(GuiManager.MenuType.Shop, GuiManager.ins.CurMenu);
        Assert.Empty(game.Network.Sent("ConvertGemtoCoin.php"));
    }

    [Fact]
    public void The_update_message_cannot_be_closed_or_talked_away()
    {
        // The message has to outlast three things in turn: another message, the Escape key and a
        // direct Close.
        msgctrl.ins.MustUpdate();
        msgctrl.ins.InfoMsg("x", "y");
        game.Press(Key.Escape);
        msgctrl.ins.Close();
        game.Settle();

        Assert.True(game.CanTap("آپدیت"));
    }

    [Fact]
    public void A_count_up_stores_at_once_and_shows_its_steps_even_with_a_payment_between()
    {
        var shown = new List<string>();
        GamerDataPanel.ins.AddGemWithDelay(12);
        // The profile takes the whole sum at once, 61 + 12 = 73, while the label is still to count
        // up.
        Assert.Equal(73, Profile.gem.GetInt());

        for (int frame = 0; frame < 60; frame++)
        {
            game.Frame();
            shown.Add(GamerDataPanel.ins.GemTXT.Text);
        }
        // Distinct drops the repeats from frames between steps and leaves the values in order of
        // appearance. The 12 gems are shown as steps of 3, 3, 2, 2 and 2.
        Assert.Equal(["61", "64", "67", "69", "71", "73"], shown.Distinct());

        // The payment arrives while the count-up is under way. The label must end at 73 + 10 - 50
        // = 33, and not at the 83 that the count-up was heading for.
        GamerDataPanel.ins.AddGemWithDelay(10);
        GamerDataPanel.ins.AddGem(-50);
        game.Wait(1.5);
        Assert.Equal("33", GamerDataPanel.ins.GemTXT.Text);
    }

    [Fact]
    public void A_cup_booster_counts_down_to_its_end_and_then_shows_nothing()
    {
        // The end lies two seconds ahead: the text must be there after half a second, and gone
        // after four more.
        Game.Events.SeasonTourManager.ins.CupBoosterEnd = NowUnix + 2;
        game.Tap("play");
        game.Wait(0.5);
        Assert.True(game.Sees("کاپ دو برابر"), string.Join(" | ", game.Texts()));

        game.Wait(4);

        Assert.False(game.Sees("کاپ دو برابر"));
    }

    [Fact]
    public void The_cards_tab_counts_new_cards_until_it_is_opened()
    {
        GuiManager.ins.AddUiCard(3, NeedFake: true);
        GuiManager.ins.AddUiCard(1, NeedFake: false);
        // The badge adds up both calls, 3 + 1, whatever NeedFake says.
        Assert.Equal("4", GuiManager.ins.Downbtn.NewCardNotif.Label.Text);

        game.Tap("cards tab");

        Assert.False(GuiManager.ins.Downbtn.NewCardNotif.IsShown);
        Assert.False(game.CanTap("play"));
    }

    /// <summary>
    /// Counted from noon, 11 hours lead to 23:00 on the same day, where the step stays 3, and 13
    /// hours to 01:00 on the next, where it is 0.
    /// </summary>
    [Theory]
    [InlineData(11, 3)]
    [InlineData(13, 0)]
    public void The_price_step_of_ending_a_rest_resets_at_local_midnight(int hoursAfterNoon, int step)
    {
        // The server keeps the count, and the device its copy.
        game.Prefs.SetInt("RefreshTime", 3);
        // The row carries the day before the restart, so it counts only as long as the server's
        // calendar still gives that day.
        game.OnServer(call => call.Execute(
            "INSERT INTO rest_endings VALUES (@Id, @day, 3)",
            new { call.Player.Id, day = Harvostel.Server.Core.Calendar.DayOf(call.Now) }));

        game.Restart(TimeSpan.FromHours(hoursAfterNoon));
        game.WaitForMenu();

        Assert.Equal(step, game.Prefs.GetInt("RefreshTime"));
    }

    /// <summary>
    /// Levels outside the table must still give points: 40 reads the same pair as 17, and -1 gives
    /// 5 and 7 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 7)]
    [InlineData(2, 7, 9)]
    [InlineData(17, 53, 100)]
    [InlineData(40, 53, 100)]
    public void A_technique_reads_its_points_from_its_own_table(int level, int now, int next)
    {
        var technique = new Tecnique().SetFromJson(JsonData.Parse($$"""{"Id":"Tec3","Level":{{level}}}"""));

        Assert.Equal((now, next), (technique.NowPoint, technique.NextPoint));
    }

    /// <summary>
    /// The second box has the same key, so its Init must keep the stored "abc" and not put "other"
    /// in its place. The exact stored text is compared because a changed cipher or key would make
    /// existing values unreadable.
    /// </summary>
    [Fact]
    public void A_local_box_is_stored_enciphered_and_others_not_at_all()
    {
        new PlayerPrefsEncrypt("secret", isL: true).Set("abc");
        var reread = new PlayerPrefsEncrypt("secret", isL: true);
        reread.Init("other");

        Assert.Equal(("abc", "NwXP8ADbDV7RBAYvzH5NdW=="), (reread.GetString(), game.Prefs.GetString("secret")));
        Assert.False(game.Prefs.HasKey("coin"));
    }

    /// <summary>
    /// Covers both orders, since a banner has to find its place when a window is already open, and
    /// keep clear when the window opens after it.
    /// </summary>
    [Theory]
    [InlineData("festival", false)]
    [InlineData("festival", true)]
    [InlineData("invite", false)]
    public void A_banner_stands_clear_of_the_windows_title_and_controls_and_goes_when_tapped(string window, bool shownBefore)
    {
        if (shownBefore)
            Banner.ins.Show(Harvostel.Game.Art.Icons.App, "یادآوری", "رویداد امروز شروع شد.");
        if (window == "invite")
            game.OpenFromMenu(window);
        else
            game.Tap(window);
        game.Settle();
        var controls = Reachable().ToList();
        if (!shownBefore)
            Banner.ins.Show(Harvostel.Game.Art.Icons.App, "یادآوری", "رویداد امروز شروع شد.");
        game.Wait(1);

        var banner = Banner.ins.Shown;
        Assert.NotNull(banner);
        var painted = game.Painted().ToHashSet();
        // A title is the bar of a page or the title of a dialog. OfType drops the nulls from other
        // nodes, and the painted filter drops windows that are not on screen.
        var titles = game.Runtime.Scene.Root.Descendants()
            .Select(node => node is Page page ? page.Bar : node is Dialog dialog ? dialog.Title : null)
            .OfType<Harvostel.Engine.Scene.Node>().Where(painted.Contains).ToList();
        // Assert.All passes on an empty list, so at least one title must have been found.
        Assert.NotEmpty(titles);
        Assert.All(titles, title => Assert.False(banner.Bounds.IntersectsWith(title.Bounds), $"{banner.Bounds} hides the title"));
        Assert.Empty(controls.Except(Reachable()));

        game.Tap("banner");
        game.Wait(0.5);
        Assert.Null(Banner.ins.Shown);
        Assert.False(game.CanTap("banner"));
    }

    /// <summary>
    /// A null window stands for the main menu itself.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("festival")]
    public void A_banner_leaves_the_players_name_balances_and_the_tiles_notes_in_sight(string? window)
    {
        if (window is not null)
            game.Tap(window);
        game.Settle();
        var controls = Reachable().ToList();
        Banner.ins.Show(Harvostel.Game.Art.Icons.App, "یادآوری", "رویداد امروز شروع شد.");
        game.Wait(1);

        var banner = Banner.ins.Shown!;
        var header = GamerDataPanel.ins;
        var painted = game.Painted().ToHashSet();
        Label[] balances = [header.NameTxt, header.CoinTXT, header.GemTXT, header.EnergyTxt];
        // The check below skips parts that are not painted, so on the menu the header must first
        // be proved visible, or a hidden header would pass.
        Assert.True(window is not null || balances.All(painted.Contains), "the menu shows the header");
        // A tile's note, such as a countdown, hangs below the tile.
        var parts = balances.Concat(painted.OfType<MenuTile>().Select(tile => tile.Note).Where(note => note.Text.Length > 0));
        Assert.All(parts.Where(painted.Contains), part =>
            Assert.False(banner.Bounds.IntersectsWith(part.Bounds), $"{banner.Bounds} hides \"{part.Text}\" at {part.Bounds}"));
        Assert.Empty(controls.Except(Reachable()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_leaves_a_message_boxs_text_in_sight(bool shownBefore)
    {
        game.Settle();
        if (shownBefore)
            Banner.ins.Show(Harvostel.Game.Art.Icons.App, "یادآوری", "رویداد امروز شروع شد.");
        msgctrl.ins.MustUpdate();
        if (!shownBefore)
            Banner.ins.Show(Harvostel.Game.Art.Icons.App, "یادآوری", "رویداد امروز شروع شد.");
        game.Wait(1);

        var banner = Banner.ins.Shown!;
        // Single fails unless exactly one shown dialog has this title, so the labels checked below
        // belong to the update message.
        var window = game.Runtime.Scene.Root.Descendants().OfType<Dialog>()
            .Single(dialog => dialog.IsShown && dialog.Title.Text == "آپدیت بازی");
        var painted = game.Painted().ToHashSet();
        var parts = window.Frame.Descendants().OfType<Label>().Where(label => label.Text.Length > 0 && painted.Contains(label)).ToList();
        // Proves that the message's body is among the labels checked, and not just its title or
        // button.
        Assert.Contains(parts, label => label.Text.StartsWith("یه خبر", StringComparison.Ordinal));
        Assert.All(parts, part =>
            Assert.False(banner.Bounds.IntersectsWith(part.Bounds), $"{banner.Bounds} hides \"{part.Text}\" at {part.Bounds}"));
    }

    /// <summary>
    /// The query runs anew at each enumeration, so callers take ToList for a snapshot to compare
    /// with later. A button without a name goes by its bounds, and therefore counts as lost if it
    /// moves.
    /// </summary>
    private IEnumerable<string> Reachable() =>
        game.Painted().OfType<Button>().Where(game.CanReach).Select(control => control.Name ?? $"{control.Bounds}");
}
