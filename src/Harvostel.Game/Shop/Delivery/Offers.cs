namespace Harvostel.Game.Shop;

/// <summary>What each offer key grants, grouped by the operation that delivers it. The server grants from the same file.</summary>
public static class Offers
{
    public const string Starter = "QVX_Starter", CardOffer = "QVX_CardOffer", Special10x = "Special10xOffer";

    private static readonly JsonData File = DataFiles.Read("offers.json");

    public static readonly Offer Braskel5x = Read(File["Braskel5x"]);

    public static readonly IReadOnlyDictionary<string, Offer> Currencies = Named(File["Currencies"], Read);

    public static readonly IReadOnlyDictionary<string, Offer> Specials = Named(File["Specials"], Read);

    /// <summary>The legends of the card offer, in the order in which they follow one another.</summary>
    public static readonly IReadOnlyList<Legend> Legends =
        [.. File["Legends"].Items.Select(legend =>
            new Legend(legend["Key"].Text, legend["Caption"].Text, legend["Aka"].Text, legend["Cards"].Text))];

    public static readonly IReadOnlyDictionary<string, Offer> Packs = Named(File["Packs"], Read);

    public static readonly IReadOnlyDictionary<string, Offer> Olympic = Named(File["Olympic"], Read);

    public static readonly IReadOnlyDictionary<string, Offer> SeasonTour = Named(File["SeasonTour"], Read);

    public static readonly IReadOnlyDictionary<string, int> CupBoosterHours = Named(File["CupBoosterHours"], hours => hours.Int);

    /// <summary>Offers whose steps are taken in order, each once; the server holds how many of each have been taken.</summary>
    public static readonly IReadOnlyDictionary<string, Offer[]> Ladders =
        Named(File["Ladders"], steps => steps.Items.Select(Read).ToArray());

    /// <summary>What every legend's offer adds to his cards.</summary>
    internal static readonly Offer LegendPrice = Read(File["LegendPrice"]);

    /// <summary>What the player is told of a cup booster: the six hours' text, with the booster's own length in place of theirs.</summary>
    public static string CupBoosterNews(string sku) =>
        "6 ساعت شتابدهنده کاپ دو برابر به شما اضافه شد! حالا با هر پیروزی در مسابقه 2 برابر کاپ میگیرید!"
        .Replace("6 ساعت", sku switch { "CupBooster24h" => "24 ساعت", "CupBooster3d" => "72 ساعت", _ => "6 ساعت" },
            StringComparison.Ordinal);

    /// <summary>A name that is no legend's gets the first legend's cards.</summary>
    public static Legend LegendOf(string name) => Legends.FirstOrDefault(legend => legend.Key == name) ?? Legends[0];

    private static Offer Read(JsonData offer) => new(
        offer["Cards"].Text, offer["Gem"].Int, offer["Coin"].Int, offer["Energy"].Int, offer["Stars"].Int, Math.Max(1, offer["Factor"].Int),
        offer["News"].Text);

    // In the file's order, which is the order in which the shop shows them.
    private static OrderedDictionary<string, T> Named<T>(JsonData group, Func<JsonData, T> read) =>
        new(group.Members.Select(member => KeyValuePair.Create(member.Key, read(member.Value))));
}

/// <summary>A wrestler whose six cards the card offer holds for a while.</summary>
/// <param name="Aka">What he is known as.</param>
public sealed record Legend(string Key, string Caption, string Aka, string CardIds)
{
    public Offer Offer => Offers.LegendPrice with { CardIds = CardIds };
}
