/*
 * Builds a closable dialog with one row for each entry of Offers.CupBoosterHours; its button
 * passes the entry's key to BuySeasonTourOffer, which makes the purchase request.
 */
namespace Harvostel.Game.Events;

/// <summary>The three cup boosters on offer.</summary>
public sealed class CupBoosterWindow : Singleton<CupBoosterWindow>
{
    protected override Node Build() => Dialog.Closable("شتاب دهنده کاپ", Theme.Purple).Holding([.. Offers.CupBoosterHours.Select(offer =>
        new ListRow(SeasonArt.DoubleCup, $"{offer.Value} ساعت", "کاپ دو برابر برای هر برد", onPaper: true, height: 116)
            .Ending(Buttons.Confirm("دریافت", () => EncryptDecrypt.ins.BuySeasonTourOffer(offer.Key)).Sized(150, 76).Named(offer.Key)))]);
}
