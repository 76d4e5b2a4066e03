namespace Harvostel.Game.Match;

internal static class MatchInstaller
{
    public static void Install(Layers layers)
    {
        layers[Layer.Match].With(new SquenceControler());
        var prematch = new PrematchWindow();
        layers[Layer.Screens].With(prematch);
        layers[Layer.Pages].With(prematch.SelectOppPanel, new EndGameWindow());
    }
}
