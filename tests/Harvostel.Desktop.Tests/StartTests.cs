/*
 * Checks how the desktop game starts, with a temporary folder for each test. One test runs the
 * real program as a child process and reads its error output and exit code; the other calls the
 * option parser directly on a settings file and arguments.
 */
using System.Diagnostics;
using Harvostel.Desktop.Services;
using Harvostel.Driver;

namespace Harvostel.Desktop.Tests;

public sealed class StartTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--data FREE --fast", "unknown option '--fast'")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--data FREE --now yesterday", "--now must be")]
    [InlineData("--data FREE --server ftp://host", "--server must be")]
    [InlineData("--data FREE --lang de", "--lang must be")]
    [InlineData("--data BROKEN", "bad settings")]
    [InlineData("--data FILE", "cannot be written")]
    [InlineData("--data HELD", "in use by another running game")]
    [InlineData("--data FREE", "no display")]
    public void A_start_that_cannot_work_says_why_in_one_line(string arguments, string reason)
    {
        // Only on Linux does clearing the display variables below leave the game without a
        // display.
        if (reason == "no display" && !OperatingSystem.IsLinux())
            return;
        File.WriteAllText(In("FILE"), "");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(In("BROKEN")).FullName, "settings.json"), "{");
        // Stays open until the test ends, so the child finds the folder in use.
        using var held = new DataFolder(In("HELD"));
        // Names such as FREE are relative to the working directory, and the split at spaces means
        // that no value may contain one.
        var start = new ProcessStartInfo("dotnet", [typeof(Options).Assembly.Location, .. arguments.Split(' ')])
        {
            WorkingDirectory = folder.Path,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = folder.Path },
        };

        using var game = Process.Start(start)!;
        // Reading to the end comes before waiting, since a child blocked on a full pipe would
        // never exit.
        string[] lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();

        Assert.Contains(reason, Assert.Single(lines), StringComparison.Ordinal);
        Assert.Equal(1, game.ExitCode);
    }

    [Fact]
    public void The_command_line_wins_over_the_settings_file()
    {
        File.WriteAllText(In("settings.json"), """{"lang": "en", "seed": 5, "links": {"myket": "https://example.org"}}""");

        // The seed is in both places, 5 in the file and 7 here, so it shows which wins; the
        // language and link come from the file alone.
        var options = Options.Parse(["--data", folder.Path, "--seed", "7", "--debug"]);

        Assert.Equal(
            ("en", 7, true, "https://example.org"), (options.Game.Lang, options.Seed, options.Game.Debug, options.Game.Links.Myket));
    }

    private string In(string name) => Path.Combine(folder.Path, name);
}
