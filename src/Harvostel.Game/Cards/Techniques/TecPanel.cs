namespace Harvostel.Game.Cards;

/// <summary>One technique on the techniques tab, with the button that buys or upgrades it.</summary>
public sealed partial class TecPanel : Component
{
    private readonly bool en = GameSettings.Current.IsEnglish;

    public Tecnique MyData { get; private set; } = new();
    public string MyName => Tecnique.NameOf(MyData.Index) ?? "";
    public int NowPoint => Step.NowPoint;
    public int NextPoint => Step.NextPoint;
    public int UpgradeCost => Step.Cost;
    public bool Ismax => Step.IsMax;

    private TechniqueStep Step => TechniqueStep.At(MyData.Config, MyData.Level);

    public static void ExchangeNum(Label Txt, int num) => Txt.Text = Numbers.Abbreviate(num, thousandsFrom: long.MaxValue);

    public void SetData(Tecnique t)
    {
        MyData = t;
        WritePoints();
        bool locked = t.Level <= 0;
        (MyIm.Ground, TecBtnIm.Picture) = (locked ? DeactivePanel : ActivePanel, ALlTecBtnSPs[locked ? 1 : 0]);
        (AllBtn.IsOn, lockpanel.IsOn, BuyBtn.IsOn) = (!locked, locked, locked);
        (MaxLevelIm.IsOn, upgradeBtn.IsOn, NextPointTxt.IsOn) = (Ismax, !Ismax, !Ismax);
        (picture.Picture, picture.IsGrey) = (TechniqueArt.Of(Math.Max(0, t.Index)), locked);
        (BuyBtn.Name, upgradeBtn.Name) = ($"buy {t.Id}", $"upgrade {t.Id}");
        (NameTxt.Text, NowPointTxt.Text, priceText.Text) = (MyName, $"{NowPoint}", $"{UpgradeCost}");
        NowLevelCapTxt.Text = " سطح " + Math.Min(t.Level, t.Config.MaxLevel);
        NextPointTxt.Text = (en ? "NEXT POINT :         " : " امتیاز بعدی        ") + NextPoint;
        ExchangeNum(FullNeedTxt, UpgradeCost);
    }

    public void BuyTec()
    {
        // The buy button stays up for a moment after the purchase.
        if (MyData.Level <= 0)
            UpgradeNow();
    }

    public void ShowUpgradeWin()
    {
        if (!Ismax)
            UpgradeTecWin.ins.Show(MyData, UpgradeCost, this);
    }

    public void UpgradeNow()
    {
        if (!Ismax && TecManger.ins.CheckEnergy(UpgradeCost))
            EncryptDecrypt.ins.UpdateTec(MyData, UpgradeCost);
    }

    /// <summary>The level and the points change at once, even if the player leaves the tab before the celebration is over.</summary>
    internal void LevelUp()
    {
        MyData.Level = Math.Max(0, MyData.Level) + 1;
        WritePoints();
        GuiManager.ins.Run(Celebrate());
    }

    private void WritePoints() => (MyData.NowPoint, MyData.NextPoint, MyData.Name) = (NowPoint, NextPoint, MyData.Name ?? MyName);

    private IEnumerable<Wait> Celebrate()
    {
        foreach (var wait in MyIm.Flash())
            yield return wait;
        SetData(MyData);
        yield return Wait.RealSeconds(1);

        // A new order under an open confirmation would turn it to another technique.
        while (UpgradeTecWin.ins.IsShown)
            yield return Wait.Frame;
        TecManger.ins.SetData();
    }
}
