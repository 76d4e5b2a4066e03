/*
 * Follows the start of the game from the remote configuration through login to the menu, and
 * checks what each stage shows, skips or repeats when its data is bad. Faults and rewritten
 * configuration values are set before the game is run to the stage that reads them. Most tests
 * then wait for a window or the menu and read the result from static members such as Profile and
 * RemoteConfigue. The later tests cover hooks into the login, match panel logos, the forced phone
 * window and the return from a long absence.
 */
namespace Harvostel.Game.Tests.Backend;

public sealed class StartUpTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_login_fills_the_header_plays_the_music_and_logs_no_identity()
    {
        game.Enter(new Account { Name = "سهراب", Level = 7, Coins = 5_000_000_000, Gems = 9999 });

        // The header shortens coins but not gems at these sizes: 5,000,000,000 coins read 5,000m,
        // while 9999 gems read 9,999.
        Assert.All(["سهراب", "فوق حرفه ای", "5,000m", "9,999", "1,250"], text => Assert.True(game.Sees(text), text));
        Assert.Contains("MenuMusic", game.Sounds);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Address:LoginDev.php    SendData:", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(EncryptDecrypt.ins.imei, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("MinApplicationversion", "1.1", "آپدیت بازی")]
    [InlineData("IsServerDeactive", "yes", "تعمیرات سرور")]
    [InlineData("Tour2CardReward", "", "خطای سرور")]
    [InlineData("Tour2CardReward", "zz1,3", "خطای سرور")]
    [InlineData("WinStrike", "1,x", "خطای سرور")]
    public void A_configuration_that_stops_the_game_says_why_and_starts_no_login(string key, string value, string title)
    {
        game.Network.Rewrite("RemoteConfigueDev.php", reply => reply[key] = value);

        game.WaitFor(title);
        // The extra seconds give a wrongly started login time to send its request before the check
        // for none.
        game.Wait(3);

        Assert.Empty(game.Network.Sent("LoginDev.php"));
    }

    /// <summary>
    /// Unlike the values that stop the start, a bad league value costs just its own list. A weekly
    /// list needs its full three numbers: two numbers, or one that does not parse, leave it empty.
    /// </summary>
    [Theory]
    [InlineData("WeeklyLeagueRewardCount", "1,2")]
    [InlineData("WeeklyLeagueRewardCount", "1,x,3")]
    [InlineData("RewardLeague2s", "1,abc,x,340,5,Ali")]
    [InlineData("RewardLeague1s", "1,abc")]
    public void A_malformed_league_value_is_skipped_and_the_login_goes_on(string key, string value)
    {
        game.Network.Rewrite("RemoteConfigueDev.php", reply => reply[key] = value);

        game.Enter();

        var config = RemoteConfigue.ins;
        // Rows that spoil a RewardLeague key must leave the weekly list at its 3 entries; the top
        // three keep 3 entries in every row.
        Assert.Equal(key.StartsWith("Weekly", StringComparison.Ordinal) ? 0 : 3, config.WeeklyLeagueRewardCount.Count);
        Assert.Equal(3, config.LastRLLeagueTop3.Count);
        Assert.Contains(game.Log.Lines, line => line.Contains($"Config value skipped | key:{key}", StringComparison.Ordinal));
    }

    /// <summary>
    /// The button differs by the step that failed: some failures offer a restart of the game,
    /// others a retry. Both must lead to the menu with the name and card count intact.
    /// </summary>
    [Theory]
    [InlineData("RemoteConfigueDev.php", 0, "", "شروع مجدد")]
    [InlineData("LoginDev.php", 0, "", "تلاش مجدد")]
    [InlineData("LoginDev.php", 200, "<html>", "تلاش مجدد")]
    [InlineData("LoginDev.php", 200, "{}", "تلاش مجدد")]
    [InlineData("MyCard.php", 500, "", "شروع مجدد")]
    [InlineData("MyCard.php", 200, "", "شروع مجدد")]
    [InlineData("MyPackPowerSingletTec.php", 503, "", "تلاش مجدد")]
    public void A_failed_step_can_be_tried_again_and_loses_nothing(string operation, int status, string body, string button)
    {
        var account = new Account();
        game.Create(account);
        game.Network.Fail(operation, status, body);

        game.Tap(button);
        game.WaitForMenu();

        Assert.Equal((account.Name, account.Cards.Count), (Profile.name.GetString(), Profile.MyCards.Count));
    }

    [Fact]
    public void A_returning_player_is_told_once_what_is_new_and_a_new_player_never()
    {
        var whatIsNew = LoginNotices.ins.UpdatelistPanel;
        // The account starts with the notice unseen, so the first start shows it, and dismissing
        // it must hold through the restart.
        game.Create(new Account { SawWhatIsNew = false });
        game.WaitUntil(() => whatIsNew.IsShown);
        game.Tap("باشه");
        game.Restart();
        game.WaitUntil(() => !loading.ins.IsShown);
        Assert.False(whatIsNew.IsShown);

        using var newcomer = new GameDriver();
        // Taking the first match stops the walk through registration at this milestone, so the
        // newcomer is checked during the tutorial and again after a restart.
        _ = newcomer.Milestones().First(reached => reached == "target-help");
        Assert.False(LoginNotices.ins.UpdatelistPanel.IsShown);
        newcomer.Restart();
        newcomer.WaitUntil(() => !loading.ins.IsShown);
        Assert.False(LoginNotices.ins.UpdatelistPanel.IsShown);
    }

    [Fact]
    public void A_feature_hooks_into_every_run_of_the_login_at_the_place_that_its_order_names()
    {
        var seen = new List<string>();
        var login = EncryptDecrypt.ins;
        // Read when a hook runs, not when it is added, so each entry records the tutorial's state
        // at that moment.
        bool Finished() => ToturialManager.Step == ToturialManager.Finished;
        // Added against the order of their places, as features of different folders may be.
        login.On<TeamReceived>(58, team => seen.Add($"team, cover {RegWin.ins.RegLoadingWin.IsOn}, end taken {team.EndTaken}"));
        login.On<LoggedIn>(131, _ => seen.Add($"after the tutorial {Finished()}"));
        login.On<LoggedIn>(125, _ => seen.Add($"before the tutorial {Finished()}"));
        login.On<LoginReloading>(25, _ => seen.Add($"reloading, cover {RegWin.ins.RegLoadingWin.IsOn}"));

        game.Enter(new Account { Level = 7 });
        // Clearing the step makes the tutorial unfinished again, so the second login has the same
        // starting point as the first.
        game.Prefs.SetInt(ToturialManager.StepKey, 0);
        login.GetFromServer();
        // Two logins with four hooks each give 8 entries; waiting for the cover to go as well lets
        // the second login finish.
        game.WaitUntil(() => seen.Count == 8 && !RegWin.ins.RegLoadingWin.IsOn);

        string[] run =
            ["reloading, cover True", "before the tutorial False", "after the tutorial True", "team, cover True, end taken False"];
        Assert.Equal([.. run, .. run], seen);
    }

    [Fact]
    public void The_login_shows_the_players_logo_in_the_frame_of_their_level_on_the_match_panels()
    {
        game.Enter(new Account { Level = 30 });

        var panel = SquenceControler.ins.UserMatchDataManager;
        static string NameOf(Harvostel.Engine.Drawing.Picture picture) => ((Harvostel.Engine.Drawing.Sketch)picture).Name;
        // Pictures are compared by the name of their sketch. The opponent's side is not filled by
        // the login and shows logo 0 in the frame of level 0.
        Assert.Equal(NameOf(MatchArt.FramedLogo(Profile.LogoId.GetInt(), 30)), NameOf(panel.LogoOf(Corner.Player)));
        Assert.Equal(NameOf(MatchArt.FramedLogo(0, 0)), NameOf(panel.LogoOf(Corner.Opponent)));
    }

    [Theory]
    [InlineData("09121234")]
    [InlineData("09121234567")]
    public void A_prize_winner_is_let_go_as_soon_as_the_server_holds_a_number(string number)
    {
        // The winner is named by device id, and this must be in the configuration before the
        // account is created and the game starts up.
        game.Network.Rewrite("RemoteConfigueDev.php", reply => reply["AllWinner"] = game.Runtime.Services.Device.UniqueId);
        game.Create(new Account());
        var window = ProfileWindows.ins.ForcePhoneWindow;
        game.WaitUntil(() => window.IsShown);
        // The close button is out of reach until a number has been saved. Eight digits are
        // accepted as well as eleven.
        Assert.False(game.CanReach(window.Node.Find("close")!));

        game.Fill("شماره موبایل", number);
        game.Tap("save phone");
        game.Tap("باشه");
        game.Tap(window.Node.Find("close")!);

        Assert.Equal((number, false), (game.OnServer(call => call.Player.Phone), window.IsShown));
    }

    /// <summary>
    /// The limit is inclusive: at level 3, 119 seconds pass quietly and 120 ask for a restart.
    /// Level 2 is not asked even after 500.
    /// </summary>
    [Theory]
    [InlineData(3, 119, false)]
    [InlineData(3, 120, true)]
    [InlineData(2, 500, false)]
    public void A_long_absence_asks_for_a_restart_above_level_two(int level, int seconds, bool asks)
    {
        game.Enter(new Account { Level = level });

        game.Runtime.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        // A frame runs while the game is out of focus, after the clock has moved and before focus
        // returns.
        game.Frame();
        game.Runtime.SetFocus(true);

        Assert.Equal(asks, BackgroundReset.ins.RestartError.IsShown);
    }
}
