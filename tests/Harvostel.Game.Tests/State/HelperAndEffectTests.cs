/*
 * Tests small scene helpers in a bare runtime: timed removal, delayed appearance, centring of a
 * grid's last row and the laser beam. Each test puts a node under Root, lets time pass with Wait
 * or Frame, and reads the result from the nodes. The time scale is set where it matters, to tell
 * real time from game time.
 */
using System.Numerics;
using Harvostel.Driver;
using Harvostel.Engine.Scene;
using Harvostel.Engine.Ui;
using Harvostel.Game.Kit;
using Harvostel.Game.State;

namespace Harvostel.Game.Tests.State;

public sealed class HelperAndEffectTests : BareGame
{
    /// <summary>
    /// The theory's cases name their component by a string key, and the factories build a fresh one
    /// for each run.
    /// </summary>
    private static readonly Dictionary<string, Func<Component>> ShortLived = new()
    {
        ["real timer"] = () => new DeactiveMe(3),
        ["game timer"] = () => new DeactiveMe(3, FakeTime: true),
        ["currency"] = () => new CurAddObj(),
        ["error"] = () => new MovingErrorText("خطا"),
        ["ring"] = () => new RingExpand(),
    };

    [Theory]
    [InlineData("real timer", 0, 3)]
    [InlineData("game timer", 2, 1.5)]
    [InlineData("currency", 1, 2)]
    [InlineData("error", 1, 2)]
    [InlineData("ring", 1, 0.5)]
    public void Short_lived_things_go_on_time(string kind, float timeScale, double seconds)
    {
        Runtime.Time.Scale = timeScale;
        var node = Root.Add(ShortLived[kind]().Node);
        node.Show();
        // The node is checked 0.06 s before and 0.06 s after its time. The game timer of 3 s at
        // scale 2 runs out after 1.5 real seconds, while the real timer keeps its 3 s at scale 0.
        Wait(seconds - 0.06);
        Assert.True(node.IsShown);
        Wait(0.12);
        Assert.False(node.IsShown);
    }

    [Fact]
    public void Children_appear_in_turn_while_the_game_is_paused()
    {
        Runtime.Time.Scale = 0;
        Node[] children = [new(), new(), new()];
        // Taken as pauses after each child, the delays bring the children at 0, 0.5 and 1.5 s. The
        // loop looks at 0, 0.8 and 1.6 s and must find one, two and three.
        Root.Add(new Node().With(children).Having(new activechild(children, [0.5f, 1, 0])));
        for (int shown = 1; shown <= 3; shown++, Wait(0.8))
            Assert.Equal(shown, children.Count(child => child.IsShown));
    }

    [Fact]
    public void The_last_row_is_centred_without_drift_until_it_is_full()
    {
        var grid = Root.Add(new Grid(3, 100, 100, 10).Having(new GridLastRowCenter()).With(Enumerable.Range(0, 7).Select(_ => new Node())));
        Wait(0.2);
        // Cells are 100 wide with a gap of 10, so columns stand 110 apart and fill from the right.
        // The seventh child is alone in its row and takes the middle, 360; once two more complete
        // the row it belongs at 470.
        Assert.Equal([470, 360, 250, 360], grid.Children.Skip(3).Select(child => child.Centre.X));
        grid.With(new Node(), new Node());
        Frame();
        Assert.Equal(470, grid.Children[6].Centre.X);
    }

    [Fact]
    public void A_beam_reaches_its_target_and_starts_over_when_fired_while_fading()
    {
        var (from, to, beam) = (Root.Add(new Node()), Root.Add(new Node().At(300, -400)), Root.Mount(new LaserBeam(Theme.Sky)));
        beam.Fire(from, to);
        Wait(2.3);
        // The beam's tip is the core's width along its own axis, taken to the canvas. It must meet
        // the target while the core is already fading.
        Assert.InRange(Vector2.Distance(to.Centre, Vector2.Transform(new Vector2(beam.core.Size.X, 0), beam.Node.ToCanvas)), 0, 0.1);
        Assert.InRange(beam.core.Alpha, 0.1, 0.9);
        beam.Fire(from, to);
        // Checked without a frame in between, so Fire itself must reset the length and both
        // alphas.
        Assert.Equal((0f, 1f, 0.4f), (beam.core.Size.X, beam.core.Alpha, beam.glow.Alpha));
        Wait(2.6);
        Assert.False(beam.IsShown);
    }
}
