namespace Harvostel.Server.Shop;

/// <summary>The offer keys that each operation serves, read from the game's own file of what its offers hold.</summary>
internal static class Offers
{
    public const string Starter = "QVX_Starter", Special10x = "Special10xOffer";

    private static readonly JsonObject File = JsonNode.Parse(Resources.Read("offers.json"))!.AsObject();

    public static readonly Offer Braskel5x = Read(File["Braskel5x"]);

    public static readonly Dictionary<string, Offer> Currencies = Named(File["Currencies"], Read);

    public static readonly Dictionary<string, Offer> Specials = Named(File["Specials"], Read);

    public static readonly Dictionary<string, Offer> Packs = Named(File["Packs"], Read);

    public static readonly Dictionary<string, Offer> Olympic = Named(File["Olympic"], Read);

    public static readonly Dictionary<string, Offer> SeasonTour = Named(File["SeasonTour"], Read);

    public static readonly Dictionary<string, int> CupBoosterHours = Named(File["CupBoosterHours"], hours => (int)hours!);

    /// <summary>Offers whose steps are taken in order, each once.</summary>
    public static readonly Dictionary<string, Offer[]> Ladders = Named(File["Ladders"], steps => steps!.AsArray().Select(Read).ToArray());

    private static readonly Dictionary<string, string> LegendCards = File["Legends"]!.AsArray().ToDictionary(
        legend => "CardOffer:" + (string)legend!["Key"]!, legend => (string)legend!["Cards"]!);

    private static readonly Offer LegendPrice = Read(File["LegendPrice"]);

    /// <summary>A key that is no legend's gets the first legend's cards, as the game's window shows them.</summary>
    public static Offer Legend(string sku) =>
        LegendPrice with { Cards = LegendCards.GetValueOrDefault(sku) ?? (string)File["Legends"]![0]!["Cards"]! };

    private static Offer Read(JsonNode? offer) => new(
        (string?)offer!["Cards"] ?? "", Count(offer, "Gem"), Count(offer, "Coin"), Count(offer, "Energy"), Count(offer, "Stars"),
        (int?)offer["Factor"] ?? 1);

    private static int Count(JsonNode offer, string name) => (int?)offer[name] ?? 0;

    private static Dictionary<string, T> Named<T>(JsonNode? group, Func<JsonNode?, T> read) =>
        group!.AsObject().ToDictionary(member => member.Key, member => read(member.Value));
}
