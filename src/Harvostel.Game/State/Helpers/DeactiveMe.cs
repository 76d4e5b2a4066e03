namespace Harvostel.Game.State;

/// <summary>Switches its node off some seconds after each showing: of real time, or with <paramref name="FakeTime"/> of game
/// time.</summary>
public sealed class DeactiveMe(int DectiveTime, bool FakeTime = false) : Component
{
    public void Deactiveme() => Node.Hide();

    protected override void OnEnable() => Run(Countdown());

    private IEnumerable<Wait> Countdown()
    {
        yield return FakeTime ? Wait.Seconds(DectiveTime) : Wait.RealSeconds(DectiveTime);
        Deactiveme();
    }
}
