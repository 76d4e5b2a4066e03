namespace Harvostel.Game.Match;

/// <summary>One of the boosters that can be switched on for a match: how it looks, and the director's flag that holds the choice.</summary>
public sealed record BoosterKind(string Name, string Title, string Effect, SKColor Colour, Picture Picture, Action<bool> Choose)
{
    public static readonly BoosterKind Point = new(
        "point", "امتیاز لیگ", "هر برد، امتیاز بیشتری در لیگ هفتگی می آورد.", Theme.Orange, Boosted("point booster", Icons.Medal),
        on => SquenceControler.ins.IsHaveActivePointBooster = on);

    public static readonly BoosterKind Star = new(
        "star", "ستاره", "هر برد، ستاره بیشتری در جشنواره می آورد.", Theme.Purple, Boosted("star booster", Icons.Star),
        on => SquenceControler.ins.IsHaveActiveStarBooster = on);

    public static readonly BoosterKind Rest = new(
        "rest", "بدون استراحت", "کشتی گیرانت با شروع مسابقه به استراحت نمی روند.", Theme.Teal, Boosted("rest booster", Icons.Clock),
        on => SquenceControler.ins.IsHaveActiveRestBooster = on);

    /// <summary>In the order of the profile's slots.</summary>
    public static readonly IReadOnlyList<BoosterKind> All = [Point, Star, Rest];

    private static Picture Boosted(string name, Picture subject) => Pen.Icon(name, c =>
    {
        c.Stamp(subject, -7, 0, 86);
        c.Rope("M18 22 30 10 42 22M18 40 30 28 42 40", (0xc8ff70, 0x27b84a), 6, 3.5f);
    });
}
