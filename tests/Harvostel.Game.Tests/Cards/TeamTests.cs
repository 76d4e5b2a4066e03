/*
 * Checks the player's techniques, coach, coach's powers and singlets, from the price tables to
 * what is left after a restart. Techniques and Staff turn the state in Profile into short strings,
 * so that one comparison covers ids, order and levels. Choose and Upgrade go through the screens,
 * while Repeat calls the panels directly for long runs.
 */
using Harvostel.Game.Art;
using Harvostel.Game.Cards;

namespace Harvostel.Game.Tests.Cards;

public sealed class TeamTests : IDisposable
{
    private readonly GameDriver game = new();

    private static int Energy => Profile.Energy.GetInt();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Level -1 is a technique not bought yet, for which the cost is the purchase price. At level
    /// 18 the second technique is at its top and isMax is set.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 180, 3, 4, false)]
    [InlineData(1, 17, 350_000, 37, 40, false)]
    [InlineData(1, 18, 100_000, 40, 100, true)]
    [InlineData(3, -1, 500, 5, 7, false)]
    [InlineData(5, 16, 400_000, 49, 54, false)]
    public void A_technique_has_the_cost_and_points_of_its_level(int index, int level, int cost, int now, int next, bool isMax) =>
        Assert.Equal(new TechniqueStep(cost, now, next, isMax), TechniqueStep.At(new TecniqueConfig()[index], level));

    [Fact]
    public void Techniques_are_bought_upgraded_and_ordered_and_a_failure_changes_nothing()
    {
        // The energy is the exact sum of the three steps that must succeed: 500 to buy Tec3, 180
        // for Tec1 and 1,000 for Tec3.
        game.Enter(new Account { CoachLevel = 1, Energy = 500 + 180 + 1000 }).Tap("techniques tab");
        game.Network.Fail("UpdateTecFullNew.php", 500);
        game.Tap("buy Tec3");
        game.Tap("باشه");
        Assert.Equal("Tec0:1 Tec1:1 Tec2:1 Tec4:-1 Tec5:-1 Tec3:-1", Techniques());

        game.Tap("buy Tec3");
        game.WaitUntil(() => Energy == 1180);
        // A second tap on the same button must cost nothing, or the upgrades below could not be
        // paid.
        game.Tap("buy Tec3");

        // The confirmation is still open when the purchase would put the panels in their new order.
        game.Tap("upgrade Tec1");
        game.Wait(3);
        game.Tap("confirm upgrade");
        game.Wait(3);
        Upgrade("Tec3");
        // Nothing is left by now, so this upgrade brings up the message about energy.
        Upgrade("Tec0");

        game.WaitFor("انرژی کافی نیست");
        Assert.Equal((0, "Tec3:2 Tec1:2 Tec0:1 Tec2:1 Tec4:-1 Tec5:-1"), (Energy, Techniques()));
        RestartAndCompareTeam();
    }

    [Fact]
    public void A_new_coach_and_one_of_his_powers_are_upgraded_without_a_login_between()
    {
        game.Enter(new Account { Energy = 2400 });
        Choose(2);
        Upgrade("p1");
        Upgrade("p1");
        // With the coach at level 1 a power stops at level 3. This third attempt is refused and
        // costs nothing, and the power goes on to 4 once the coach has level 2.
        Upgrade("p1");
        game.WaitFor("ابتدا مربی خود را ارتقاء دهید");
        game.Press(Key.Escape);
        Upgrade("coach");
        Upgrade("p1");

        Assert.Equal((2400 - 150 - 300 - 500 - 700, "c2:2 p0:1:5 p1:4:12 p2:1:5"), (Energy, Staff()));
        game.Tap("about p1");
        game.WaitFor("12 درصد زیاد می کند");
        RestartAndCompareTeam();
    }

    [Theory]
    [InlineData(false, "c3")]
    [InlineData(true, "c1")]
    public void After_a_failed_choice_the_player_chooses_again_and_ends_with_the_coach_that_the_server_has(bool firstArrived, string coach)
    {
        game.Enter();
        // With a lost reply the server has already stored coach 1, and the later choice of coach 3
        // gives way to it. With a plain failure it has stored none, so coach 3 stands.
        if (firstArrived)
            game.Network.LoseReply("CreatePowers.php");
        else
            game.Network.Fail("CreatePowers.php");
        Choose(1);
        game.Tap("باشه");
        Assert.Null(Profile.Coach);
        Assert.Empty(Profile.Mypower);

        Choose(3);

        Assert.Equal($"{coach}:1 p0:1:5 p1:1:5 p2:1:5", Staff());
        RestartAndCompareTeam();
    }

    [Fact]
    public void The_server_takes_the_clients_price_at_every_level_and_nothing_is_sent_past_the_top()
    {
        game.Enter(new Account { CoachLevel = 1, Energy = 50_000_000 });
        game.Network.Latency = TimeSpan.Zero;
        var (coach, power) = (PowerManager.ins.CoachPanel, PowerManager.ins.PowerPanels[2]);
        // The coach goes first because his level limits how far a power can rise. Nine upgrades
        // take him from 1 to 10.
        Repeat(9, coach.Upgrade);
        Repeat(23, power.Upgrade);
        // The list is copied and the panel looked up anew each time, because upgrades change the
        // order of the techniques. Each technique reaches its top before the eighteenth call,
        // which must then do nothing.
        foreach (var tec in Profile.MyTec.ToList())
            Repeat(18, () => TecManger.ins.AllTecPanel.First(panel => panel.MyData == tec).UpgradeNow());
        game.Wait(3);

        coach.ShowUpgradeWindow();
        TecManger.ins.AllTecPanel[0].ShowUpgradeWin();

        Assert.False(game.CanTap("confirm upgrade"));
        // A price that the server refused would show here as another status.
        Assert.All(game.Network.Exchanges, exchange => Assert.Equal(200, exchange.Result.Status));
        Assert.Equal("c0:10 p0:1:5 p1:1:5 p2:24:100", Staff());
        // The order does not follow the level alone: techniques at 17 stand before those at 18.
        Assert.Equal("Tec4:17 Tec5:17 Tec3:17 Tec0:18 Tec1:18 Tec2:18", Techniques());
        RestartAndCompareTeam();
    }

    [Fact]
    public void Each_power_finds_its_panel_when_the_coach_is_listed_first()
    {
        // The reply is rewritten before Enter, whose login fetches it. The powers are listed as
        // p2, p0, p1 behind the coach, so matching by position would give the wrong panels.
        game.Network.Rewrite("MyPackPowerSingletTec.php", team => team["powers"] = System.Text.Json.Nodes.JsonNode.Parse(
            """[{"Id":"c1","Level":4},{"Id":"p2","Level":7},{"Id":"p0","Level":2},{"Id":"p1","Level":5}]"""));
        game.Enter();

        // In the order p0, p1, p2: level 2 gives 8, level 5 gives 15 and level 7 gives 20.
        Assert.Equal([8, 15, 20], PowerManager.ins.PowerPanels.Select(panel => panel.NowPercent));
    }

    [Fact]
    public void A_singlet_is_bought_once_and_worn_in_either_colour()
    {
        game.Enter(new Account { Gems = 340 }).Tap("singlets");
        game.Tap("singlet 7");
        SingletShowOf.ins.ShowOf(0);
        // Singlet 7 is still locked, so the tap has not changed the choice, and singlet 0 opens no
        // window.
        Assert.Equal((0, false), (ChosenSinglet.Index, SingletShowOf.ins.IsShown));

        game.Tap("preview 2");
        game.Tap("buy singlet");
        Assert.False(game.CanTap("buy singlet"));
        game.Tap("باشه");
        game.Tap("close");
        game.Tap("preview 1");
        game.Tap("buy singlet");
        game.WaitFor("الماس کافی نیست");
        game.Tap("close");
        game.Tap("close");
        game.Tap("singlet 7");

        // Entries five apart are one singlet in two colours, so buying 2 also opens 7, its red
        // one. The purchase takes 340 - 90 = 250 gems, which leaves too few for a second.
        Assert.Equal(
            [0, 2, 5, 7], SelectSingletManager.ins.AllSelectSingletItems.Index().Where(row => !row.Item.IsLocked).Select(row => row.Index));
        Assert.Equal(
            (90, 7, "Red"), (Profile.gem.GetInt(), game.Prefs.GetInt("SelectedSinglet"), game.Prefs.GetString("SelectedSingletColor")));
        game.RestartAndCompare();
        Assert.Equal(Outfit.Singlet(2, red: true), MainMenu3DWrestler.ins.WrestlerAnim!.Outfit);

        // As after entering another account on this device.
        game.OnServer(call => call.Execute("DELETE FROM singlets"));
        game.RestartAndCompare();
        // The choice last made on this device was 7, which the account no longer owns, so the
        // outfit falls back to the first singlet.
        Assert.Equal(Outfit.Singlet(0, red: false), ChosenSinglet.Outfit);
    }

    private static string Techniques() => string.Join(' ', Profile.MyTec.Select(tec => $"{tec.Id}:{tec.Level}"));

    private static string Staff() =>
        $"{Profile.Coach?.Id}:{Profile.CoachEffects.Level} "
            + string.Join(' ', Profile.Mypower.Select(power => $"{power.Id}:{power.Level}:{power.Percent}"));

    private void Choose(int coach)
    {
        game.Tap("techniques tab");
        game.Tap($"coach {coach}");
        game.Tap("انتخاب مربی");
        game.Settle();
    }

    private void Upgrade(string what)
    {
        game.Tap($"upgrade {what}");
        game.Tap("confirm upgrade");
        game.Wait(2.5);
    }

    /// <summary>
    /// Settling after each call lets one upgrade finish before the next begins.
    /// </summary>
    private void Repeat(int times, Action upgrade)
    {
        for (int i = 0; i < times; i++)
        {
            upgrade();
            game.Settle();
        }
    }

    private void RestartAndCompareTeam()
    {
        // Taken before the restart, since Profile is filled again by the login.
        var before = (Techniques(), Staff());
        game.RestartAndCompare();
        Assert.Equal(before, (Techniques(), Staff()));
    }
}
