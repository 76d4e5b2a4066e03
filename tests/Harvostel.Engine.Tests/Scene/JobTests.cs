using Pause = Harvostel.Engine.Scene.Wait;

namespace Harvostel.Engine.Tests;

public sealed class JobTests : BareGame
{
    private readonly Probe owner;
    private int steps;

    public JobTests() => owner = Root.Mount(new Probe());

    [Theory]
    [InlineData("game", 1, 11)]
    [InlineData("game", 2, 17)]
    [InlineData("game", 0, 1)]
    [InlineData("real", 0, 11)]
    [InlineData("frame", 0, 51)]
    public void ATaskStepsAtOnceAndThenByItsOwnClock(string clock, float scale, int stepsInASecond)
    {
        Runtime.Time.Scale = scale;
        owner.Run(Counting(() => clock == "game" ? Pause.Seconds(0.1f) : clock == "real" ? Pause.RealSeconds(0.1f) : Pause.Frame));
        Assert.Equal(1, steps);
        Wait(1);
        Assert.Equal(stepsInASecond, steps);
    }

    [Fact]
    public void EvenABriefHidingEndsATaskButNotADelayedCall()
    {
        owner.Run(Counting(() => Pause.Frame));
        owner.Node.Hide();
        owner.Node.Show();
        Frame();
        owner.After(0.1f, () => steps += 100);
        owner.Node.Hide();
        Wait(0.2);
        Assert.Equal(101, steps);
    }

    [Fact]
    public void CallsAreCancelledSinglyByMethodInBulkAndByDestruction()
    {
        owner.After(0.1f, () => steps += 10).Stop();
        owner.After(0.1f, Count);
        owner.After(0.1f, Count);
        owner.After(0.1f, () => steps += 100);
        owner.After(0.5f, () => steps += 1000);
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
    public void AStallDoesNotSkipGameTime()
    {
        Clock.Advance(TimeSpan.FromMinutes(1));
        Frame();
        Assert.InRange(Runtime.Time.Now, 0, 0.25);
        Assert.InRange(Runtime.Time.RealNow, 60, 61);
    }

    [Fact]
    public void ASeedFixesTheDiceAndBothBoundsComeUp()
    {
        static int[] Throws(SeededRandom dice) => [.. Enumerable.Range(0, 100).Select(_ => dice.Between(6, 1))];
        Assert.Equal(Throws(new SeededRandom(7)), Throws(new SeededRandom(7)));
        Assert.NotEqual(Throws(new SeededRandom(7)), Throws(new SeededRandom(8)));
        Assert.Equal([1, 2, 3, 4, 5, 6], Throws(new SeededRandom(7)).Distinct().Order());
    }

    private void Count() => steps++;

    private IEnumerable<Pause> Counting(Func<Pause> pause)
    {
        while (true)
        {
            Count();
            yield return pause();
        }
    }
}
