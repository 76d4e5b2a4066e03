/*
 * Pictures what surrounds play: the menu, message boxes, failed and slow requests, the store
 * banner and the restart notice. Menus are opened by taps, but several messages are raised by
 * calling the game's singletons directly. Each message is dealt with before the next is raised, so
 * the steps depend on their order.
 */
namespace Harvostel.Tour.Routes;

internal sealed class ShellRoute : IRoute
{
    public string Name => "shell";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        tour.Stop("menu");
        tour.Time("menu");
        game.Tap("play");
        tour.Stop("modes");
        game.Press(Key.Escape);
        game.Tap("more");
        tour.Stop("more");
        game.Press(Key.Escape);
        LoginNotices.ins.UpdatelistPanel.Show();
        tour.Stop("whats-new");
        game.Tap("باشه");

        msgctrl.ins.TecInfo();
        tour.Stop("message-info");
        msgctrl.ins.ShowCoinConverMSG("سکه های شما برای این تمرین کافی نیست.", 9000, kind: MsgBoxType.CoinConvert);
        tour.Stop("message-price");
        game.Tap("price");
        tour.Stop("message-shop");
        game.Tap("خیر");

        game.Network.Fail("AddCoin.php");
        GamerDataPanel.AddCoinToServer(5);
        tour.Stop("function-error");
        game.Tap("باشه");

        // The latency of 2 seconds spreads the failure over two pictures: at 1 second the request
        // is still under way, and 1.5 seconds later, at 2.5, the first reply is due and the retry
        // shows.
        game.Network.Latency = TimeSpan.FromSeconds(2);
        game.Network.Fail("AddCoin.php");
        EncryptDecrypt.ins.Request("AddCoin.php", new() { ["count"] = 0 }).Delivered("AddCoin").Send(_ => { });
        tour.Stop("busy", after: 1);
        tour.Stop("auto-retry", after: 1.5);
        game.WaitUntil(() => game.CanTap("play"));

        Links.OpenStorePage();
        tour.Stop("banner");
        game.Runtime.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromMinutes(3));
        // A frame has to run between the jump of the clock and the return of focus, so that the
        // game meets the new time while it is still in the background.
        game.Frame();
        game.Runtime.SetFocus(true);
        tour.Stop("restart");
        msgctrl.ins.MustUpdate();
        // The restart notice from the step before is still up and is hidden here, so that the
        // picture has the update message alone.
        BackgroundReset.ins.RestartError.Hide();
        tour.Stop("message-update");
    }
}
