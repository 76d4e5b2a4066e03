namespace Harvostel.Game.Match;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>A province with its weight in a draw.</summary>
public sealed record ProvinceData(int provinceId, int total)
{
    /// <summary>-1 when no province has any weight.</summary>
    public static int GetRandomProvince(IReadOnlyList<ProvinceData> provinces, SeededRandom random)
    {
        int left = random.Below(Math.Max(1, provinces.Sum(province => province.total)));
        return provinces.FirstOrDefault(province => (left -= province.total) < 0)?.provinceId ?? -1;
    }
}
