namespace Harvostel.Game.State;

/// <summary>Fixes a camera's projection to one shape, whatever the shape of its view.</summary>
public sealed class CameraResize(Camera camera, float fov, float aspect) : Component
{
    public float NewFov => fov * aspect;

    protected override void OnStart() => camera.Projection = camera.IsOrthographic
        ? Matrix4x4.CreateOrthographicOffCenter(-NewFov, NewFov, -fov, fov, camera.Near, camera.Far)
        : Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(NewFov), aspect, camera.Near, camera.Far);
}
