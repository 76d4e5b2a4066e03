/*
 * Runs the desktop program as a process of its own on a prepared data folder and follows it by the
 * lines it writes to standard error. TimeStart takes medians over five starts. KillAtRandom kills
 * the program again and again while a client spends coins, then compares the stored balance with
 * the charges that were acknowledged. Both use Prepare once and Start for every run. Reading
 * consumes the lines, so texts must be awaited in the order in which the program writes them.
 */
using Harvostel.Desktop;

namespace Harvostel.Bench;

/// <summary>What can only be seen of the real program in its real window.</summary>
internal static class RealProcess
{
    private const int Kills = 50;
    private const string MenuIsUp = "The menu is up";

    public static void TimeStart()
    {
        using var folder = new TempFolder();
        Prepare(folder);
        var runs = Enumerable.Range(0, 5).Select(_ =>
        {
            long began = Stopwatch.GetTimestamp();
            using var game = Start(folder);
            // Both times count from the same start, so the menu's includes the picture's.
            double picture = SecondsUntil(game, "The first picture is up", began), menu = SecondsUntil(game, MenuIsUp, began);
            Thread.Sleep(1500);
            // Process keeps the memory figures it has read, and Refresh makes it read them anew
            // after the pause.
            game.Refresh();
            double resident = game.WorkingSet64 >> 20;
            Kill(game);
            return (Picture: picture, Menu: menu, Resident: resident);
        }).ToList();

        double usable = new Samples(runs.Select(run => run.Menu)).Median;
        Samples.Print("first picture", $"{new Samples(runs.Select(run => run.Picture)).Median:0.00} s", "1 s");
        // The start-up's own waits are taken as 3 seconds, so a menu after 4.5 seconds gives 1.5
        // x.
        Samples.Print("usable menu", $"{usable:0.00} s, {usable / 3:0.00} x the start-up's own waits", "1.5 x");
        Samples.Print("memory in the menu", $"{new Samples(runs.Select(run => run.Resident)).Median:0} MB resident", "450 MB");
    }

    /// <summary>
    /// Kills the game at random moments while a second client is being charged by its server, and counts what was acknowledged.
    /// </summary>
    public static void KillAtRandom()
    {
        using var folder = new TempFolder();
        var (identity, coins) = Prepare(folder);
        var random = new SeededRandom(1);
        // Only the paying task changes these, and they are read after it has been waited for, so
        // they need no lock.
        long acknowledged = 0, unanswered = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            using var game = Start(folder);
            var moment = Task.Delay(random.Between(50, 4500));
            var paying = Task.Run(async () =>
            {
                using var client = new Client(ServerAddress(game));
                // Keeps emptying the pipe, since a full one would block the game in the middle of
                // a write. It may start only after the address has been found, because both read
                // the same stream.
                _ = game.StandardError.ReadToEndAsync();
                // Each request takes one coin, and the next goes out only after a reply. The loop
                // ends at the first failure, so at most one charge per kill is in doubt.
                while (await client.TryPost("AddCoin.php", $$"""{"imei":"{{identity}}","count":-1}""") is not null)
                    acknowledged++;
                unanswered++;
            });
            moment.Wait();
            if (game.HasExited)
                throw new DriverException($"After kill {kill}, the game did not start again: it ended with {game.ExitCode}.");
            Kill(game);
            // The kill breaks the connection, which ends the loop. Waiting here settles the counts
            // before the next start.
            paying.Wait();
        }

        using var last = Start(folder);
        using var reader = new Client(ServerAddress(last));
        // Called only to wait for the menu, or to throw if the game ends first; the time is not
        // used.
        SecondsUntil(last, MenuIsUp, 0);
        long charged =
            coins - Engine.Json.JsonData.Parse(reader.TryPost("LoginDev.php", $$"""{"imei":"{{identity}}"}""").Result ?? "")["coin"].Long;
        Kill(last);
        Samples.Print($"{Kills} kills", $"started again; {acknowledged} charges acknowledged, {charged} stored", "none lost");
        // An unanswered charge may or may not have been stored. With 900 acknowledged and 50
        // unanswered, 900 to 950 stored coins pass.
        if (charged < acknowledged || charged > acknowledged + unanswered || Directory.GetFiles(folder.Path, "*.damaged-*").Length > 0)
            throw new DriverException("A kill lost or damaged something.");
    }

    /// <summary>
    /// Creates a rich account in a driven game and copies its data folder, except files named
    /// "lock", while that game is still open.
    /// </summary>
    private static (string Identity, long Coins) Prepare(TempFolder folder)
    {
        using var game = new GameDriver(new Setup { Now = DateTimeOffset.UtcNow }).Enter(new Account { Coins = 1_000_000_000 });
        foreach (string file in Directory.GetFiles(game.DataPath, "*", SearchOption.AllDirectories).Where(file =>
            Path.GetFileName(file) != "lock"))
        {
            string copy = Path.Combine(folder.Path, Path.GetRelativePath(game.DataPath, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return (Hubs.Profile.imei.GetString(), Hubs.Profile.coin.GetLong());
    }

    /// <summary>
    /// Standard error is redirected, so the caller has to read it. SDL's dummy audio driver spares
    /// the need for a sound device.
    /// </summary>
    private static Process Start(TempFolder folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Options).Assembly.Location, "--data", folder.Path, "--debug"])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

    /// <summary>
    /// Blocks until a line contains the text and drops those before it; null means that the stream
    /// ended first.
    /// </summary>
    private static string? ReadUntil(Process game, string text)
    {
        string? line;
        while ((line = game.StandardError.ReadLine()) is not null && !line.Contains(text, StringComparison.Ordinal))
        {
        }
        return line;
    }

    /// <summary>A game that is killed before it has a server has an address at which nothing answers.</summary>
    private static Uri ServerAddress(Process game) =>
        new(ReadUntil(game, "The built-in server is at")?.Split(' ')[^1] ?? "http://127.0.0.1:1");

    private static double SecondsUntil(Process game, string text, long began) =>
        ReadUntil(game, text) is null ? throw new DriverException($"The game ended before \"{text}\".")
            : Stopwatch.GetElapsedTime(began).TotalSeconds;

    /// <summary>
    /// Waits for the end as well, so that the process is gone before the next one opens the same
    /// folder or the folder is deleted.
    /// </summary>
    private static void Kill(Process game)
    {
        game.Kill();
        game.WaitForExit();
    }
}
