namespace Harvostel.Bench;

/// <summary>Whether the game, with its server, holds on to what it should let go.</summary>
internal static class Memory
{
    private const int Rounds = 20, MatchesPerRound = 5;

    public static void Run()
    {
        using var screen = new Screen();
        using var game = new GameDriver();
        game.Enter();
        game.AfterFrame = _ =>
        {
            if (game.Runtime.Time.Frame % 100 == 0)
                screen.Draw(game.Runtime);
        };

        Round(game);
        Report("after a first round");
        // Three points tell growth that goes on from a first filling of caches.
        for (int round = 1; round <= Rounds; round++)
        {
            Round(game);
            if (round % (Rounds / 2) == 0)
                Report($"{round * MatchesPerRound} matches, {round} reloads later");
        }
    }

    private static void Round(GameDriver game)
    {
        for (int match = 0; match < MatchesPerRound; match++)
        {
            game.WaitForMenu().StartMatch();
            game.PlayMatch(win: true);
            game.LeaveResult();
            game.Clock.Advance(TimeSpan.FromHours(7));
        }
        game.Runtime.ReloadScene();
        game.Frame();
        game.WaitForMenu();

        // What the driver itself has noted down is not the game's.
        game.Network.Exchanges.Clear();
        game.Sounds.Clear();
        game.Log.Clear();
    }

    private static void Report(string when)
    {
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        Samples.Print(when, $"{Environment.WorkingSet >> 20} MB resident, {heap >> 20} MB managed", "450 MB, no growth");
    }
}
