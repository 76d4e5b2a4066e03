/*
 * Draws one shop card over its price, and supplies the multiplied copy that both the shop and the
 * purchase use. The constructor picks the multiplier from the card's place, builds the boosted
 * copy and shows it. SeasonEvent later reads Price, Multiplier and MyWrestler from the tapped
 * element.
 */
namespace Harvostel.Game.Events;

/// <summary>One card of the season's shop, over its price.</summary>
public sealed class SeasonShopElement : Button
{
    /// <summary>
    /// Places count from zero, so the second card in the stock is the strong one.
    /// </summary>
    private const int StrongPlace = 1, Strength = 5, HighestShownPrice = 9999;

    /// <param name="MyId">Its place in the shop.</param>
    public SeasonShopElement(int MyId, Wrestler card, int price, Action tapped) : base(tapped)
    {
        (Price, Multiplier) = (price, MyId == StrongPlace ? Strength : 1);
        MyWrestler = Multiplied(card, Multiplier);
        var view = WrestlerCard.ForShow(MyWrestler, 204).Node.At(Anchors.Top);
        // The card's picture lets taps pass to this button beneath it.
        view.IgnoresPointer = true;
        this.Sized(216, 380).Showing(
            view,
            Buttons.Price(SeasonArt.Eydi, tapped, price <= HighestShownPrice ? Numbers.Grouped(price) : "ویژه").Named($"season card {MyId}")
                .At(Anchors.Bottom).Sized(204, 72));
        if (Multiplier > 1)
            Face.With(new Image(new Slab(Theme.Red)).At(Anchors.TopRight, 2, -8).Sized(76, 60).Turned(10)
                .With(Labels.Title($"x{Multiplier}", 34).At(0, -4)));
    }

    public int Price { get; }
    public int Multiplier { get; }
    public Wrestler MyWrestler { get; }

    /// <summary>A copy, owned by nobody, with each stat so many times the card's.</summary>
    public static Wrestler Multiplied(Wrestler card, int multiplier)
    {
        // Works on a clone, so the card passed in keeps its own stats. A stat of 12 becomes 60 at
        // five times, and a multiplier of 1 gives a plain copy.
        var copy = card.ToClone();
        copy.GenId = -1;
        for (int stat = 0; stat < CardRules.StatCount; stat++)
            copy[stat] *= multiplier;
        return copy;
    }
}
