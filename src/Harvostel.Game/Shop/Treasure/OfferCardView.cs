/*
 * Shows one offer of the treasure queue and passes a tap on its button to the owner. Bind sets the
 * offer and the callback, and MarkFront then switches the card between claimable and locked. The
 * card doesn't decide its own place in the queue: the owner must call MarkFront whenever the front
 * changes.
 */
namespace Harvostel.Game.Shop;

/// <summary>A card of the treasure grid. Only the front card can be claimed; the others wait under a lock.</summary>
public sealed class OfferCardView : Component
{
    public const float Width = 208, Height = 290;

    private readonly Image icon = new Image().At(0, -22).Sized(128);
    private readonly Label titleText = Labels.Title("", 30).At(Anchors.Top, 0, 14).Sized(Width - 24, 40);
    private readonly SlabButton claimButton = new SlabButton(Theme.Green).Sized(170, 76);
    private readonly Image glow = new Image(Icons.Burst).At(0, -22).Sized(230).Tinted(Theme.White).Faded(0.4f).Having(Motion.Spin(10));
    /// <summary>
    /// The negative margin lets the ring stand out by 8 on each side, 224 by 306 around a card of
    /// 208 by 290.
    /// </summary>
    private readonly Image frontMark = new Image(new Rim(Theme.Gold)).Fill(-8).Having(Motion.Pulse(1.03f));
    private readonly Node lockCover = OfferMarks.LockedCover(22);
    private readonly Image face = new();
    private Action<TreasureOfferData>? onClaim;

    public TreasureOfferData? data { get; private set; }

    /// <summary>
    /// Read from the button, so it can't differ from what MarkFront last set.
    /// </summary>
    public bool IsFront => claimButton.IsEnabled;

    /// <summary>
    /// Writes the price on the button even if the card is locked, so MarkFront has to come after
    /// it. Binding again replaces the callback and doesn't add a second one.
    /// </summary>
    public void Bind(TreasureOfferData d, Action<TreasureOfferData> onClaimCallback)
    {
        (data, onClaim) = (d, onClaimCallback);
        (titleText.Text, claimButton.Text, icon.Picture) = (d.rewardText, d.priceText, d.icon);
        face.Picture = new Slab(d.colour.Darker(0.2f), 26);
        claimButton.Name = $"treasure {d.id}";
        claimButton.Tapped = OnClaimClicked;
    }

    /// <summary>The front card is the next to claim; the others are locked until they reach the front.</summary>
    public void MarkFront(bool isFront)
    {
        (claimButton.IsEnabled, claimButton.Colour, claimButton.Icon) =
            (isFront, isFront ? Theme.Green : Theme.Navy, isFront ? null : Icons.Lock);
        // Takes the price from data again, as the lock caption has overwritten it; the text is
        // empty if nothing is bound yet.
        claimButton.Text = isFront ? data?.priceText ?? "" : OfferMarks.Locked;
        (glow.IsOn, frontMark.IsOn, lockCover.IsOn) = (isFront, isFront, !isFront);
    }

    /// <summary>
    /// Does nothing before Bind, which sets data together with the callback; that is why data needs
    /// no check here.
    /// </summary>
    public void OnClaimClicked() => onClaim?.Invoke(data!);

    /// <summary>
    /// The lock cover comes after the icon, title and button because it has to lie over them.
    /// </summary>
    protected override Node Build() => face.Sized(Width, Height).With(
        glow,
        icon.Having(Motion.Bob(5, 2.4f)),
        titleText,
        claimButton.At(Anchors.Bottom, 0, -14),
        lockCover,
        frontMark);

    /// <summary>A rounded ring around the card that is next.</summary>
    private sealed record Rim(SKColor Colour) : Picture
    {
        public override void Draw(SKCanvas canvas, SKSize size)
        {
            // A stroke of 7 reaches 3.5 to either side of its line, so the inset of 4 keeps the
            // ring from being cut at the picture's edge.
            using var paint = new SKPaint { Color = Colour, IsAntialias = true, IsStroke = true, StrokeWidth = 7 };
            canvas.DrawRoundRect(new SKRect(4, 4, size.Width - 4, size.Height - 4), 28, 28, paint);
        }
    }
}
