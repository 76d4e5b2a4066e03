/*
 * Mounts visual effects straight on a background, with no game screen behind them, and stops while
 * they run. The three scenes share one ground node, whose look changes from the first to clown and
 * then to star, so what is mounted earlier stays in the tree.
 */
using Harvostel.Game.State;

namespace Harvostel.Tour.Routes;

internal sealed class EffectsRoute : IRoute
{
    public string Name => "effects";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame();
        var ground = game.Runtime.Scene.Root.Mount(new MovingBG());
        var screen = ground.Node;
        var card = screen.Add(new Image(Icons.Cards).At(0, -120).Sized(190));
        // The icons stand at x -220, 0 and 220, giving the lasers three separate targets.
        Node[] prizes =
            [.. new[] { Icons.Coin, Icons.Gem, Icons.Energy }.Select((icon, i) =>
                screen.Add(new Image(icon).At(220 * (i - 1), -480).Sized(110)))];
        screen.Mount(new CardLaserController(card, () => prizes, screen)).FireAll();
        card.Mount(new RingExpand()).Node.Show();
        screen.Add(Buttons.Main("مسابقه", () => { }).At(0, 480)).Face.Mount(new windowlight());
        tour.Stop("beams", after: 0.34);

        game.Wait(3);
        ground.ChangeToClown();
        screen.Mount(new MovingErrorText("میتونید نهایت ۲ کارت انتخاب کنید!")).Node.At(0, 200);
        screen.Mount(new ScreenThunder());
        tour.Stop("storm", after: 0.26);

        game.Wait(2);
        ground.ChangeToStar();
        screen.Mount(new CameraPPController()).StartEffect();
        tour.Stop("red-flash", after: 0.1);
    }
}
