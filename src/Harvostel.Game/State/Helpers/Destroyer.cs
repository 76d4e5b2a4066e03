namespace Harvostel.Game.State;

/// <summary>Lets a button or an animation's event destroy a node.</summary>
public sealed class Destroyer : Component
{
    public void Destroyme() => Node.Destroy();
}
