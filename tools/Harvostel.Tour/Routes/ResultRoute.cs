/*
 * Plays matches to different outcomes and pictures the result screen of each: a win, a defeat with
 * a revive, a win with bonuses, a practice match and a defeat in the sky adventure. One game
 * carries through the whole walk, so each match starts from the state the last one left, and
 * LeaveResult has to close a result before the next match begins. Replies of the server are
 * rewritten just before the match whose screen shows them.
 */
using Harvostel.Game.Match;

namespace Harvostel.Tour.Routes;

internal sealed class ResultRoute : IRoute
{
    public string Name => "result";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame()
            .Enter(new Account { Gems = 20, Cards = ["p1", "p2", "p3", "p4", "p5", "p6", "p7", "p8", "c1", "c2", "c3", "c4"] });
        game.PlayExhibition(win: true);
        tour.Stop("win", after: 1);
        game.LeaveResult();

        Hubs.Profile.Point.Set(120);
        game.Network.Rewrite("ReduceMatchCur.php", reply => reply["NLPoint_Lose"] = -5);
        game.PlayExhibition(win: false);
        tour.Stop("defeat-offer");
        game.Tap("revive");
        tour.Stop("revived", after: 1.5);
        game.LeaveResult();

        game.Network.Rewrite("WinTheMatchDev.php", reply =>
        {
            string[] bonuses =
                ["WinCoinCoach", "WinEnergyCoach", "WinPointCoach", "FestivalBaseStar", "FestivalBonusStar", "FestivalCoachBonusStar"];
            // The length of the key serves as its amount, which gives six different figures (12,
            // 14, 13, 16, 17 and 22), so a number on the picture tells which bonus it came from.
            foreach (string key in bonuses)
                reply[key] = key.Length;
        });
        game.PlayExhibition(win: true);
        tour.Stop("win-with-bonuses", after: 1);
        game.LeaveResult();

        game.StartMatch("practice", fast: true);
        game.PlayMatch(win: true);
        tour.Stop("practice", after: 1);
        game.LeaveResult();

        Game.Minigames.SkyAdventure.ins.SetStarted(3);
        game.PlayExhibition(win: false);
        tour.Stop("defeat-all-at-stake");
        game.Tap("revive");
        tour.Stop("too-few-gems");
        game.Tap("باشه");
        game.LeaveResult();

        game.WaitForMenu();
        GameController.ins.StartNewGame();
        // The window is shown directly after a new game is started, so the draw needs no match
        // played to a level score.
        EndGameWindow.ins.Node.Show();
        tour.Stop("draw");
    }
}
