/*
 * Times frames of one running game, page by page, and prints medians and 99th percentiles. Run
 * first measures a single full-screen picture, and the menus and the arena are then also given as
 * multiples of that baseline. The steps depend on their order, since each taps its way on from the
 * page that the step before left open. Menu pages run a fixed number of frames through Measure,
 * while the arena collects its frames through the driver's AfterFrame hook.
 */
using Harvostel.Game.Kit;
using Harvostel.Game.Match;

namespace Harvostel.Bench;

/// <summary>What a frame costs at 540 x 960 and middle quality: the game's update and the drawing to the last pixel.</summary>
internal static class Frames
{
    private const int Count = 400;

    public static void Run()
    {
        using var screen = new Screen();
        using var game = new GameDriver();
        var catalogue = DataFiles.Read("wrestlers.json").Items.Select(row => row["Id"].Text).ToList();
        // Takes the catalogue rows 0, 3, 6 and so on up to 237, so the catalogue must have at
        // least 238.
        game.Enter(new Account { Level = 75, Cards = [.. Enumerable.Range(0, 80).Select(index => catalogue[index * 3])] });
        SettingController.ins.SetQualityData((int)QualityLevel.Medium);

        var picture = game.Runtime.Scene.Root.Add(Backdrop.Menu.AsNode());
        double baseline = Measure().Median;
        // The picture must go before the pages are measured, or its cost would be part of theirs.
        picture.Destroy();
        Samples.Print("one full-screen picture", $"median {baseline:0.0} ms");

        Menu("main menu");
        Idle(game);
        game.OpenCollection();
        int frame = 0;
        // Scrolls one way for frames 0 to 99 and back for 100 to 199, so 400 frames make two round
        // trips. The shop goes on with the same counter at 400, which starts with the same
        // direction again.
        Menu("collection, scrolling", () => game.Runtime.Input.Wheel(frame++ / 100 % 2 == 0 ? -0.2f : 0.2f));
        game.Tap("shop tab");
        Menu("shop", () => game.Runtime.Input.Wheel(frame++ / 100 % 2 == 0 ? -0.2f : 0.2f));
        game.Tap("match tab");

        var arena = new List<double>();
        game.WaitForMenu().StartMatch();
        game.WaitForChoice();
        // Hooked in only once the first choice is up, so loading the match is not among the
        // samples.
        game.AfterFrame = update => arena.Add((update + screen.Draw(game.Runtime)).TotalMilliseconds);
        game.Wait(3);
        for (int bout = 0; bout < MatchRules.Bouts; bout++)
            game.PlayBout();
        var bouts = new Samples(arena);
        Samples.Print(
            "arena, three bouts",
            $"median {bouts.Median:0.0} ms, 99% within {bouts.Percentile(99):0.0} ms, {bouts.Median / baseline:0.0} x the picture",
            "median 16.7 ms");

        Samples Measure(Action? eachFrame = null)
        {
            game.Runtime.Input.PointerMove(Runtime.Canvas / 2);
            return Samples.Of(Count, () => Samples.Milliseconds(() =>
            {
                eachFrame?.Invoke();
                game.Frame();
                screen.Draw(game.Runtime);
            }));
        }

        void Menu(string name, Action? eachFrame = null)
        {
            var frames = Measure(eachFrame);
            Samples.Print(
                name,
                $"median {frames.Median:0.0} ms, 99% within {frames.Percentile(99):0.0} ms, {frames.Median / baseline:0.0} x the picture",
                "99% within 16.7 ms");
        }
    }

    private static void Idle(GameDriver game)
    {
        // The wait lasts as long as 400 frames, so dividing by Count gives figures per frame. The
        // allocations are those of this thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        double total = Samples.Milliseconds(() => game.Wait(Count * GameDriver.FrameTime.TotalSeconds));
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / Count;
        Samples.Print("update in the idle menu", $"{total / Count:0.00} ms and {bytes} bytes a frame", "1 ms, 1024 bytes");
    }
}
