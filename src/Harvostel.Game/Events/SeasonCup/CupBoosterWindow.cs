namespace Harvostel.Game.Events;

/// <summary>The three cup boosters on offer.</summary>
public sealed class CupBoosterWindow : Singleton<CupBoosterWindow>
{
    private static readonly (string Key, int Hours)[] Offers = [("CupBooster6h", 6), ("CupBooster24h", 24), ("CupBooster3d", 72)];

    protected override Node Build() => Dialog.Closable("شتاب دهنده کاپ", Theme.Purple).Holding([.. Offers.Select(offer =>
        new ListRow(SeasonArt.DoubleCup, $"{offer.Hours} ساعت", "کاپ دو برابر برای هر برد", onPaper: true, height: 116)
            .Ending(Buttons.Confirm("دریافت", () => Node.Hide()).Sized(150, 76).Named(offer.Key)))]);
}
