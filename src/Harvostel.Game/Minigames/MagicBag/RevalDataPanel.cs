/*
 * Shows one rung of the ladder as a card: face, row number, name strip and reward, with a dark
 * ticked cover for a beaten rival. The constructor puts the tree together once; SetData then
 * changes only pictures, texts and the cover, so the same card can be filled again. IsCurrent
 * repaints the background and is independent of SetData.
 */
namespace Harvostel.Game.Minigames;

/// <summary>One rival of the magic bag's ladder, with what beating him pays.</summary>
public sealed class RevalDataPanel : Image
{
    private readonly Image FaceIm = new Image().At(Anchors.Top, 0, 6).Sized(88);
    private readonly Image RewardIm = new Image().Sized(32);
    private readonly Label RowTxt = Labels.Title("", 24).At(Anchors.TopRight, -8, 4), RewardCount = Labels.Title("", 26);
    private readonly Label NameTxt = Labels.Number("", 20).Fill(4, 0, 4, 0);
    private readonly Node DonePanel = new Box(Theme.Night.Faint(0.55f), 20).Fill().With(new Image(Icons.Tick).At(0, -26).Sized(70));

    public RevalDataPanel() : base(Panel.Navy) => this.Sized(136, 164).With(
        FaceIm,
        RowTxt,
        new Box(Theme.Night).Wide(28, 4).At(Anchors.Top, 0, 92).With(NameTxt),
        new Row(4).At(Anchors.Bottom, 0, -5).With(RewardIm, RewardCount),
        DonePanel);

    /// <summary>
    /// Both branches set the picture, so passing false takes the highlight off again.
    /// </summary>
    public bool IsCurrent
    {
        set => Picture = value ? new Panel(Wash.Lit(Theme.Orange)) { LineColour = Theme.Gold } : Panel.Navy;
    }

    public void SetData(int row, string rival, bool IsDone, string rewardtype, int rewardcount)
    {
        (FaceIm.Picture, NameTxt.Text, RowTxt.Text, DonePanel.IsOn) = (Faces.Of(rival), rival, $".{row}", IsDone);
        (RewardIm.Picture, RewardCount.Text) = (Icons.OfCurrency(rewardtype), $"{rewardcount}");
    }
}
