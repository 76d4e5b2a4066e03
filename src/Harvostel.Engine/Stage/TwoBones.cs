namespace Harvostel.Engine.Stage;

/// <summary>A limb of two bones and a hinge, bent so that its end is at a target, or as near as it reaches.</summary>
/// <param name="Hinge">The axis of the bend, about which the limb's line turns towards the middle joint.</param>
public readonly record struct TwoBones(Vector3 Middle, Vector3 End, Vector3 Hinge)
{
    /// <param name="pole">The direction in which the middle joint should point.</param>
    /// <param name="lowest">The middle joint swings aside rather than go below this height.</param>
    public static TwoBones Reach(
        Vector3 root, Vector3 target, float upper, float lower, Vector3 pole, float lowest = float.NegativeInfinity)
    {
        var line = target == root ? -Vector3.UnitY : Vector3.Normalize(target - root);
        float length = Math.Clamp(Vector3.Distance(root, target), Math.Abs(upper - lower) + 0.1f * upper, 0.999f * (upper + lower));
        float along = (length * length + upper * upper - lower * lower) / (2 * length);
        float aside = MathF.Sqrt(upper * upper - along * along);
        var centre = root + line * along;

        var hinge = Vector3.Cross(line, pole);
        hinge = Vector3.Normalize(hinge.LengthSquared() > 1e-8f ? hinge : Vector3.Cross(line, new Vector3(line.Y, line.Z, -line.X + 0.5f)));
        var bend = Vector3.Cross(hinge, line);
        if (centre.Y + bend.Y * aside < lowest)
        {
            // The middle joint can be anywhere on a circle: take the nearest point of it that is high enough.
            float top = MathF.Atan2(hinge.Y, bend.Y), rise = aside * float.Hypot(hinge.Y, bend.Y);
            float swing = top - MathF.CopySign(MathF.Acos(Math.Clamp((lowest - centre.Y) / rise, -1, 1)), top);
            bend = bend * MathF.Cos(swing) + hinge * MathF.Sin(swing);
        }
        return new TwoBones(centre + bend * aside, root + line * length, Vector3.Cross(line, bend));
    }
}
