namespace Harvostel.Game.State;

/// <summary>Keeps a panel in its resting pose. Attach it after the animator that it stills.</summary>
public sealed class MapTargetPanel : Component
{
    public Animator Anim => Node.Get<Animator>()!;

    protected override void OnEnable() => Anim.Stop();
}
