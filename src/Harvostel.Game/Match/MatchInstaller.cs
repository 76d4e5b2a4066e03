namespace Harvostel.Game.Match;

internal static class MatchInstaller
{
    public static void Install(Layers layers)
    {
        layers.Hubs.With(new GameController(), new MyDeck());
        layers[Layer.Match].With(new SquenceControler());
    }
}
