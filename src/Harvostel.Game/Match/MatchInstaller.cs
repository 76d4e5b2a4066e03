/*
 * Mounts the match's director and its windows, each on a different layer, and then installs the
 * training match.
 */
namespace Harvostel.Game.Match;

internal static class MatchInstaller
{
    public static void Install(Layers layers)
    {
        layers[Layer.Match].With(new SquenceControler());
        layers[Layer.Screens].With(new PrematchWindow());
        layers[Layer.Pages].With(new EndGameWindow());
        layers[Layer.Windows].With(new BoosterShopManager());
        TrainingMatch.Install();
    }
}
