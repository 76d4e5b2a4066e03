namespace Harvostel.Game.Shop;

/// <summary>What the showcase does once the last card of an offer is out.</summary>
public enum AfterReveal
{
    Nothing,

    /// <summary>Shows the star boosters at once, with the sound.</summary>
    Boosters,

    /// <summary>Waits a moment more, then shows the star boosters with the sound.</summary>
    BoostersLater,

    /// <summary>Waits a moment more and plays the sound.</summary>
    Pause,
}

/// <summary>How an offer of the Olympic showcase shows itself: its cards in the order of the reveal, and its title.</summary>
/// <param name="CardIds">Catalogue ids, apart by blanks.</param>
public sealed record Reveal(string Title, string CardIds = "", int Factor = 1, AfterReveal After = AfterReveal.Nothing)
{
    /// <summary>The offers in the order of the carousel's pages.</summary>
    public static readonly string[] Carousel =
        ["OlympicOffer1New", "OlympicOffer2New", "OlympicOffer3New", "varneth5xNew", "ZendrowOffer", "Ostrune10x"];

    private const string Freestyle = "o8 o1 o2 o3 o10";

    private static readonly Dictionary<string, Reveal> Table = new()
    {
        ["ZendrowOffer"] = new("دو ستاره جاودانه", "h9 i15"),
        ["QuimbelSuperHero"] = new("ابرقهرمان و المپیکی", "h8 o8"),
        ["OlympicOffer1New"] = new("قهرمان طلایی المپیک", "o8", After: AfterReveal.Boosters),
        ["OlympicOffer2New"] = new("تیم ملی آزاد و شتاب دهنده", Freestyle, After: AfterReveal.BoostersLater),
        ["OlympicOffer4New"] = new("تیم ملی آزاد", Freestyle, After: AfterReveal.Pause),
        ["OlympicOffer3New"] = new("تیم ملی فرنگی", "o4 o5 o6 o7 o9 o11"),
        ["varneth5xNew"] = new("سه ستاره پنج برابر", "ul39 i17 o5", 5),
        ["gostrel5xNew"] = new("سه ستاره پنج برابر", "ul40 i18 o4", 5),
        ["Ostrune10x"] = new("سه کارت ده برابر", "h5 m6 i6", 10),
        ["Ostrune1x"] = new("سه کارت افسانه ای", "h5 m6 i6"),
    };

    public static Reveal Of(string sku) => Table.GetValueOrDefault(sku) ?? new("پیشنهاد ویژه");

    /// <summary>Fresh copies that nobody owns yet, with the offer's strength.</summary>
    public List<Wrestler> Cards() =>
        [.. CardIds.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id =>
            SeasonShopElement.Multiplied(LocalDataCtrl.ins.FindWrestler(id)!, Factor))];

    /// <summary>The star boosters that come with the offer.</summary>
    public static int Stars(string sku) => Offers.Olympic.GetValueOrDefault(sku)?.Stars ?? 0;
}
