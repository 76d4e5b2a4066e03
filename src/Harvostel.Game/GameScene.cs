namespace Harvostel.Game;

/// <summary>The one scene. It is built at the start and at every reload, from the seven subsystems.</summary>
public static class GameScene
{
    /// <summary>What fills the window beside the canvas.</summary>
    public static Picture Surround => new Backdrop(Theme.SkyBottom, Theme.Night, HasRays: false);

    public static Node Build(GameSettings settings)
    {
        Runtime.Current.Keep(settings);
        Runtime.Current.Surround = Surround;
        var layers = new Layers();
        StateInstaller.Install(layers);
        BackendInstaller.Install(layers);
        CardsInstaller.Install(layers);
        MatchInstaller.Install(layers);
        EventsInstaller.Install(layers);
        ShopInstaller.Install(layers);
        MinigamesInstaller.Install(layers);
        return layers;
    }
}
