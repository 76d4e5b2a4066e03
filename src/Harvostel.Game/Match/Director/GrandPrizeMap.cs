namespace Harvostel.Game.Match;

/// <summary>The stops of the grand prize: six cities in each of seven countries, and then the same again against the stars.</summary>
public static class GrandPrizeMap
{
    public static readonly int CitiesPerCountry = DataFiles.Read("grand-prize.json")["CitiesPerCountry"].Int;

    public static readonly IReadOnlyList<string> CountryName =
    [
        "آذربایجان", "گرجستان", "ارمنستان", "ترکیه", "روسیه", "امریکا", "ایران",
        "آذربایجان - ستارگان", "گرجستان - ستارگان ", "ارمنستان -  ستارگان", "ترکیه - ستارگان", "روسیه - ستارگان", "امریکا - ستارگان",
        "ایران - ستارگان",
    ];

    private static readonly string[] Cities =
    [
        "خان کندی", "یولاخ", "خاچماز", "نخجوان", "گنجه", "باکو",
        "پوتی", "چیاتورا", "گوری", "تلاوی", "باتومی", "تفلیس",
        "وایک", "هرازدان", "کاپان", "آلواردی", "گیومری", "ایروان",
        "آدانا", "سیواس", "وان", "ازمیر", "استانبول", "آنکارا",
        "تیومن", "سامارا", "بارنائول", "روستوف", "سن پترزبورگ", "مسکو",
        "سانفرانسیسکو", "فیلادلفیا", "سیاتل", "شیکاگو", "لس آنجلس", "نیویورک",
        "کرمانشاه", "لرستان", "خراسان شمالی", "گلستان", "مازندران", "تهران",
    ];

    public static IReadOnlyList<string> CityName { get; } = [.. Cities, .. Cities];

    /// <summary>A player who has won the last stop stays at it.</summary>
    public static string CityAt(int countryLevel, int cityLevel) =>
        CityName[Math.Clamp(cityLevel + countryLevel * CitiesPerCountry, 0, CityName.Count - 1)];
}
