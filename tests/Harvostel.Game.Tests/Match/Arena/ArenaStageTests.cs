/*
 * Runs the 3D arena inside a real game loop and checks what a viewer would notice: where the
 * wrestlers stand on the screen, when a throw lands, and that an interrupted shot falls silent.
 * The constructor puts the shared ArenaStage into the scene and counts its Impact events in a
 * field, which the tests reset or read. Time moves only when a test asks the driver for frames or
 * waits.
 */
using Harvostel.Engine.Stage;
using Harvostel.Game.Art;

namespace Harvostel.Game.Tests.Match.Arena;

public sealed class ArenaStageTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ArenaStage arena;
    private int impacts;

    /// <summary>
    /// The driver is a field initializer and so exists before this body runs; the stage is fetched
    /// only after that.
    /// </summary>
    public ArenaStageTests()
    {
        arena = ArenaStage.ins;
        game.Runtime.Scene.Root.Add(arena.Node).Show();
        arena.Impact += () => impacts++;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_throw_of_each_corner_lands_once_in_time_and_in_the_picture()
    {
        // One entry per technique. The impact must have come 1.5 seconds before the entry runs
        // out, so technique 0 has 3.5 seconds.
        float[] waits = [5, 7, 6, 8, 7, 7];
        game.Runtime.Time.Scale = 3;
        foreach (var (index, corner) in from index in Enumerable.Range(0, 6) from corner in Enum.GetValues<Corner>() select (index, corner))
        {
            impacts = 0;
            arena.PlayTechnique(index, corner);
            game.Frame();
            // 360 is the middle of the allowed range from 40 to 680: the player throws from the
            // right half, the opponent from the left.
            Assert.Equal(corner == Corner.Player, ScreenX(corner, Bone.Pelvis) > 360);

            for (double start = game.Runtime.Time.Now; game.Runtime.Time.Now - start < waits[index] - 1.5; game.Frame())
            {
                foreach (var (shown, bone) in
                    from shown in Enum.GetValues<Corner>() from bone in (Bone[])[Bone.Head, Bone.Pelvis] select (shown, bone))
                    Assert.InRange(ScreenX(shown, bone), 40, 680);
            }
            Assert.Equal(1, impacts);
            // The longer wait catches a second impact from the same throw.
            game.Wait(2);
            Assert.Equal(1, impacts);
            // A head between 1.3 and 1.7 high means that the thrower is on his feet again.
            Assert.InRange(arena.Wrestler(corner).Rig[Bone.Head].Position.Y, 1.3f, 1.7f);
        }
    }

    [Fact]
    public void A_shot_that_is_cut_short_or_frozen_sends_no_more_events()
    {
        int steps = 0;
        arena.Footstep += () => steps++;
        arena.ShowEntrance(Corner.Opponent);
        game.Wait(1.6);
        Assert.False(arena.Wrestler(Corner.Player).IsOn);
        arena.ShowOnMat();
        arena.PlayTechnique(0, Corner.Player);
        // At scale 0 the throw stands still, so four seconds of waiting must bring no impact.
        // ShowTarget then replaces the shot before time runs on, and the rest of the throw must
        // not fire either.
        game.Runtime.Time.Scale = 0;
        game.Wait(4);
        game.Runtime.Time.Scale = 1;
        arena.ShowTarget();
        game.Wait(4);

        // The two steps come from the 1.6 seconds of entrance; ShowOnMat ended it, so none may
        // follow.
        Assert.Equal((2, 0), (steps, impacts));
    }

    /// <summary>
    /// A gesture must still be running after one second and end by itself within five more.
    /// </summary>
    [Fact]
    public void A_figure_view_idles_again_after_each_gesture()
    {
        var view = game.Runtime.Scene.Root.Add(new FigureView(Looks.Of("test"), Outfit.Singlet(1, red: false)));
        foreach (var gesture in (Gesture[])[Gesture.Flex, Gesture.Win])
        {
            view.Play(gesture);
            game.Wait(1);
            Assert.True(view.IsPlaying);
            game.WaitUntil(() => !view.IsPlaying, mostSeconds: 5);
        }
    }

    private float ScreenX(Corner corner, Bone bone) => ((StageView)arena.Node).ToScreen(arena.Wrestler(corner).Rig[bone].WorldPosition).X;
}
