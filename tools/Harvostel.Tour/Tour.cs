namespace Harvostel.Tour;

/// <summary>A walk through one feature. Every class that implements this is part of the tour.</summary>
internal interface IRoute
{
    /// <summary>Begins the name of each of its pictures.</summary>
    string Name { get; }

    void Walk(Tour tour);
}

/// <summary>Takes the pictures, and checks each screen as it does.</summary>
internal sealed class Tour(string folder, string prefix) : IDisposable
{
    private readonly Screen screen = new();
    private GameDriver? game;
    private string route = "";

    public int Passed { get; private set; }
    public int Failed { get; private set; }

    private GameDriver Game => game ?? throw new InvalidOperationException("The route has started no game.");

    /// <summary>Starts a game on an empty data folder, in place of the one before.</summary>
    public GameDriver NewGame(Setup? setup = null)
    {
        game?.Dispose();
        return game = new GameDriver(setup);
    }

    /// <summary>Waits a moment for things to come to rest, then checks the screen and writes its picture.</summary>
    public void Stop(string name, double after = 0.4)
    {
        Game.Wait(after);
        name = $"{route}-{name}";
        if (!name.StartsWith(prefix, StringComparison.Ordinal))
            return;
        screen.Draw(Game.Runtime);
        screen.Save(Path.Combine(folder, name + ".png"));
        Report(name, [.. ScreenAudit.Faults(Game).Distinct()]);
    }

    /// <summary>A stop that shows art or pieces side by side on the game's backdrop, rather than a screen of the game.</summary>
    public void Sheet(string name, params ReadOnlySpan<Node> content)
    {
        var sheet = Game.Runtime.Scene.Root.Add(Backdrop.Menu.AsNode().With(content));
        Stop(name);
        sheet.Destroy();
    }

    /// <summary>Plays on for some frames and prints how long they took to draw.</summary>
    public void Time(string name, int frames = 90, Action? eachFrame = null)
    {
        var times = Enumerable.Range(0, frames).Select(_ =>
        {
            eachFrame?.Invoke();
            Game.Frame();
            return screen.Draw(Game.Runtime).TotalMilliseconds;
        }).Order().ToList();
        Console.WriteLine($"time  {route}-{name}: median {times[frames / 2]:0.0} ms, slowest tenth from {times[frames * 9 / 10]:0.0} ms");
    }

    public void Walk(IRoute next)
    {
        route = next.Name;
        try
        {
            next.Walk(this);
        }
        catch (DriverException lost)
        {
            screen.Draw(Game.Runtime);
            screen.Save(Path.Combine(folder, $"{route}-lost.png"));
            Report(route, [lost.ToString()]);
        }
    }

    public void Dispose()
    {
        game?.Dispose();
        screen.Dispose();
    }

    private void Report(string name, IReadOnlyList<string> faults)
    {
        Console.WriteLine(faults.Count == 0 ? $"ok    {name}" : $"FAIL  {name}: {string.Join("; ", faults)}");
        if (faults.Count == 0)
            Passed++;
        else
            Failed++;
    }
}
