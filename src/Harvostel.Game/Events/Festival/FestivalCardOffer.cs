/*
 * Lays out the offer window, with the cards on top, their strength factor below them, then the
 * extra prizes and the buy button. The cards and the factor come from Offers.Braskel5x. Build
 * places an empty row, and OnStart fills it.
 */
namespace Harvostel.Game.Events;

/// <summary>The showcase of the festival's offer: three cards at five times their strength, and what comes with them.</summary>
public sealed class FestivalCardOffer : Component
{
    public Row CardRoot { get; } = new(10);

    /// <summary>
    /// The factor is read from the offer, but the heading's words and the amounts 100, 1000 and 50
    /// are written here, so a change to the offer's contents must be repeated by hand.
    /// </summary>
    protected override Node Build() => new Node().Fill().With(
        new Image(Icons.Burst).At(Anchors.Top, 0, 10).Sized(720).Having(Motion.Spin()),
        Labels.Title("سه کارت افسانه با قدرت پنج برابر!", 48).Coloured(Theme.Gold.Lighter(0.3f)).At(Anchors.Top, 0, 50).Sized(660, 80),
        CardRoot.At(Anchors.Top, 0, 200),
        Sparks.Twinkle().At(Anchors.Top, 0, 370),
        new Image(new Slab(Theme.Red, 40)).At(Anchors.Top, 0, 560).Sized(190, 92)
            .With(Labels.Title($"x{Offers.Braskel5x.Factor}", 60).At(0, -4)).Having(Motion.Pulse(1.1f)),
        new Image(Panel.Well).At(Anchors.Top, 0, 690).Wide(280, 40).With(
            Labels.Title("به همراه", 36).At(Anchors.Top, 0, 14),
            new Row(24).At(0, 34).With(
                new RewardTile(Icons.Gem, "100", Theme.Purple, 170),
                new RewardTile(Icons.Energy, "1000", Theme.Teal, 170),
                new RewardTile(BoosterKind.Star.Picture, "50", Theme.Blue, 170))),
        Buttons.Main("دریافت", () => EncryptDecrypt.ins.BuyQVX_Braskel5x()).At(Anchors.Bottom, 0, -50).Named("QVX_Braskel5x"));

    /// <summary>
    /// Adds the cards one by one, each with its own pop, to the row that Build has already placed.
    /// </summary>
    protected override void OnStart()
    {
        foreach (var card in Offers.Braskel5x.Cards())
            CardRoot.Add(WrestlerCard.ForShow(card, 222).Node).Pop(0.3f);
    }
}
