namespace Harvostel.Game.State;

/// <summary>Destroys its node some seconds after its first frame.</summary>
public class DestroyMe(float seconds) : Component
{
    public void DestroyMeNow() => Node.Destroy();

    protected override void OnStart() => After(seconds, DestroyMeNow);
}

/// <summary>The two-second life of a "currency added" decoration.</summary>
public sealed class CurAddObj() : DestroyMe(2);
