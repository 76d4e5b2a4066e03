/*
 * Runs tasks and delayed calls on a probe and counts their steps, to check which clock they follow
 * and what ends them. The tests share the field steps, to which different callbacks add different
 * amounts, so the total tells which of them ran. Pause is an alias because the inherited method
 * Wait hides the engine type of that name in this class.
 */
using Pause = Harvostel.Engine.Scene.Wait;

namespace Harvostel.Engine.Tests;

public sealed class JobTests : BareGame
{
    private readonly Probe owner;
    private int steps;

    public JobTests() => owner = Root.Mount(new Probe());

    /// <summary>
    /// The first step comes at once, and a second has 50 frames of 0.02. At scale 2 a frame brings
    /// 0.04 of game time, so a pause of 0.1 takes three frames: 16 pauses fit, which makes 17 steps
    /// and not 21.
    /// </summary>
    [Theory]
    [InlineData("game", 1, 11)]
    [InlineData("game", 2, 17)]
    [InlineData("game", 0, 1)]
    [InlineData("real", 0, 11)]
    [InlineData("frame", 0, 51)]
    public void A_task_steps_at_once_and_then_by_its_own_clock(string clock, float scale, int stepsInASecond)
    {
        Runtime.Time.Scale = scale;
        owner.Run(Counting(() => clock == "game" ? Pause.Seconds(0.1f) : clock == "real" ? Pause.RealSeconds(0.1f) : Pause.Frame));
        Assert.Equal(1, steps);
        Wait(1);
        Assert.Equal(stepsInASecond, steps);
    }

    [Fact]
    public void Even_a_brief_hiding_ends_a_task_but_not_a_delayed_call()
    {
        owner.Run(Counting(() => Pause.Frame));
        owner.Node.Hide();
        owner.Node.Show();
        Frame();
        owner.After(0.1f, () => steps += 100);
        owner.Node.Hide();
        Wait(0.2);
        // 1 from the task's immediate step, which no frame follows up, and 100 from the call that
        // came while the node was hidden.
        Assert.Equal(101, steps);
    }

    [Fact]
    public void Calls_are_cancelled_singly_by_method_in_bulk_and_by_destruction()
    {
        owner.After(0.1f, () => steps += 10).Stop();
        owner.After(0.1f, Count);
        owner.After(0.1f, Count);
        owner.After(0.1f, () => steps += 100);
        owner.After(0.5f, () => steps += 1000);
        // Takes away both calls of Count and leaves the lambdas, which are other delegates.
        owner.CancelCalls(Count);
        Wait(0.2);
        owner.CancelCalls();
        Wait(1);
        owner.After(0.1f, Count);
        owner.Node.Destroy();
        Wait(0.2);
        Assert.Equal(100, steps);
    }

    [Fact]
    public void A_stall_does_not_skip_game_time()
    {
        Clock.Advance(TimeSpan.FromMinutes(1));
        Frame();
        // Game time takes in only a little of the minute, while real time takes in all of it.
        Assert.InRange(Runtime.Time.Now, 0, 0.25);
        Assert.InRange(Runtime.Time.RealNow, 60, 61);
    }

    [Fact]
    public void A_seed_fixes_the_dice_and_both_bounds_come_up()
    {
        // The bounds are passed the wrong way round on purpose, and both still belong to the
        // range.
        static int[] Throws(SeededRandom dice) => [.. Enumerable.Range(0, 100).Select(_ => dice.Between(6, 1))];
        Assert.Equal(Throws(new SeededRandom(7)), Throws(new SeededRandom(7)));
        Assert.NotEqual(Throws(new SeededRandom(7)), Throws(new SeededRandom(8)));
        Assert.Equal([1, 2, 3, 4, 5, 6], Throws(new SeededRandom(7)).Distinct().Order());
    }

    private void Count() => steps++;

    /// <summary>
    /// Has no end of its own and goes on for as long as the engine asks for the next step. The
    /// pause is made anew after each one.
    /// </summary>
    private IEnumerable<Pause> Counting(Func<Pause> pause)
    {
        while (true)
        {
            Count();
            yield return pause();
        }
    }
}
