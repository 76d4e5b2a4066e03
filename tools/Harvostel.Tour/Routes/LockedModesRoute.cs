using Harvostel.Game;

namespace Harvostel.Tour.Routes;

/// <summary>The kinds of match as a beginner sees them, some still locked, in both languages of the menus.</summary>
internal sealed class LockedModesRoute : IRoute
{
    public string Name => "modes-locked";

    public void Walk(Tour tour)
    {
        foreach (string lang in (string[])["fa", "en"])
        {
            var game = tour.NewGame(new Setup { Game = new GameSettings { Lang = lang } }).Enter(new Account { Level = 2 });
            game.Tap("play");
            tour.Stop(lang);
        }
    }
}
