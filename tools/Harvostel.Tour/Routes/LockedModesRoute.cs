using Harvostel.Game;

namespace Harvostel.Tour.Routes;

/// <summary>The kinds of match as a beginner sees them, some still locked, in both languages of the menus; a locked tile that says
/// why.</summary>
internal sealed class LockedModesRoute : IRoute
{
    public string Name => "modes-locked";

    public void Walk(Tour tour)
    {
        GameDriver? game = null;
        foreach (string lang in (string[])["en", "fa"])
        {
            game = tour.NewGame(new Setup { Game = new GameSettings { Lang = lang } }).Enter(new Account { Level = 2 });
            game.Tap("play");
            tour.Stop(lang);
        }
        game!.Press(Key.Escape);
        game.Tap("magic bag locked");
        tour.Stop("bag-refused", after: 0.4);
    }
}
