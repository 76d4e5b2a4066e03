/*
 * Shows the card collection and the windows reached from it: detail, sell, buy and the end of a
 * rest. The first game holds a few cards pushed to extreme values, and ShowSheets draws card
 * faces, backs and effects apart from the menus. A second game holds 101 cards, to show paging and
 * to time scrolling.
 */
using Harvostel.Game.Cards;

namespace Harvostel.Tour.Routes;

internal sealed class CardsRoute : IRoute
{
    public string Name => "cards";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame();
        game.Create(new Account { Cards = [.. Rarity.All.Select(rarity => rarity.Prefix + 2), "l2", "c1"] });
        game.ChangeCard("h2", card => card with { Tec = 99_999, Spd = 999_900, Sta = int.MaxValue, Upgrades = 100 });
        // The rest is counted from the game's own clock, not the machine's, and has 3000 seconds,
        // or 50 minutes, left to run.
        game.ChangeCard("l2", card => card with { Upgrades = 22, RestUntil = game.Clock.GetUtcNow().ToUnixTimeSeconds() + 3000 });
        game.WaitForMenu().OpenCollection();
        tour.Stop("collection");
        ShowSheets(tour);

        game.TapCard("h2");
        tour.Stop("detail-maxed");
        game.Press(Key.Escape);
        game.TapCard("l2");
        tour.Stop("detail");
        game.Tap("sell");
        tour.Stop("sell");
        game.Press(Key.Escape);
        game.Press(Key.Escape);

        MyCardsMenu.ins.SelectCardForBuy(LocalDataCtrl.ins.FindWrestler("m3")!, 4, 1200, () => { });
        tour.Stop("buy");
        game.Press(Key.Escape);
        game.Tap("match tab");
        game.ChooseMode();
        tour.Stop("resting");
        game.Tap(game.ShownCards().First(card => card.InRest).Node);
        tour.Stop("end-rest");

        game = tour.NewGame().Enter(new Account
        {
            Cards = [.. Enumerable.Range(0, 101).Select(n => $"{Rarity.Of(n % Rarity.Count).Prefix}{1 + n / Rarity.Count % 9}")],
        });
        game.OpenCollection();
        tour.Stop("pages");
        tour.Time("scroll", 120, () => MyCardsMenu.ins.Pages.Scroll.Distance += 24);
    }

    private static void ShowSheets(Tour tour)
    {
        var levels = Enumerable.Range(0, Rarity.Count).ToList();
        tour.Sheet("rarities", new Grid(3, 228, 342, 10).With(levels.Select(level => new WrestlerCard(228).SetFirstData(level).Node)));
        tour.Sheet("backs", new Grid(3, 228, 342, 10).With(levels.Select(level => new Image(new CardBack(level)).Fill())));

        Action<WrestlerCard>[] effects =
        [
            card => card.ShowAbility(1, 1), card => card.FreezCard(), card => card.AddExtraPower(1, 0.15f),
            card => card.AddExtraPower(0, 0.1f),
            card => card.SetGrayscale(), card => card.ShowAbility(2, 0),
        ];
        // Six effects give levels 3 to 8. ToList matters: without it the grid below would
        // enumerate the query again and show new cards that no effect had touched.
        var hand = effects.Select((_, level) => new WrestlerCard(166) { IsDeck = true }.SetFirstData(level + 3)).ToList();
        effects.Zip(hand).ToList().ForEach(pair => hand[0].After(0.1f, () => pair.First(pair.Second)));
        tour.Sheet("effects", new Grid(3, 166, 249, 30).With(hand.Select(card => card.Node)));
    }
}
