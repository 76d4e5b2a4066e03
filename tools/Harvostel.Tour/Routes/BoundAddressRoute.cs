namespace Harvostel.Tour.Routes;

/// <summary>The binding window of an account that is bound already.</summary>
internal sealed class BoundAddressRoute : IRoute
{
    public string Name => "settings-linked";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        game.OpenSettings();
        game.BindAddress("rostam@example.org", game.Server);
        game.Tap("باشه");
        game.Tap("اتصال ایمیل");
        tour.Stop("window");
    }
}
