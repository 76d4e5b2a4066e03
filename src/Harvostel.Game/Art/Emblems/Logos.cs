namespace Harvostel.Game.Art;

/// <summary>The round emblems that players choose from; a profile's logo id is an index into <see cref="All"/>.</summary>
public static class Logos
{
    public static readonly IReadOnlyList<Picture> All = [.. Enumerable.Range(0, 16).Select(id => Pen.Icon($"logo-{id}", c =>
    {
        c.Disc(0, 0, 46, Wash.Lit(SKColor.FromHsv(id * 22, 80, 90)));
        c.Star(0, 2, 30, Wash.Gold, 4);
    }))];

    /// <summary>Ids come from the server too, so an unknown one shows the first emblem.</summary>
    public static Picture Of(int logoId) => All.ElementAtOrDefault(logoId) ?? All[0];
}
