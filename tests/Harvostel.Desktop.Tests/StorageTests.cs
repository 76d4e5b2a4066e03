/*
 * Checks what the game keeps on disk and how it treats the outside world: preferences,
 * notifications, analytics, web addresses, HTTP time-outs and file permissions. The storage tests
 * write through one object and read through a new one on the same path, so that only what reached
 * the disk can pass. Each test gets its own temporary folder, removed by Dispose, while tests that
 * need a whole game start a GameDriver.
 */
using System.Runtime.InteropServices;
using Harvostel.Desktop.Services;
using Harvostel.Driver;
using Harvostel.Engine.Platform;

namespace Harvostel.Desktop.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();

    private string File1 => Path.Combine(folder.Path, "file.json");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The cases are an empty file, a JSON null, text cut off in the middle, and valid JSON that is
    /// not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"step\": \"1")]
    [InlineData("[1]")]
    public void A_damaged_store_is_kept_and_the_last_good_copy_used(string damage)
    {
        var store = new PrefStore(new PrefFile(File1, log));
        store.SetInt("step", 13);
        store.Save();
        File.WriteAllText(File1, damage);

        // The main file now holds only the damage, so 13 can come only from the good copy. The
        // damaged text must survive beside it, unchanged.
        Assert.Equal(13, new PrefStore(new PrefFile(File1, log)).GetInt("step"));
        Assert.Equal(damage, File.ReadAllText(File1 + ".damaged-1"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(File1 + ".good"));
    }

    [Fact]
    public void Notifications_outlast_a_run_and_each_comes_once_however_late()
    {
        var start = DateTimeOffset.UnixEpoch;
        var first = new NotificationFile(File1, log);
        first.Schedule(new Notification("once", "old", "", start));
        // The same id replaces the earlier notification, so "old" must not appear below.
        first.Schedule(new Notification("once", "new", "", start.AddHours(1)));
        first.Schedule(new Notification("daily", "daily", "", start.AddHours(2), TimeSpan.FromDays(1)));

        var second = new NotificationFile(File1, log);

        Assert.Empty(second.TakeDue(start.AddMinutes(59)));
        Assert.Equal(["new", "daily"], second.TakeDue(start.AddDays(3)).Select(due => due.Title));
        // By day 3 the daily one has missed 2:00 on three days, yet it came once above; its next
        // time keeps the hour, at day 3 plus 2 hours.
        Assert.Equal(start.AddDays(3).AddHours(2), Assert.Single(second.Pending).Due);
    }

    [Fact]
    public void The_analytics_file_stays_bounded()
    {
        using var game = new GameDriver();
        // This offers at least 4,000,000 characters against a limit of 2,200,000 bytes, so some
        // must be dropped. The lower bound of 1 keeps an empty log from passing.
        for (int i = 0; i < 400; i++)
            game.Runtime.Services.Analytics.Design(new string('x', 10_000));

        Assert.InRange(Directory.GetFiles(game.DataPath, "analytics*").Sum(file => new FileInfo(file).Length), 1, 2_200_000);
    }

    [Theory]
    [InlineData("https://example.org/app", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/sh", false)]
    [InlineData("market://details", false)]
    public void Only_web_addresses_are_opened(string address, bool opens) => Assert.Equal(opens, WebAddress.Parse(address) is not null);

    [Fact]
    public async Task A_server_that_never_answers_is_status_0_after_the_time_out()
    {
        // Port 0 lets the system pick a free one. The connection is made but never accepted or
        // answered, so only the 200 ms time-out can end the exchange.
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();
        using var http = new HttpTransport();

        var result =
            await http.Exchange(new HttpPost($"http://{silent.LocalEndpoint}/x", "application/json", "{}", TimeSpan.FromMilliseconds(200)));

        Assert.Equal(0, result.Status);
        Assert.NotNull(result.Error);
    }

    [Fact]
    public void The_data_folder_is_the_players_alone_whatever_the_umask()
    {
        if (OperatingSystem.IsWindows())
            return;
        string root = Path.Combine(folder.Path, "player");
        Directory.CreateDirectory(Path.Combine(root, "older"));
        File.WriteAllText(Path.Combine(root, "older", "log.txt"), "");
        // The folder starts open to everyone, with older content inside, so existing entries must
        // be tightened as well as new ones.
        File.SetUnixFileMode(root, (UnixFileMode)0b111_111_111);

        // With a umask of 0 the system removes no permission bits, so the modes found are those
        // the code asked for. The mask belongs to the whole process, hence its return in the
        // finally block.
        uint umask = Umask(0);
        try
        {
            using (var data = new DataFolder(root))
            {
                data.AppendText("events.txt", "a");
                data.Write("prefs.json", "{}"u8);
            }
            using var game = new GameDriver().Enter();
            game.Runtime.Services.Analytics.Design("x");
            Assert.All([root, game.DataPath], AssertOwnerOnly);
        }
        finally
        {
            Umask(umask);
        }

        static void AssertOwnerOnly(string path)
        {
            var entries =
                new DirectoryInfo(path).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Prepend(new DirectoryInfo(path))
                    .ToList();
            // Guards against a pass on a folder where almost nothing was written.
            Assert.True(entries.Count > 3);
            // Comparing the name along with the octal mode makes a failure say which entry is
            // wrong.
            Assert.All(entries, entry =>
                Assert.Equal(
                    (entry.Name, entry is DirectoryInfo ? "700" : "600"), (entry.Name, Convert.ToString((int)entry.UnixFileMode, 8))));
        }
    }

    [DllImport("libc", EntryPoint = "umask")]
    private static extern uint Umask(uint mask);
}
