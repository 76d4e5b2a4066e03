namespace Harvostel.Game.State;

/// <summary>Stretches art that was drawn for 9:16 to the width of a screen of another shape.</summary>
public sealed class SpriteResize(Vector2 screen) : Component
{
    private const float DrawnAspect = 9f / 16;

    public float ScaleFactor => screen.X / screen.Y / DrawnAspect;

    protected override void OnStart() => Node.Scale *= new Vector2(ScaleFactor, 1);
}
