/*
 * Tours the festival: its main screen, a notification banner, the ranking with a ticket, the offer
 * and the booster shop. The banner is shown by hand, and the boosters are reached through a filled
 * deck, after the two taps on back have left the offer and the festival.
 */
namespace Harvostel.Tour.Routes;

internal sealed class FestivalRoute : IRoute
{
    public string Name => "festival";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().EnterFestival(stars: 160);
        tour.Stop("main");
        Banner.ins.Show(Icons.App, "کجایی پهلوان", Harvostel.Game.Shop.NotificationManager.ins.Notif1d);
        tour.Stop("banner", 1);
        game.Tap("banner");
        game.Tap("festival ranking");
        tour.Stop("ranking", 2.5);
        game.Tap("ticket 1");
        tour.Stop("ticket");
        game.Press(Key.Escape);
        game.Tap("back");
        game.Tap("festival offer");
        tour.Stop("offer");
        game.Tap("back");
        game.Tap("back");
        game.ChooseMode();
        game.FillDeck();
        game.Tap("booster shop");
        tour.Stop("boosters");
    }
}
