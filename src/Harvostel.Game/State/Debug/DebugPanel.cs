/*
 * Builds the developer's dialog, a grid of buttons above the event and log components that Build
 * creates with it. OnCreate mounts the X key echo outside the dialog, adds the menu entry that
 * opens it and fills the grid through Add. Each press writes the button's name to Logger, then
 * runs its action.
 */
namespace Harvostel.Game.State;

/// <summary>The developer's tools. They are in the scene only under --debug.</summary>
public sealed class DebugPanel : Singleton<DebugPanel>
{
    private readonly Grid buttons = new(2, 266, 72, 10);
    /// <summary>
    /// Four times int.MaxValue is 8,589,934,588; added as 32-bit integers it would wrap to -4, so
    /// the long parameters matter.
    /// </summary>
    private readonly testlargeint largeSum = new(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue);

    /// <summary>Adds a button. One that leads elsewhere closes the panel first.</summary>
    public void Add(string name, Action action, bool closes = false) => buttons.Add(Buttons.Plain(name, () =>
    {
        Logger.ins.AddLog(name);
        Node.IsOn = !closes;
        action();
    }).Fill());

    protected override Node Build() => Dialog.Closable("Debug", Theme.Orange).Holding(
        new ScrollView(new Column(12).Wide(0).With(buttons, new PlayerEvents(), new Logger(), largeSum)).Wide(820));

    protected override void OnCreate()
    {
        Layers.ins.Hubs.Mount(new kulvartion());
        MoreMenu.ins.Add(90, Icons.Warning, "Debug", Theme.Orange, Node.Show);
        var server = EncryptDecrypt.ins;
        Add("League match", Tester.Test_NormalLeagueMatch, closes: true);
        Add("Rewarded match", Tester.Test_RewardedLeagueMatch, closes: true);
        Add("Echo (X)", kulvartion.get);
        Add("Large sum", largeSum.Calc);
        Add("Connection", server.testserver);
        Add("Match action", server.AddMatchActionTest);
        Add("Add a cup", () => GamerDataPanel.ins.AddCup(1));
        // The method group reads ins here, not at the click, so the manager must already exist;
        // the lambda above looks up its panel at each press.
        Add("Magic bag 15", MagicBagManager.ins.DebugJumpToLevel15);
        Add("Old shop list", server.GetShopCard);
        Add("Analytics", EncryptDecrypt.TestGA);
        Add("Frame rate", () => Optimizer.ins.Run(Optimizer.CheckFrameRate()), closes: true);
        Add("Event log", () =>
        {
            var events = PlayerEvents.ins;
            events.Save();
            events.Load();
            events.CreatEvent(events.Data!.Caption, LocalDataCtrl.LocalTime(NowUnix));
        });
        Add("Clear log", Logger.ins.ResetLog);
    }
}
