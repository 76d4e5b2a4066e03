/*
 * Two routes walk through offers that are taken one after another: the Olympic showcase, then the
 * stepped offers, the treasure grid and the festival's steps. The loops take their bounds from the
 * game's own lists, so a change in the number of offers changes the walk without an edit here.
 * Between two claims the game has to settle and its windows be closed, or the next tap would come
 * too early.
 */
using Harvostel.Game.Shop;

namespace Harvostel.Tour.Routes;

internal sealed class ShowcaseRoute : IRoute
{
    public string Name => "showcase";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        game.OpenOlympics();
        tour.Stop("entry");
        game.Tap("olympic offers");
        tour.Stop("dealing", after: 1.3);
        // Pages count from 1, hence the inclusive bound: four offers give page-1 to page-4.
        for (int page = 1; page <= OlympicOfferMnager.ins.Offers.Count; page++)
        {
            game.TurnShowcaseTo(page);
            tour.Stop($"page-{page}");
        }
        game.Tap("Ostrune10x");
        tour.Stop("taken", after: 1);
    }
}

internal sealed class LaddersRoute : IRoute
{
    public string Name => "ladders";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        game.Tap("shop tab");
        ShopController.ins.MyScroll.Progress = 0.12f;
        tour.Stop("shop");
        game.Tap("stepped offer");
        tour.Stop("steps");
        // Step 2 is tried before step 1 to show the refusal. The message is closed with Escape,
        // and the same step goes through further down, once step 1 is taken.
        game.Tap("step 2");
        tour.Stop("step-refused");
        game.Press(Key.Escape);
        game.Tap("step 1");
        game.Settle();
        tour.Stop("step-taken", after: 2.5);
        game.Press(Key.Escape);
        game.Tap("step 2");
        game.Settle();
        game.Press(Key.Escape);
        game.Tap("step 3");
        game.Settle();
        game.Press(Key.Escape);
        tour.Stop("steps-all-taken");
        game.Tap("back");

        game.Tap("treasure");
        tour.Stop("treasure", after: 0.6);
        game.Tap("treasure 1");
        // The short wait of 0.32 seconds catches the grid while it slides. The wait on isAnimating
        // then lets it come to rest for the next picture.
        tour.Stop("treasure-sliding", after: 0.32);
        game.WaitUntil(() => !TreasureOfferGrid.ins.isAnimating);
        tour.Stop("treasure-claimed");
        // Starts at 2 because the first treasure is claimed above. The bound is read again on each
        // pass, so the loop counts on claimed offers staying in the list; if they were removed, it
        // would end before the last one.
        for (int treasure = 2; treasure <= TreasureOfferGrid.ins.offers.Count; treasure++)
        {
            game.Tap($"treasure {treasure}");
            game.Settle();
            game.WaitUntil(() => !TreasureOfferGrid.ins.isAnimating);
        }
        tour.Stop("treasure-empty");
        game.Tap("back");

        game.Tap("match tab");
        game.Tap("festival");
        tour.Stop("festival-entry");
        game.Tap("festival steps");
        tour.Stop("festival-ladder", after: 2);
        game.Tap("festival step 1");
        game.Settle();
        game.Press(Key.Escape);
        tour.Stop("festival-step-taken");
    }
}
