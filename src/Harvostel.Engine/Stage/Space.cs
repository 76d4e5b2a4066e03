namespace Harvostel.Engine.Stage;

/// <summary>Small sums of 3D work. Angles are in degrees.</summary>
public static class Space
{
    public static Quaternion AboutX(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(degrees));

    public static Quaternion AboutY(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    public static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>The point of a level circle around the y axis: at 0 degrees on +z, at 90 on +x.</summary>
    public static Vector3 Around(float degrees, float radius, float y = 0)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(sin * radius, y, cos * radius);
    }

    /// <summary>The angle about the y axis that turns +z towards a direction.</summary>
    public static float Heading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The rotation whose y axis is <paramref name="up"/> and whose x axis is as near to <paramref name="side"/> as it can
    /// be.</summary>
    public static Quaternion Upright(Vector3 up, Vector3 side)
    {
        var y = Vector3.Normalize(up);
        var z = Vector3.Normalize(Vector3.Cross(side, y));
        var x = Vector3.Cross(y, z);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation from one direction to another that is not its opposite.</summary>
    public static Quaternion Arc(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), from.Length() * to.Length() + Vector3.Dot(from, to)));

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Ramp(float value, float from, float to) => Ease.InOut.Apply((value - from) / (to - from));

    public static Vector3 Turned(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    public static Vector4 ToVector(this SKColor colour) => new Vector4(colour.Red, colour.Green, colour.Blue, colour.Alpha) / 255;
}
