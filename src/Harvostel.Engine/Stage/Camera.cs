namespace Harvostel.Engine.Stage;

public sealed class Camera
{
    public Vector3 Position { get; set; } = new(0, 1, 5);
    public Vector3 Target { get; set; } = new(0, 1, 0);

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 100;
    public bool IsOrthographic { get; set; }

    /// <summary>Replaces the projection that the angle of view and the view's shape would give.</summary>
    public Matrix4x4? Projection { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookAt(Position, Target, Vector3.UnitY);

    public Matrix4x4 ViewProjection(float aspect) => View * (Projection ?? (IsOrthographic
        ? Matrix4x4.CreateOrthographic(2 * FieldOfView * aspect, 2 * FieldOfView, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), aspect, Near, Far)));

    /// <summary>Where a point of the world appears in a view of the given size, measured from its top left corner.</summary>
    public Vector2 Project(Vector3 point, Vector2 viewSize)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), ViewProjection(viewSize.X / viewSize.Y));
        return new Vector2(0.5f + clip.X / clip.W / 2, 0.5f - clip.Y / clip.W / 2) * viewSize;
    }
}
