/*
 * Fills the coach's card from the profile and carries his upgrade through. The button opens
 * ShowUpgradeWindow, whose confirmation runs Upgrade; that checks the energy and passes the panel
 * to EncryptDecrypt without touching the coach. SuccessfulUpgrade then changes him and starts the
 * celebration.
 */
namespace Harvostel.Game.Cards;

/// <summary>The player's coach: what he gives, and his upgrade.</summary>
public sealed partial class CoachPanel : Component
{
    public Coach MyCoach { get; private set; } = new();
    public int UpgradeCost => Row.UpgradeCost;

    private CoachData Row => MyCoach.Mydata ?? CoachData.None;
    /// <summary>
    /// Null when there is no row above the current level, which is how the panel recognises a fully
    /// upgraded coach.
    /// </summary>
    private CoachData? NextRow => LocalDataCtrl.ins.GetCoachData(MyCoach.Level + 1);

    public void SetData()
    {
        MyCoach = Profile.Coach ?? new Coach();
        // Any other id, a missing one included, gets picture 3.
        CoachIm.Picture = Faces.Coach(MyCoach.Id switch { "c0" => 0, "c1" => 1, "c2" => 2, _ => 3 });
        (MyNameTxt.Text, MyLevelTxt.Text, UpgradeCostTxt.Text) = (MyCoach.Name ?? "", $"سطح {MyCoach.Level}", $"{UpgradeCost}");
        (upgradeBtn.IsOn, topMark.IsOn) = (NextRow is not null, NextRow is null);
        foreach (var effect in effects)
            effect.OnCard.Text = effect.Now.Text = effect.Read(Row);
    }

    public void ShowUpgradeWindow()
    {
        if (NextRow is not { } next)
            return;
        (Win_LevelTxt.Text, Next_LevelTxt.Text) = ($"{MyCoach.Level}", $"{next.Level}");
        // Only the next values are set here; the current ones and the picture come from SetData,
        // which must have run before.
        foreach (var effect in effects)
            effect.Next.Text = effect.Read(next);
        UpgradeWinodow.Present(CoachIm.Picture!, Theme.Gold, MyCoach.Name, UpgradeCost);
    }

    public void Upgrade()
    {
        if (NextRow is null)
            TecManger.ins.NeedEnergyMSG.Show();
        else if (TecManger.ins.CheckEnergy(UpgradeCost))
            EncryptDecrypt.ins.UpdateCoachNew(this);
    }

    public void SuccessfulUpgrade()
    {
        GuiManager.ins.ScreenLocker.Show();
        // Must precede the increment, since NextRow looks one above the current level: from level
        // 3 it gives row 4, but after the increment it would give row 5.
        MyCoach.Mydata = NextRow;
        MyCoach.Level++;
        UpgradeWinodow.Hide();
        GuiManager.ins.Run(Celebrate());
    }

    protected override void OnCreate() => Layers.ins[Layer.Windows].Add(UpgradeWinodow);

    /// <summary>
    /// Must run to its end, as its last step lifts the screen lock set by SuccessfulUpgrade.
    /// </summary>
    private IEnumerable<Wait> Celebrate()
    {
        yield return Wait.RealSeconds(0.5f);
        SoundManager.ins.PlayClapping();
        foreach (var wait in MyBackGroundIm.Flash())
            yield return wait;

        // The powers too, since the coach now allows them a higher level.
        PowerManager.ins.Refresh();
        yield return Wait.RealSeconds(1);
        GuiManager.ins.ScreenLocker.Hide();
    }
}
