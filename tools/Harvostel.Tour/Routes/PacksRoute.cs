/*
 * Opens packs from the places they come from: the slots of the menu, the shop, and one the server
 * owes the player. Slots and debts are written on the server before the client loads them. Walk
 * brings a pack to its sealed state, and Reveal takes the bought one through its cards and back to
 * the menu.
 */
using Harvostel.Game.Cards;
using Harvostel.Server.Cards;

namespace Harvostel.Tour.Routes;

internal sealed class PacksRoute : IRoute
{
    public string Name => "packs";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame();
        game.Create(new Account { Gems = 5000 });
        game.StockSlots(1, 7, 0);
        // An end time of 1 is long past, so the pack in slot 2 is ready to open without waiting.
        game.OnServer(call => call.Execute("UPDATE pack_slots SET ends_at = 1 WHERE place = 2"));
        game.WaitForMenu();
        // Skips the enum's lowest value, as GetValues returns them in order, and draws art for the
        // rest.
        var kinds = Enum.GetValues<PackOpenController.PType>().Skip(1);
        tour.Sheet("art", new Grid(4, 170, 250, 6).With(kinds.Select(kind => (Node)new Image(PackArt.Of(kind)).Fill())));

        game.Tap("pack 0");
        tour.Stop("slot-window");
        game.Tap("start pack");
        MatchPackPanel.ins.Progress(12);
        tour.Stop("slots", 1.5);
        game.Tap("pack 0");
        tour.Stop("open-now");
        game.Press(Key.Escape);

        game.Tap("shop tab");
        tour.Stop("shelf");
        game.Tap("gem pack 3");
        tour.Stop("buy-window");
        // The first purchase fails, which brings up the retry button; the retry then gets through
        // and leads to Reveal.
        game.Network.Fail("AddPackCards.php");
        game.Tap("buy pack");
        game.Tap("باشه");
        tour.Stop("retry");
        game.Tap("retry pack");
        Reveal(tour, game);

        PackOpenController.ins.JustAddGem(25);
        tour.Stop("gems", 1.2);
        game.TakePrize();
        game.Tap("pack 2");
        game.RevealPack();
        tour.Stop("three-cards");
        game.Tap("take prize");

        // The debt is recorded while the game runs, so only the restart makes the client learn of
        // it.
        game.OnServer(call => OwedPacks.Owe(call, "MythPack"));
        game.Restart();
        game.WaitUntil(() => !loading.ins.IsShown);
        game.Wait(1);
        // Another window may lie over the owed pack after the restart. Escape is pressed only if
        // the button can't be tapped, as it could otherwise close the pack's own window.
        if (!game.CanTap("باز کردن بسته"))
            game.Press(Key.Escape);
        tour.Stop("owed", 1);
        game.Tap("باز کردن بسته");
        game.RevealPack();
        tour.Stop("owed-opened");
    }

    private static void Reveal(Tour tour, GameDriver game)
    {
        tour.Stop("sealed", 1.8);
        game.Tap("reveal");
        tour.Stop("burst", 0.75);
        tour.Stop("coins", 1);
        // Taps on until no cards are left to choose, so it works for packs of differing sizes. The
        // pause lets one card come up before the next tap.
        while (PackOpenController.ins.ChooseCount > 0)
        {
            game.Wait(0.4);
            game.Tap("reveal");
        }
        tour.Stop("card", 0.7);
        tour.Time("card", 40);
        game.RevealPack();
        tour.Stop("seven-cards");
        game.Tap("take prize");
        game.Wait(2.5);
    }
}
