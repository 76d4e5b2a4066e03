using Microsoft.Data.Sqlite;

namespace Harvostel.Server.Events;

/// <summary>
/// The order of every board and period that has been ranked since the server started, in memory, so that a rank is counted
/// in a moment however many stand on the board, and a change of score costs the writer next to nothing. The rows stay the
/// truth: a board is read from them the first time it is ranked, and triggers of the writer's own connection report every
/// row that comes, goes or changes its score. Those reports wait for the commit that holds them; until then only the writer,
/// whose transaction made them, counts them.
/// </summary>
/// <remarks>
/// Rows that change through another connection while the server runs are seen only after a restart.
/// </remarks>
internal sealed class Standings : IWriterState
{
    // A board that nobody has ranked for so long gives its memory back; the next rank reads it again.
    private const long IdleTicks = TimeSpan.TicksPerHour;
    private const int CommitsBetweenSweeps = 4096;

    private readonly Lock gate = new();
    private readonly Dictionary<(string Board, long Period), Order> orders = [];

    // Only the writer's thread touches these.
    private readonly List<Move> moves = [];
    private int commits;

    public static Standings Of(Call call) => (Standings)call.State!;

    /// <summary>How a board orders its rows, higher first: the score, and of equal scores the older account.</summary>
    public static long Key(long score, long player) => (score << 31) | (int.MaxValue - player);

    public void Attach(SqliteConnection writer)
    {
        writer.CreateFunction("board_moved", (string board, long period, long player, long score, long change) =>
        {
            moves.Add(new Move(board, period, player, Key(score, player), (int)change));
            return 0L;
        }, isDeterministic: false);
        using var command = writer.CreateCommand();
        command.CommandText =
            """
            CREATE TEMP TRIGGER board_scores_came AFTER INSERT ON main.board_scores BEGIN
                SELECT board_moved(NEW.board, NEW.period, NEW.player, NEW.score, 1);
            END;
            CREATE TEMP TRIGGER board_scores_went AFTER DELETE ON main.board_scores BEGIN
                SELECT board_moved(OLD.board, OLD.period, OLD.player, OLD.score, -1);
            END;
            CREATE TEMP TRIGGER board_scores_moved AFTER UPDATE ON main.board_scores
            WHEN OLD.score != NEW.score OR OLD.player != NEW.player OR OLD.board != NEW.board OR OLD.period != NEW.period BEGIN
                SELECT board_moved(OLD.board, OLD.period, OLD.player, OLD.score, -1);
                SELECT board_moved(NEW.board, NEW.period, NEW.player, NEW.score, 1);
            END;
            """;
        command.ExecuteNonQuery();
    }

    public int Mark() => moves.Count;

    public void Undo(int mark) => moves.RemoveRange(mark, moves.Count - mark);

    public void Committed()
    {
        lock (gate)
        {
            try
            {
                foreach (var move in moves)
                    orders.GetValueOrDefault((move.Board, move.Period))?.Change(move.Player, move.Key, move.Change);
                if (++commits % CommitsBetweenSweeps == 0)
                {
                    long oldest = Environment.TickCount64 * TimeSpan.TicksPerMillisecond - IdleTicks;
                    foreach (var idle in orders.Where(entry => entry.Value.UsedAt < oldest).Select(entry => entry.Key).ToList())
                        orders.Remove(idle);
                }
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // Whatever went wrong, the rows hold the truth: every board is read from them again when next ranked.
                orders.Clear();
            }
        }
        moves.Clear();
    }

    public void Abandoned() => moves.Clear();

    /// <summary>How many rows of the board stand ahead of the player, and his score: 0 when he is not on the board.</summary>
    public int Ahead(Call call, string board, long period, long player, out long score)
    {
        if (!call.OnWriter)
        {
            lock (gate)
            {
                // What the last commit says, which is never older than what this read began with.
                var order = orders.GetValueOrDefault((board, period)) ?? throw new NeedsWriter();
                long own = order.KeyOf(player) ?? Key(0, player);
                score = own >> 31;
                return order.Ahead(own);
            }
        }

        score = call.First<int?>("SELECT score FROM board_scores WHERE player = @player AND board = @board AND period = @period",
            new { player, board, period }) ?? 0;
        long key = Key(score, player);
        int pending = moves.Where(move => move.Board == board && move.Period == period && move.Key > key).Sum(move => move.Change);
        lock (gate)
            return (orders.GetValueOrDefault((board, period)) ?? Load(call, board, period)).Ahead(key) + pending;
    }

    /// <summary>The board as the last commit left it: its rows now, less what the transaction in progress has changed.</summary>
    private Order Load(Call call, string board, long period)
    {
        var rows = call.Query<(long Player, int Score)>(
            "SELECT player, score FROM board_scores WHERE board = @board AND period = @period", new { board, period });
        var order = new Order(rows.Select(row => (row.Player, Key(row.Score, row.Player))));
        foreach (var move in Enumerable.Reverse(moves).Where(move => move.Board == board && move.Period == period))
            order.Change(move.Player, move.Key, -move.Change);
        orders[(board, period)] = order;
        return order;
    }

    private sealed record Move(string Board, long Period, long Player, long Key, int Change);

    /// <summary>The keys in rising order, in runs of at most <see cref="Most"/>, so that a count adds up the lengths of runs.</summary>
    private sealed class Order
    {
        private const int Most = 512;

        private readonly List<List<long>> runs = [];
        private readonly Dictionary<long, long> keys = [];

        public Order(IEnumerable<(long Player, long Key)> rows)
        {
            foreach (var (player, key) in rows)
                keys[player] = key;
            runs.AddRange(keys.Values.Order().Chunk(Most / 2).Select(run => run.ToList()));
            if (runs.Count == 0)
                runs.Add([]);
            UsedAt = Environment.TickCount64 * TimeSpan.TicksPerMillisecond;
        }

        public long UsedAt { get; private set; }

        public long? KeyOf(long player) => keys.TryGetValue(player, out long key) ? key : null;

        /// <summary>The number of keys above this one.</summary>
        public int Ahead(long key)
        {
            UsedAt = Environment.TickCount64 * TimeSpan.TicksPerMillisecond;
            int at = RunOf(key), ahead = runs[at].Count - Above(runs[at], key);
            for (int index = at + 1; index < runs.Count; index++)
                ahead += runs[index].Count;
            return ahead;
        }

        /// <summary>A change of 1 puts the player's key in, and one of -1 takes it out.</summary>
        public void Change(long player, long key, int change)
        {
            int at = RunOf(key);
            var run = runs[at];
            int place = run.BinarySearch(key);
            if (change > 0 && place < 0)
            {
                run.Insert(~place, key);
                keys[player] = key;
                if (run.Count > Most)
                {
                    runs.Insert(at + 1, run[(Most / 2)..]);
                    run.RemoveRange(Most / 2, run.Count - Most / 2);
                }
            }
            else if (change < 0 && place >= 0)
            {
                run.RemoveAt(place);
                if (keys.GetValueOrDefault(player) == key)
                    keys.Remove(player);
                if (run.Count == 0 && runs.Count > 1)
                    runs.RemoveAt(at);
            }
        }

        /// <summary>The place in its run of the first key above this one.</summary>
        private static int Above(List<long> run, long key)
        {
            int place = run.BinarySearch(key);
            return place >= 0 ? place + 1 : ~place;
        }

        /// <summary>The last run whose first key is not above this one, or the first run.</summary>
        private int RunOf(long key)
        {
            int low = 0, high = runs.Count - 1;
            while (low < high)
            {
                int middle = (low + high + 1) / 2;
                if (runs[middle].Count > 0 && runs[middle][0] <= key)
                    low = middle;
                else
                    high = middle - 1;
            }
            return low;
        }
    }
}
