namespace Harvostel.Bench;

/// <summary>How much the server's database grows for a player who plays.</summary>
internal static class Growth
{
    private const int Matches = 20, MatchesADay = 30;

    public static void Run()
    {
        using var game = new GameDriver().Enter();
        long before = Used(game);
        for (int match = 0; match < Matches; match++)
        {
            game.StartMatch();
            game.PlayMatch(win: match % 3 != 0);
            game.LeaveResult();
        }
        double perMatch = (Used(game) - before) / (double)Matches;
        Samples.Print(
            $"{Matches} matches",
            $"{perMatch / 1024:0.0} KB a match; "
                + $"{perMatch * MatchesADay * 1000 / (1 << 20):0} MB a day for 1,000 players of {MatchesADay} matches");
    }

    // The pages in use, as this connection sees them, the log's included.
    private static long Used(GameDriver game) => game.OnServer(call =>
        (call.First<long>("PRAGMA page_count") - call.First<long>("PRAGMA freelist_count")) * call.First<long>("PRAGMA page_size"));
}
