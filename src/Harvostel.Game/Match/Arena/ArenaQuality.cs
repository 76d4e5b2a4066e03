namespace Harvostel.Game.Match;

/// <summary>What the arena draws at one level of graphics quality.</summary>
/// <param name="Specks">The share of dust, sparks and confetti.</param>
internal sealed record ArenaQuality(
    float Resolution, bool DetailedWrestlers, bool DetailedOfficials, bool UpperTiers, int Beams, float Specks)
{
    private static readonly ArenaQuality[] Levels =
    [
        new(Resolution: 1, DetailedWrestlers: false, DetailedOfficials: false, UpperTiers: false, Beams: 0, Specks: 0.3f),
        new(Resolution: 1.25f, DetailedWrestlers: true, DetailedOfficials: false, UpperTiers: true, Beams: 4, Specks: 0.7f),
        new(Resolution: 1.75f, DetailedWrestlers: true, DetailedOfficials: true, UpperTiers: true, Beams: 7, Specks: 1),
    ];

    public static ArenaQuality Current => Levels[(int)Runtime.Current.Quality];
}
