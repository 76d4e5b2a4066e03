namespace Harvostel.Game.Cards;

/// <summary>Glitter around a prize. It is laid out by the golden angle, so that it takes nothing from the game's random numbers.</summary>
public static class Sparks
{
    private const float GoldenAngle = 2.39996f;

    /// <summary>Throws sparks, or the given scraps, out from the middle of a node.</summary>
    public static void Throw(Node from, SKColor colour, int count, float reach, Picture? scrap = null)
    {
        for (int i = 0; i < count; i++)
        {
            float share = i * 0.37f % 1, turn = i % 2 == 0 ? 260 : -260;
            var flight = Direction(i) * reach * (0.6f + 0.6f * share);
            var spark = from.Add(new Image(scrap ?? Icons.Sparkle).Sized(reach / 7).Tinted(i % 3 == 0 ? Theme.White : colour));
            spark.Animate(0.7f + 0.5f * share, t =>
            {
                spark.Offset = flight * Ease.Out.Apply(t) + new Vector2(0, reach * 0.25f * t * t);
                spark.Scale = new Vector2((1 - t * t) * (1 - 0.5f * share));
                spark.Rotation = turn * t;
            }, Ease.Linear).Then(spark.Destroy);
        }
    }

    /// <summary>Stars that come and go around a card for as long as they are shown.</summary>
    public static Node Twinkle() => new Node().With(Enumerable.Range(0, 10).Select(i =>
    {
        var place = Direction(i) * new Vector2(290, 330);
        float rest = 0.05f + i * 0.13f;
        var clip = new Clip { Loops = true }.Scale((0, 0), (rest, 0), (rest + 0.35f, 1), (rest + 0.8f, 0));
        return (Node)new Image(Icons.Sparkle).At(place.X, place.Y).Sized(30 + i % 3 * 12)
            .Having(new Animator { Default = "Twinkle", ["Twinkle"] = clip });
    }));

    private static Vector2 Direction(int index) => new(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle));
}
