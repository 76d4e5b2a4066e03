/*
 * Prices the packs from the shop data and sends a tap on one of them to EncryptDecrypt. OnCreate
 * builds a shelf for each booster sold and keeps its price labels; OnEnable works out the rest
 * price from the current team, and SetData writes the figures into those labels. Point prices are
 * fixed by the data, while rest prices are a base times a factor for each pack. Pack sizes,
 * prices, factors and labels are all matched by position, so their order must agree.
 */
using System.Globalization;

namespace Harvostel.Game.Match;

/// <summary>The window in which packs of boosters are bought with gems.</summary>
public sealed class BoosterShopManager : Singleton<BoosterShopManager>
{
    /// <summary>The packs of Data/shop.json, by which the server charges the same.</summary>
    private static readonly JsonData Packs = DataFiles.Read("shop.json")["Boosters"];

    /// <summary>The matches in each of the three packs.</summary>
    public static readonly IReadOnlyList<int> PackSizes = [.. Packs["Packs"].Items.Select(pack => pack["Matches"].Int)];

    /// <summary>
    /// Static fields are filled from top to bottom, so this must stay below Packs, which it reads.
    /// </summary>
    private static readonly int[] RestPriceFactors = [.. Packs["Packs"].Items.Select(pack => pack["RestGems"].Int)];

    /// <summary>
    /// A field initialiser cannot use this instance, so the closing action goes through ins when it
    /// runs.
    /// </summary>
    private readonly Dialog dialog = new("خرید شتاب دهنده", () => ins.Node.Hide(), Theme.Green, 680);
    private readonly Counter gems = new(Icons.Gem);
    private IReadOnlyList<Label> AllPopintPanelPriceTxt = [], AllRestPanelPriceTxt = [];

    public int BaseRestBoosterPrice { get; private set; }
    public IReadOnlyList<int> AllPointPrice { get; } = [.. Packs["Packs"].Items.Select(pack => pack["PointGems"].Int)];
    public IReadOnlyList<int> AllRestPrice { get; private set; } = [0, 0, 0];

    /// <summary>
    /// Counts below 10,000 are written in full and larger ones to at most one decimal: 12,345 gives
    /// "12.3k" and 1,500,000 gives "1.5m". The invariant culture keeps the decimal sign a point on
    /// every device.
    /// </summary>
    public static void ExchangeNum(Label Txt, long num) => Txt.Text = num switch
    {
        > 999_999 => (num / 1e6).ToString("0.#", CultureInfo.InvariantCulture) + "m",
        < 10_000 => Numbers.Grouped(num),
        _ => (num / 1e3).ToString("0.#", CultureInfo.InvariantCulture) + "k",
    };

    public void SetData()
    {
        AllRestPrice = [.. RestPriceFactors.Select(factor => BaseRestBoosterPrice * factor)];
        // Zip stops at the shorter list, so while the label lists are still empty no price is
        // written and nothing fails.
        foreach (var (label, price) in AllRestPanelPriceTxt.Zip(AllRestPrice).Concat(AllPopintPanelPriceTxt.Zip(AllPointPrice)))
            ExchangeNum(label, price);
        gems.Label.Text = Numbers.Abbreviate(Profile.gem.GetInt());
    }

    /// <summary>
    /// The price is looked up at the tap, so it is the one last worked out by SetData.
    /// </summary>
    public void BuyRestBooster(int id) => EncryptDecrypt.ins.BuyRestBooster(PackSizes[id], AllRestPrice[id]);

    public void BuyPointBooster(int id) => EncryptDecrypt.ins.BuyPointBooster(PackSizes[id], AllPointPrice[id]);

    /// <summary>Adds a booster's three packs to the window, and returns their price texts.</summary>
    public IReadOnlyList<Label> AddShelf(BoosterKind kind, Picture currency, Action<int> buy)
    {
        // Made into an array because the buttons are used twice, on the shelf and for their
        // captions; a lazy query would build a second set, and the returned labels would not be
        // those on screen.
        SlabButton[] prices =
            [.. PackSizes.Select((size, id) => Buttons.Price(currency, () => buy(id)).Sized(180, 72).Named($"buy {size} {kind.Name}"))];
        dialog.Holding(new Image(new Panel(Wash.Lit(kind.Colour.Darker(0.25f)))).Wide(250).With(
            new Image(kind.Picture).At(Anchors.TopRight, -16, 12).Sized(96),
            Labels.Title(kind.Title, 36).Aligned(Align.Right).At(Anchors.TopRight, -124, 14).Sized(460, 48),
            Labels.Body(kind.Effect, 21).Aligned(Align.Right).At(Anchors.TopRight, -124, 62).Sized(470, 40),
            new Row(14).At(Anchors.Bottom, 0, -14).With(prices.Zip(PackSizes, (price, size) =>
                new Image(Panel.Well).Sized(184, 120)
                    .With(Labels.Title($"{size} مسابقه", 28).Wide(44).At(Anchors.Top, 0, 2), price.At(Anchors.Bottom))))));
        return [.. prices.Select(price => price.Caption)];
    }

    protected override Node Build() => dialog.Holding(gems);

    protected override void OnCreate()
    {
        AllPopintPanelPriceTxt = AddShelf(BoosterKind.Point, Icons.Gem, BuyPointBooster);
        AllRestPanelPriceTxt = AddShelf(BoosterKind.Rest, Icons.Gem, BuyRestBooster);
    }

    protected override void OnEnable()
    {
        // The team as it is now, which is what the server prices by: the figure kept for matchmaking may be from before the last pack.
        int power = CollectionRules.AveragePower(LocalDataCtrl.ins.GetTopCard(Profile.MyCards.Count));
        // Whole steps only: if a step were 10, a power of 57 would give 5. The lower bound keeps
        // the base from being 0, and Clamp throws if MostRestSteps is below 1.
        BaseRestBoosterPrice = Math.Clamp(power / Packs["PowerPerRestStep"].Int, 1, Packs["MostRestSteps"].Int);
        SetData();
    }
}
