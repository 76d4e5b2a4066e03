/*
 * Builds the ladder's dialog and turns the stored progress into what each rung shows. The tiles,
 * video buttons and locks are created once from Steps and share its index; Rung places them, and
 * SetData calls ShowProgress to switch them. A rung's button only starts a video: GiveReward reads
 * the step to pay from the stored progress, not from the button.
 */
namespace Harvostel.Game.Shop;

public sealed partial class AdsOffer
{
    /// <summary>
    /// Matched by index to the AdsLadder table: Rung reads a name for each step, so a row added
    /// there needs a name here.
    /// </summary>
    private static readonly string[] StepNames = ["سکه", "انرژی", "الماس", "بسته کارت"];

    private readonly RewardTile[] prizes = [.. Steps.Select(step => step.AsTile(116))];
    private readonly Node[] AllShowBtn =
        [.. Steps.Select(_ => Buttons.Price(Icons.Video, Watch, "تماشا").Sized(190, 80).Named("ladder video"))];
    private readonly Node[] AllLockPanel = [.. Steps.Select(_ => new Image(Icons.Lock).Sized(60))];
    private readonly Counter timepanle = new(Icons.Clock, 220, 48);

    private Label Timetxt => timepanle.Label;

    /// <summary>
    /// The rungs are added in reverse, highest step first and step 0 last.
    /// </summary>
    protected override Node Build() => Dialog.Closable("نردبان جایزه", Theme.Purple).Holding(
        Labels.PaperBody("با هر ویدیو یک پله بالا برو و جایزه بهتری بگیر!").Wide(0),
        new Column(12).With(Enumerable.Range(0, Steps.Count).Reverse().Select(Rung)),
        timepanle);

    protected override void OnCreate() => RemoteConfigue.ins.AllAdsPanels.Add(
        GuiManager.ins.MainMenu.Add(MenuSpot.Right, 40, new MenuTile(Icons.Video, "نردبان", Theme.Purple, Node.Show).Named("ad ladder")));

    private static void Watch() => RewardedVideo.ins.Play(ins.GiveReward);

    private Node Rung(int step) => new Image(Panel.PaperWell).Sized(548, 136).With(
        prizes[step].At(Anchors.Right, -10),
        Labels.PaperTitle(StepNames[step]).Aligned(Align.Right).At(Anchors.Right, -144, -18).Sized(180, 48),
        Labels.PaperBody($"پله {step + 1}", 24).Coloured(Theme.PaperHint).Aligned(Align.Right).At(Anchors.Right, -144, 24).Sized(180, 38),
        AllShowBtn[step].At(Anchors.Left, 16),
        AllLockPanel[step].At(Anchors.Left, 80));

    /// <summary>
    /// With two steps taken, rungs 0 and 1 are claimed, 2 has the button and 3 is locked. With all
    /// taken, no button is left.
    /// </summary>
    private void ShowProgress(int taken)
    {
        for (int step = 0; step < Steps.Count; step++)
            (prizes[step].IsClaimed, AllShowBtn[step].IsOn, AllLockPanel[step].IsOn) = (step < taken, step == taken, step > taken);
        timepanle.IsOn = taken > 0;
    }
}
