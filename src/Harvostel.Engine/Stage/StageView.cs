namespace Harvostel.Engine.Stage;

/// <summary>Shows a 3D scene among the other nodes.</summary>
public class StageView(StageScene stage, Camera camera) : Node
{
    public StageScene Stage => stage;
    public Camera Camera { get; set; } = camera;

    /// <summary>Where a point of the 3D scene appears on the canvas.</summary>
    public Vector2 ToScreen(Vector3 point) => Vector2.Transform(Camera.Project(point, Extent), ToCanvas);

    protected internal override void Paint(Painter painter) => painter.Draw(stage, Camera, LocalBounds);
}

public interface IStageRenderer
{
    /// <summary>The image belongs to the renderer and is good until the next call.</summary>
    SKImage Render(StageScene stage, Camera camera, int width, int height);

    /// <summary>All of a frame is painted: what it did not use may be let go.</summary>
    void EndFrame();
}
