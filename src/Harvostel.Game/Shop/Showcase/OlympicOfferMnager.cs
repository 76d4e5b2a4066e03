/*
 * Shows the offers of Reveal.Carousel one page at a time in a window opened from the bar of the
 * Olympic page. The constructor makes an offer and a picture for each key, and index points into
 * both lists. OnEnable goes back to the first page, and ChangeOffer, which each offer gets as its
 * "next" action, turns to the following one. Showing an offer's node starts its own reveal, so the
 * others are hidden first.
 */
namespace Harvostel.Game.Shop;

/// <summary>The Olympic screen's showcase: a carousel of offers with a page counter and the featured wrestler of each page.</summary>
public sealed class OlympicOfferMnager : Singleton<OlympicOfferMnager>
{
    private static readonly SKColor Accent = OlympicArt.Accent;

    private readonly Label OfferIndexTxt = Labels.Number("", 30);

    public OlympicOfferMnager()
    {
        // Both lists are filled before Build reads them, and in the same order, so that one index
        // fits an offer and its picture.
        Offers = [.. Reveal.Carousel.Select(sku => new OlympicSpecialOffer(sku, ChangeOffer, Close))];
        WrestlerImages = [.. Offers.Select(_ => new Image().At(Anchors.Top, 0, -96).Sized(330).Hidden())];
    }

    /// <summary>In page order.</summary>
    public IReadOnlyList<OlympicSpecialOffer> Offers { get; }

    /// <summary>One featured wrestler for each page; a single picture would show with the first page only.</summary>
    public IReadOnlyList<Image> WrestlerImages { get; }

    /// <summary>The page shown, from 0.</summary>
    public int index { get; private set; }

    public string PageText => OfferIndexTxt.Text;

    /// <summary>
    /// Turns one page on and wraps after the last: with six offers, index 4 becomes 5 and shows
    /// "6/6", then 5 becomes 6, is set to 0 and shows "1/6".
    /// </summary>
    public void ChangeOffer()
    {
        foreach (var offer in Offers)
            offer.Node.Hide();
        foreach (var image in WrestlerImages)
            image.Hide();
        index++;
        if (index >= Offers.Count)
        {
            index = 0;
            WrestlerImages[0].Show();
        }
        Offers[index].Node.Show();
        OfferIndexTxt.Text = $"{index + 1}/{Offers.Count}";
        // A single picture belongs to page 0, which the wrap above has just shown again, so it
        // stays without sliding in.
        if (WrestlerImages.Count < 2)
            return;
        foreach (var image in WrestlerImages)
            image.Hide();
        WrestlerImages[index].Show();
        WrestlerImages[index].SlideIn(new Vector2(-60, 0));
    }

    protected override void OnCreate()
    {
        OlympicManager.ins.SpecialOffer_ = Node;
        ((Page)OlympicManager.ins.Node).Bar.Add(
            new SlabButton(Theme.Gold, "پیشنهاد", Node.Show, Icons.Gift).Sized(200, 78).At(Anchors.Left, 18, 2).Named("olympic offers"));
    }

    /// <summary>
    /// Starts at the first page whatever page was open before. A picture is chosen just once,
    /// because of the ??=: the face of the offer's first card, or a gift when the offer has no
    /// cards.
    /// </summary>
    protected override void OnEnable()
    {
        // The catalogue is read in the first frame, after the scene is built.
        foreach (var (image, offer) in WrestlerImages.Zip(Offers))
            image.Picture ??= Reveal.Of(offer.mySku).Cards() is [var lead, ..] ? Faces.Of(lead.MyName) : Icons.Gift;
        index = 0;
        foreach (var offer in Offers)
            offer.Node.Hide();
        if (WrestlerImages.Count > 0)
        {
            foreach (var image in WrestlerImages)
                image.Hide();
            WrestlerImages[0].Show();
        }
        // Needs at least one key in Reveal.Carousel, unlike the pictures, which are checked for an
        // empty list.
        Offers[0].Node.Show();
        OfferIndexTxt.Text = $"1/{Offers.Count}";
    }

    protected override Node Build()
    {
        var frame = new Node().At(0, 70).Sized(680, 1110).With(
            new Image(new Panel(new Wash(Accent.Darker(0.05f), Theme.Night.Mixed(Accent, 0.2f)), 44, 5)).Fill(),
            new Image(Icons.Burst).At(Anchors.Top, 0, -150).Sized(560).Tinted(Theme.Gold.Lighter(0.4f)).Faded(0.55f).Having(Motion.Spin()),
            new Image(OlympicArt.Torch).At(Anchors.TopRight, -30, 60).Sized(120).Having(Motion.Bob(6, 2.2f)),
            new Image(OlympicArt.AllTitleRewardSp[1]).At(Anchors.TopLeft, 30, 70).Sized(110).Having(Motion.Bob(6, 2.6f)));
        frame.With(WrestlerImages);
        frame.With(
            new Image(new Slab(Theme.Gold, 24)).At(Anchors.Top, 0, 200).Sized(420, 70)
                .With(Labels.Title("ویترین المپیک", 36).At(0, -4).Sized(380, 54)),
            new Image(Panel.Capsule).At(Anchors.TopLeft, 24, 16).Sized(120, 52).With(OfferIndexTxt.Fill(10, 2, 10, 2)));
        frame.With(Offers.Select(offer => offer.Node));
        return new Node().Fill().Hidden().With(new Box(Theme.Night.Faint(0.8f)) { TakesPointer = true }.Fill(), frame);
    }

    /// <summary>
    /// Handed to each offer for its close button. It leaves index alone, since OnEnable resets it.
    /// </summary>
    private void Close()
    {
        SoundManager.ins.Click();
        Node.Hide();
    }
}
