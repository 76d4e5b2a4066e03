/*
 * Walks through the coach, powers, techniques and singlets, first on an account that pays its way
 * and then on one near the top levels. Coaching, Techniques and Singlets share one game and depend
 * on their order, since each starts on the tab where the last one ended or Walk has just opened.
 * AtTheTop starts a game of its own and ends with a sheet of art and buttons.
 */
using Harvostel.Game.Cards;

namespace Harvostel.Tour.Routes;

internal sealed class TeamRoute : IRoute
{
    public string Name => "team";

    public void Walk(Tour tour)
    {
        // The energy has to last through the earlier steps and still fall short of the technique
        // upgrade, which ends at "no-energy". A change of price or amount on the way can move that
        // point.
        var game = tour.NewGame().Enter(new Account { Energy = 1700 });
        tour.Stop("menu");
        Coaching(tour, game);
        Techniques(tour, game);
        game.Tap("match tab");
        Singlets(tour, game);
        // This disposes the game that the other parts use, so nothing may be done with it
        // afterwards.
        AtTheTop(tour);
    }

    private static void Coaching(Tour tour, GameDriver game)
    {
        game.Tap("techniques tab");
        game.Tap("coach 2");
        tour.Stop("coach-choice");
        game.Tap("انتخاب مربی");
        tour.Stop("coach");
        game.Tap("upgrade coach");
        tour.Stop("coach-upgrade");
        game.Tap("confirm upgrade");
        game.Tap("upgrade p1");
        tour.Stop("power-upgrade");
        game.Tap("confirm upgrade");
        tour.Stop("power-upgraded", after: 0.25);
        game.Tap("about p1");
        tour.Stop("power-help");
        game.Tap("باشه");
    }

    private static void Techniques(Tour tour, GameDriver game)
    {
        game.Tap("تکنیک ها");
        game.Tap("buy Tec3");
        tour.Stop("techniques", after: 2);
        game.Tap("upgrade Tec3");
        tour.Stop("technique-upgrade");
        game.Tap("confirm upgrade");
        tour.Stop("no-energy");
        game.Tap("باشه");
    }

    private static void Singlets(Tour tour, GameDriver game)
    {
        game.Tap("singlets");
        game.Tap("preview 2");
        tour.Stop("singlet-preview");
        game.Tap("buy singlet");
        tour.Stop("singlet-bought");
        game.Tap("باشه");
        game.Tap("close");
        game.Tap("singlet 7");
        tour.Stop("wardrobe", after: 1);
        game.Tap("back");
        tour.Stop("menu-dressed", after: 2);
    }

    private static void AtTheTop(Tour tour)
    {
        var game = tour.NewGame(new Setup { Game = new() { Debug = true } });
        game.Create(new Account { CoachLevel = 10 });
        // The statements run after Create, as the updates change only rows that exist, and before
        // the menu is awaited. Techniques are inserted instead, under the id of the player who
        // makes the call.
        game.OnServer(call => call.Execute(
            """
            UPDATE powers SET level = 24 WHERE id = 'p0';
            UPDATE powers SET level = 23 WHERE id = 'p1';
            INSERT INTO techniques VALUES (@Id, 'Tec0', 18), (@Id, 'Tec3', 9), (@Id, 'Tec4', 16), (@Id, 'Tec5', 12);
            """,
            new { call.Player.Id }));
        game.WaitForMenu().Tap("techniques tab");
        tour.Stop("techniques-top");
        game.Tap("مربی و نیروها");
        tour.Stop("coach-top");
        game.Tap("more");
        game.Tap("همه کارت ها");
        tour.Stop("catalogue");
        game.Tap("back");
        game.Tap("more");
        game.Tap("مرور دوبنده");
        game.Tap("next");
        game.Tap("تغییر رنگ");
        tour.Stop("singlet-browser");
        // The pictures go by position in Tecnique.Ids, not by the id itself. Below them the row
        // sets four states of a power button side by side: selected, used and locked next to a
        // plain one, with power 0 appearing twice.
        tour.Sheet("pictures", new Column(20).With(
            new Grid(3, 220, 220, 10).With(Tecnique.Ids.Select((_, index) => new Image(TechniqueArt.Of(index)).Fill())),
            new Row(8).With(
                PowerButton(0, _ => { }), PowerButton(1, b => b.Selected()), PowerButton(2, b => b.Used()),
                PowerButton(0, b => b.LockPower()))));
    }

    /// <summary>
    /// Data goes in before the mark, so that the state is put on a filled button and is not
    /// overwritten by it. The data comes from the profile of the running game, which must be loaded
    /// and hold a power at the index.
    /// </summary>
    private static Node PowerButton(int index, Action<PowerBtn> mark)
    {
        var button = new PowerBtn(_ => { });
        button.SetData(Hubs.Profile.Mypower[index]);
        mark(button);
        return button;
    }
}
