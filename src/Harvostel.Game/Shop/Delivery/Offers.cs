namespace Harvostel.Game.Shop;

/// <summary>What each offer key grants, grouped by the operation that delivers it.</summary>
public static class Offers
{
    public const string Starter = "QVX_Starter", CardOffer = "QVX_CardOffer", Special10x = "Special10xOffer";

    private const string Freestyle = "o8 o1 o2 o3 o10";

    public static readonly Offer Braskel5x = new("i11 h3 m14", Gem: 100, Energy: 1000, Stars: 50, Factor: 5);

    public static readonly IReadOnlyDictionary<string, Offer> Currencies = new OrderedDictionary<string, Offer>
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

    public static readonly IReadOnlyDictionary<string, Offer> Specials = new Dictionary<string, Offer>
    {
        [Starter] = new("o8 ul21", 300, 2000, 1500),
        [Special10x] = new("m2 m6 m8", 2500, 6000, 3000, Factor: 10),
    };

    /// <summary>The legends of the card offer, in the order in which they follow one another.</summary>
    public static readonly IReadOnlyList<Legend> Legends =
    [
        new("braskel", "Braskel!", "تکرار نشدنی مثل", "h3 m14 i11 ul21 l33 up45"),
        new("Zendrow", "Zendrow!", "ببر زخمی کوهستان!", "h9 m12 i15 ul18 l28 up42"),
        new("ostrune", "Ostrune!", "سلطان بی تاج و تخت!", "h5 m6 i6 ul12 l20 up36"),
        new("plevnor", "Plevnor", "روس شکست ناپذیر!", "h4 m2 i2 ul13 l21 up37"),
        new("fenwarth", "Fenwarth", "گردن شکن بی رقیب!", "h6 m8 i10 ul22 l34 up46"),
    ];

    public static readonly IReadOnlyDictionary<string, Offer> Packs = new Dictionary<string, Offer>
    {
        ["IranStars"] = new("i15 m12 ul18"),
        ["TokyoChamp"] = new("o1 o2 o3"),
        ["infinit"] = new("h4 h6 i10"),
    };

    public static readonly IReadOnlyDictionary<string, Offer> Olympic = new Dictionary<string, Offer>
    {
        ["QuimbelSuperHero"] = new("h8 o8", News: "تبریک ! خرید با موفقیت انجام و دو کارت Quimbel به تیم شما اضافه شد."),
        ["OlympicOffer0New"] = new("i19 ul47 l27", News: "تبریک ! خرید با موفقیت انجام و  سه کارت Haldrune به شما اضافه شد."),
        ["OlympicOffer1New"] = new("o8", Stars: 40, News: "تبریک! خرید با موفق انجام و Quimbel المپیکی به همراه شتاب دهنده ستاره به شما اضافه شد."),
        ["OlympicOffer2New"] = new(Freestyle, Stars: 20, News: "تبریک ! خرید با موفقیت انجام و کشتی گیرای تیم ملی آزاد و همچنین شتاب دهنده ستاره به تیم شما اضافه شد."),
        ["OlympicOffer3New"] = new("o4 o5 o6 o7 o9 o11", News: "تبریک ! خرید با موفقیت انجام و کشتی گیرای تیم ملی فرنگی به تیم شما اضافه شد."),
        ["OlympicOffer4New"] = new(Freestyle, News: "تبریک ! خرید با موفقیت انجام و کشتی گیرای تیم ملی آزاد به تیم شما اضافه شد."),
        ["ZendrowOffer"] = new("i15 h9", News: "تبریک ! خرید با موفقیت انجام و  دو کارت Zendrow به شما اضافه شد."),
        ["varneth5xNew"] = new("ul39 i17 o5", Factor: 5, News: "خرید با موفقیت انجام شد! ۳ کارت جاودانه، المپیکی و فوق افسانه ای  Varneth به شما اضافه شد!"),
        ["gostrel5xNew"] = new("ul40 i18 o4", Factor: 5, News: "خرید با موفقیت انجام شد! ۳ کارت جاودانه، المپیکی و فوق افسانه ای Gostrel به شما اضافه شد!"),
    };

    public static readonly IReadOnlyDictionary<string, Offer> SeasonTour = new Dictionary<string, Offer>
    {
        ["Ostrune10x"] = Ostrune(factor: 10),
        ["Ostrune1x"] = Ostrune(factor: 1),
    };

    public static readonly IReadOnlyDictionary<string, int> CupBoosterHours =
        new OrderedDictionary<string, int> { ["CupBooster6h"] = 6, ["CupBooster24h"] = 24, ["CupBooster3d"] = 72 };

    /// <summary>Offers whose steps are taken in order, each once; the server holds how many of each have been taken.</summary>
    public static readonly IReadOnlyDictionary<string, Offer[]> Ladders = new Dictionary<string, Offer[]>
    {
        ["ModernOffer"] = [new("i8 o8 h8"), new("h3 l27"), new(Gem: 500, Energy: 2000)],
        ["FestivalOffer"] = [new(Gem: 50, Coin: 1000), new(Gem: 100, Coin: 2500, Energy: 500), new("l20", 200, Energy: 1000), new("ul21", 400, 10_000)],
        ["TreasureOffer"] = [new(Coin: 500), new(Energy: 100), new(Gem: 10), new(Coin: 1500), new(Energy: 300), new(Gem: 30), new(Coin: 5000), new(Gem: 100)],
    };

    /// <summary>What the player is told of a cup booster: the six hours' text, with the booster's own length in place of theirs.</summary>
    public static string CupBoosterNews(string sku) => "6 ساعت شتابدهنده کاپ دو برابر به شما اضافه شد! حالا با هر پیروزی در مسابقه ۲ برابر کاپ میگیرید!"
        .Replace("6 ساعت", sku switch { "CupBooster24h" => "24 ساعت", "CupBooster3d" => "72 ساعت", _ => "6 ساعت" }, StringComparison.Ordinal);

    /// <summary>A name that is no legend's gets the first legend's cards.</summary>
    public static Legend LegendOf(string name) => Legends.FirstOrDefault(legend => legend.Key == name) ?? Legends[0];

    private static Offer Ostrune(int factor) => new("h5 m6 i6", Factor: factor, News: "تبریک ! خرید با موفقیت انجام و  سه کارت Ostrune به شما اضافه شد.");
}

/// <summary>A wrestler whose six cards the card offer holds for a while.</summary>
/// <param name="Aka">What he is known as.</param>
public sealed record Legend(string Key, string Caption, string Aka, string CardIds)
{
    public Offer Offer => new(CardIds, Gem: 250, Coin: 1000, Energy: 1000);
}
