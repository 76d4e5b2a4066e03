/*
 * Shows a power's level, effect and price and carries its upgrade through. ShowUpgradeWindow opens
 * the dialog, Upgrade checks the energy and the coach's limit and asks the server, and the server
 * callback runs SuccessfulUpgrade. That raises the level, stores the power in the profile and
 * starts Celebrate, which refreshes the panels.
 */
namespace Harvostel.Game.Cards;

/// <summary>One power under the coach, with its upgrade.</summary>
public sealed partial class PowerPanel(string id) : Component
{
    /// <summary>
    /// Has the id before any data arrives, because PowerManager finds the panel for a power by
    /// Mydata.Id.
    /// </summary>
    public Power Mydata { get; private set; } = new(id);
    public int UpgradeCost => PowerRules.CostAt(Mydata.Level);
    public int NowPercent => Power.PercentAt(Mydata.Level);
    public int NextPercent => Power.PercentAt(Mydata.Level + 1);

    private bool CoachAllowsMore => Mydata.Level < Profile.CoachEffects.PowerMaxLevel;

    public void SetData(Power p)
    {
        // Comes first, since the cost, the percentages and the coach's limit below are worked out
        // from Mydata's level.
        Mydata = p;
        p.UpgradeCost = UpgradeCost;
        PanelNowPercentTxt.Text = PercentTxt.Text = $"{NowPercent}%";
        PanelNextPercentTxt.Text = NextPercentTxt.Text = $"{NextPercent}%";
        PanelNowLvlTxt.Text = levelTxt.Text = "سطح " + p.Level;
        PanelNextLevelTxt.Text = "سطح " + (p.Level + 1);
        (MyName.Text, CaptionTxt.Text) = (p.Name ?? "", PowerRules.Caption(p.Id, NowPercent));
        MybtnIm.Colour = CoachAllowsMore ? ActiveBtn : DeactiveBtn;
        MaxPanel.IsOn = p.Level >= PowerRules.MaxLevel;
        offer.IsOn = !MaxPanel.IsOn;
        GamerDataPanel.ExchangeNum(PriceTxt, UpgradeCost);
    }

    public void Refresh() => SetData(Mydata);

    public void Upgrade()
    {
        window.Hide();
        if (!TecManger.ins.CheckEnergy(UpgradeCost))
            return;
        // With a coach's limit of 3, a power at level 2 may rise and one at level 3 may not until
        // the coach is upgraded.
        if (CoachAllowsMore)
            EncryptDecrypt.ins.UpdatePowerNew(this);
        else
            msgctrl.ins.InfoMsg("سطح مربی", "برای ارتقاء نیرو به سطح بالاتر بایستی ابتدا مربی خود را ارتقاء دهید");
    }

    public void SuccessfulUpgrade()
    {
        GuiManager.ins.ScreenLocker.Show();
        Mydata.SetDatabyLevel(Mydata.Level + 1);
        Profile.UpdatePower(Mydata);
        GuiManager.ins.Run(Celebrate());
    }

    protected override void OnCreate() => Layers.ins[Layer.Windows].Add(window);

    private void ShowUpgradeWindow() => window.Present(PowerArt.Of(id), PowerArt.ColourOf(id), Mydata.Name, UpgradeCost);

    private IEnumerable<Wait> Celebrate()
    {
        SoundManager.ins.PlayClapping();
        foreach (var wait in MyIm.Flash())
            yield return wait;
        // Brings the new level onto the labels, which SuccessfulUpgrade left to this step.
        foreach (var panel in PowerManager.ins.PowerPanels)
            panel.Refresh();
        yield return Wait.RealSeconds(1);
        GuiManager.ins.ScreenLocker.Hide();
    }
}
