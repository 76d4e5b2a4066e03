/*
 * Shows a technique's level and points before and after an upgrade, and on confirmation hands
 * control back to the panel that asked, which checks the energy and sends the request.
 */
namespace Harvostel.Game.Cards;

/// <summary>Asks before a technique is upgraded.</summary>
public sealed class UpgradeTecWin : Singleton<UpgradeTecWin>
{
    private readonly UpgradeDialog dialog = new("ارتقاء تکنیک");
    private readonly Label NowLevelTxt = UpgradeDialog.Now(), NextLevelTxt = UpgradeDialog.Next();
    private readonly Label NowPointTxt = UpgradeDialog.Now(), NextPointTxt = UpgradeDialog.Next();
    private TecPanel? Tecpanel;

    public void Show(Tecnique Tec, int Price, TecPanel tp)
    {
        Tecpanel = tp;
        (NowLevelTxt.Text, NextLevelTxt.Text) = (" سطح " + Tec.Level, " سطح " + (Tec.Level + 1));
        (NowPointTxt.Text, NextPointTxt.Text) = ($"{Tec.NowPoint}", $"{Tec.NextPoint}");
        dialog.Present(TechniqueArt.Of(Tec.Index), Theme.Sky, Tec.Name, Price);
    }

    public void NowUpgrade()
    {
        // The panel upgrades the technique it holds now, not the one shown here, so panels must
        // not be reordered while this window is open; TecPanel.Celebrate waits for that.
        Tecpanel?.UpgradeNow();
        dialog.Hide();
    }

    protected override Node Build() =>
        dialog.Comparing(NowUpgrade, ("رده تکنیک", NowLevelTxt, NextLevelTxt), ("امتیاز در مسابقه", NowPointTxt, NextPointTxt));
}
