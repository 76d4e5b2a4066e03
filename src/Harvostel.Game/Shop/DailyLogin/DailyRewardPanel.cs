/*
 * Draws a calendar day as a coloured slab with a caption above its prize. The two factories choose
 * caption and colour for the private constructor, which picks the prize's form from the gift. Lock
 * then restyles a finished panel in place.
 */
namespace Harvostel.Game.Shop;

/// <summary>One day of the login calendar.</summary>
public sealed class DailyRewardPanel : Image
{
    public const float Width = 118, Height = 138;

    // The prize keeps below the caption, which takes the top 40 units.
    private readonly Node prize = new Node().Fill(0, 40, 0, 6);

    private DailyRewardPanel(FreeGift gift, string caption, SKColor colour) : base(new Slab(colour, 18, 6))
    {
        this.Sized(Width, Height)
            .With(prize.With(new Image(Icons.Glow).Sized(104).Faded(0.5f)), Labels.Title(caption, 22).Wide(30, 6).At(Anchors.Top, 0, 9));
        // A card id that the catalogue lacks falls through to the gift's picture instead of
        // failing.
        if (gift.CardId is { } id && LocalDataCtrl.ins.FindWrestler(id) is { } card)
            prize.With(WrestlerCard.ForShow(card.ToClone(), 60, compact: true));
        else if (gift.Picture is PackArt)
            prize.With(new Image(gift.Picture).Sized(84).Turned(6));
        else
            prize.With(new Image(gift.Picture).At(0, -16).Sized(56),
                Labels.Title("x" + gift.Amount, 26).Wide(34, 6).At(Anchors.Bottom, 0, -6));
    }

    /// <summary>
    /// The day counts from 0, so day 0 is captioned as 1.
    /// </summary>
    public static DailyRewardPanel SetData(FreeGift gift, int day) =>
        new(gift, "روز " + (day + 1), gift.CardId is null ? Theme.Blue.Darker(0.15f) : gift.Colour);

    public static DailyRewardPanel ReadytoGive(FreeGift gift) =>
        new DailyRewardPanel(gift, "آماده!", Theme.Gold).Having(Motion.Pulse(1.07f));

    /// <summary>Marks the day as collected.</summary>
    public void Lock()
    {
        (Picture, prize.Alpha) = (new Slab(Theme.Green.Darker(0.35f), 18, 6), 0.35f);
        // The tick joins the panel, not the prize, so the prize's fade is not set on it.
        Add(new Image(Icons.Tick).At(0, 12).Sized(64));
    }
}
