namespace Harvostel.Server.Shop;

/// <summary>The offer keys that each operation serves.</summary>
internal static class Offers
{
    public const string Starter = "QVX_Starter";

    public static readonly Offer Braskel5x = new("i11 h3 m14", Gem: 100, Energy: 1000, Stars: 50);

    public static readonly Dictionary<string, Offer> Currencies = new()
    {
        ["QVX_Gem1"] = new(Gem: 200),
        ["QVX_Gem2"] = new(Gem: 500),
        ["QVX_Gem3"] = new(Gem: 1400),
        ["QVX_Gem4"] = new(Gem: 5100),
        ["QVX_Gem5"] = new(Gem: 13_000),
        ["QVX_Gem6"] = new(Gem: 30_000),
        ["DirectEnergy1000"] = new(Energy: 1000),
        ["QVX_Energy1"] = new(Energy: 2000),
        ["QVX_Energy2"] = new(Energy: 20_000),
        ["QVX_Energy3"] = new(Energy: 100_000),
    };

    public static readonly Dictionary<string, Offer> Specials = new()
    {
        [Starter] = new("o8 ul21", 300, 2000, 1500),
        ["Special10xOffer"] = new("m2 m6 m8", 2500, 6000, 3000),
    };

    public static readonly Dictionary<string, Offer> Packs = new()
    {
        ["IranStars"] = new("i15 m12 ul18"),
        ["TokyoChamp"] = new("o1 o2 o3"),
        ["infinit"] = new("h4 h6 i10"),
    };

    public static readonly Dictionary<string, Offer> Olympic = new()
    {
        ["QuimbelSuperHero"] = new("h8 o8"),
        ["OlympicOffer0New"] = new("i19 ul47 l27"),
        ["OlympicOffer1New"] = new("o8", Stars: 40),
        ["OlympicOffer2New"] = new("o8 o1 o2 o3 o10", Stars: 20),
        ["OlympicOffer3New"] = new("o4 o5 o6 o7 o9 o11"),
        ["OlympicOffer4New"] = new("o8 o1 o2 o3 o10"),
        ["ZendrowOffer"] = new("i15 h9"),
        ["varneth5xNew"] = new("ul39 i17 o5"),
        ["gostrel5xNew"] = new("ul40 i18 o4"),
    };

    public static readonly Dictionary<string, Offer> SeasonTour = new() { ["Ostrune10x"] = new("h5 m6 i6"), ["Ostrune1x"] = new("h5 m6 i6") };

    public static readonly Dictionary<string, int> CupBoosterHours = new() { ["CupBooster6h"] = 6, ["CupBooster24h"] = 24, ["CupBooster3d"] = 72 };

    /// <summary>Offers whose steps are taken in order, each once.</summary>
    public static readonly Dictionary<string, Offer[]> Ladders = new()
    {
        ["ModernOffer"] = [new("i8 o8 h8"), new("h3 l27"), new(Gem: 500, Energy: 2000)],
        ["FestivalOffer"] = [new(Gem: 50, Coin: 1000), new(Gem: 100, Coin: 2500, Energy: 500), new("l20", 200, Energy: 1000), new("ul21", 400, 10_000)],
        ["TreasureOffer"] = [new(Coin: 500), new(Energy: 100), new(Gem: 10), new(Coin: 1500), new(Energy: 300), new(Gem: 30), new(Coin: 5000), new(Gem: 100)],
    };

    public static Offer Legend(string sku) => new(Gem: 250, Coin: 1000, Energy: 1000, Cards: sku switch
    {
        "CardOffer:fenwarth" => "h6 m8 i10 ul22 l34 up46",
        "CardOffer:Zendrow" => "h9 m12 i15 ul18 l28 up42",
        "CardOffer:ostrune" => "h5 m6 i6 ul12 l20 up36",
        "CardOffer:plevnor" => "h4 m2 i2 ul13 l21 up37",
        _ => "h3 m14 i11 ul21 l33 up45",
    });
}
