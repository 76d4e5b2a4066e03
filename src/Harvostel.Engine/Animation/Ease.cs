namespace Harvostel.Engine.Animation;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little and settles: the pop of a window.</summary>
    Back,
    Elastic,
    Bounce,

    /// <summary>Holds the old value until the end.</summary>
    Step,
}

public static class Easing
{
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.In => t * t,
        Ease.Out => 1 - MathF.Pow(1 - t, 3),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Back => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2),
        Ease.Elastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        Ease.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * MathF.PI * 2.5f)) * (1 - t) * (1 - t),
        Ease.Step => 0,
        _ => t,
    };
}
