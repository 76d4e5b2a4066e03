/*
 * Four routes cover the shop, the daily calendar and ad ladder, the order of windows that greet a
 * prize winner, and the social entries of the menu. Each starts its own game, so none relies on
 * what another has done. Prizes and dialogs have to be taken or closed on the way, because the
 * next tap looks for a button on the screen beneath.
 */
using Harvostel.Game.Shop;

namespace Harvostel.Tour.Routes;

internal sealed class ShopRoute : IRoute
{
    public string Name => "shop";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter(new Account { Coins = 200_000 });
        game.Tap("shop tab");
        tour.Stop("top");
        game.Tap("daily gift");
        game.TakePrize();
        game.Tap("prize slot");
        game.Tap("roll");
        // The picture falls 6.1 seconds after the roll, as Stop adds its own 0.1 to this wait. The
        // further 5 seconds let the roll finish before its outcome is looked at.
        game.Wait(6);
        tour.Stop("slot", 0.1);
        game.Wait(5);
        // The roll can end with or without a prize to take. Either branch must close the slot, or
        // the shop card below could not be tapped.
        if (!game.CanTap("take prize"))
            game.Press(Key.Escape);
        else
            game.TakePrize();
        tour.Stop("taken");

        game.Tap("shop card 1");
        tour.Stop("card");
        game.Tap("1,500");
        tour.Stop("cards");
        // Progress is a share of the list, so 0.5 is halfway and 1 the end. The last value matters
        // beyond its picture, because "coins 10000" is tapped from where the list then stands.
        foreach (var (stop, share) in new[] { ("packs", 0.5f), ("currency", 0.75f), ("end", 1) })
        {
            ShopController.ins.MyScroll.Progress = share;
            tour.Stop(stop);
        }
        game.Tap("coins 10000");
        tour.Stop("coins");

        game = tour.NewGame().Enter();
        game.Tap("shop tab");
        // This must come after the shop is opened: the screen still offers a gift that the server
        // has already given out, and the tap brings that out.
        game.TakeTheGiftOnAnotherDevice();
        game.Tap("daily gift");
        tour.Stop("gift-taken-elsewhere");
        game.Press(Key.Escape);
        tour.Stop("gift-shown-taken");
    }
}

internal sealed class DailyRoute : IRoute
{
    public string Name => "daily";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        // Sets the days before the calendar is opened, so it comes up with a history and not as on
        // a first visit.
        game.CollectedDays(8);
        tour.Stop("menu");
        game.Tap("daily calendar");
        tour.Stop("calendar");
        game.Tap("collect day");
        game.TakePrize();
        game.Tap("leave calendar");
        game.WaitForMenu();
        game.Tap("ad ladder");
        game.Tap("ladder video");
        game.TakePrize();
        tour.Stop("ladder");
    }
}

internal sealed class DailyGreetingRoute : IRoute
{
    public string Name => "daily-greeting";

    /// <summary>A prize winner whom the game cannot reach answers that window alone; the calendar waits for it.</summary>
    public void Walk(Tour tour)
    {
        var game = tour.NewGame();
        // Names this very device as a winner. The rewrite has to precede Create, so that it is in
        // place when the game asks for its configuration.
        game.Network.Rewrite("RemoteConfigueDev.php", reply => reply["AllWinner"] = game.Runtime.Services.Device.UniqueId);
        game.Create(new Account());
        game.WaitUntil(() => ProfileWindows.ins.ForcePhoneWindow.IsShown);
        tour.Stop("prize-first", after: 3);
        game.Fill("شماره موبایل", "09121234567");
        game.Tap("save phone");
        game.Tap("باشه");
        // The button is looked up inside the phone window, so a "close" elsewhere on the screen
        // cannot be taken for it. The wait for the calendar follows, as it shows once this window
        // is gone.
        game.Tap(ProfileWindows.ins.ForcePhoneWindow.Node.Find("close")!);
        game.WaitUntil(() => DailyLogin.ins.IsShown);
        tour.Stop("calendar-after");
    }
}

internal sealed class SocialRoute : IRoute
{
    public string Name => "social";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        game.Tap("more");
        tour.Stop("menu");
        game.Press(Key.Escape);
        foreach (string entry in (string[])["news", "invite", "follow rewards", "social"])
        {
            game.OpenFromMenu(entry);
            // The entry doubles as the name of the picture, with spaces turned to hyphens: "follow
            // rewards" becomes "follow-rewards".
            tour.Stop(entry.Replace(' ', '-'));
            game.Press(Key.Escape);
        }
        game.OpenFromMenu("rate");
        game.Tap("star 2");
        tour.Stop("feedback");
        game.Tap("star 5");
        tour.Stop("rate");
        game.Press(Key.Escape);
        Banner.ins.Show(Icons.App, "کجایی پهلوان", NotificationManager.ins.Notif1d);
        tour.Stop("notification");
    }
}
