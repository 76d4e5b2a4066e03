namespace Harvostel.Game.State;

/// <summary>Switches its node on some seconds after its first frame, whatever hid it meanwhile.</summary>
public sealed class ActiveMe(int ActiveTime) : Component
{
    public void NowActive() => Node.Show();

    protected override void OnStart() => After(ActiveTime, NowActive);
}
