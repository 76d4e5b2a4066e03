namespace Harvostel.Engine.Stage;

/// <summary>A place in a 3D scene, in metres, with y up. Joints, models and cameras are all such places.</summary>
public class StageNode
{
    private readonly List<StageNode> children = [];

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;
    public bool IsOn { get; set; } = true;

    /// <summary>How far this node and all below it fade into the scene's <see cref="StageScene.HazeColour"/>, from 0 to 1.</summary>
    public float Haze { get; set; }

    /// <summary>Promises that nothing below the node is further from it than this, so that it is skipped while out of sight.</summary>
    public float Reach { get; set; } = float.PositiveInfinity;

    public StageNode? Parent { get; private set; }
    public IReadOnlyList<StageNode> Children => children;

    public Matrix4x4 ToParent =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
    public Matrix4x4 ToWorld => Parent is null ? ToParent : ToParent * Parent.ToWorld;
    public Vector3 WorldPosition => ToWorld.Translation;

    public T Add<T>(T child) where T : StageNode
    {
        child.Remove();
        child.Parent = this;
        children.Add(child);
        return child;
    }

    public void Remove()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }
}

/// <summary>The root of a 3D scene, with its light.</summary>
public sealed class StageScene : StageNode
{
    /// <summary>Points towards the light.</summary>
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, 0.75f, 0.6f));

    /// <summary>Multiplies the colour of surfaces that face away from the light.</summary>
    public SKColor Shade { get; set; } = new(0xc2, 0xae, 0xc6);

    /// <summary>Added along the edges of lit models, on the side away from the light.</summary>
    public SKColor Rim { get; set; } = new(0x2c, 0x44, 0x6c);

    public SKColor Background { get; set; } = SKColors.Transparent;
    public SKColor HazeColour { get; set; } = SKColors.Gray;
    public SKColor OutlineColour { get; set; } = SKColors.Black;

    /// <summary>Rendered pixels for each pixel on screen; above 1 smooths the edges.</summary>
    public float Resolution { get; set; } = 1;
}
