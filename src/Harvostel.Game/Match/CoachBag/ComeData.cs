/*
 * Shows a caption for each wrestler on a fixed timetable: SetData closes the drawer and fills it,
 * Show opens it 2 s later, and hide closes it 4 s after that. The timing rests on delayed calls,
 * so hide cancels whatever is pending.
 */
namespace Harvostel.Game.Match;

/// <summary>The caption under a wrestler who walks in: his name and rating, and his team.</summary>
public sealed class ComeData : Component
{
    private readonly Drawer drawer = new(new Vector2(720, 0));
    private readonly Image slab = new(), Logo = new();
    private readonly Label NameTxt = Labels.Title("", 46).Aligned(Align.Right);
    private readonly Label TeamTxt = Labels.Number("", 28).Aligned(Align.Right);
    private readonly Label RateTxt = Labels.Title("", 44);

    public void SetData(Wrestler w, string teamname, Corner corner)
    {
        // Must come before the After below, as it cancels pending calls. Without it, a hide left
        // from the previous wrestler could close the new caption early.
        hide();
        (slab.Picture, Logo.Picture) = (new Slab(MatchArt.ColourOf(corner)), SquenceControler.ins.UserMatchDataManager.LogoOf(corner));
        (NameTxt.Text, TeamTxt.Text) = (w.MyName, teamname);
        GamerDataPanel.ExchangeNum(RateTxt, w.GetRate());
        After(2, Show);
    }

    public void hide()
    {
        CancelCalls();
        drawer.Close();
    }

    protected override Node Build() => drawer.At(Anchors.Bottom, 0, -150).Sized(660, 150).With(
        new Image(Panel.Navy).At(Anchors.BottomRight, -70, 0).Sized(400, 66).With(TeamTxt.Fill(20, 16, 100, 2)),
        slab.At(Anchors.TopRight, -60, 0).Sized(600, 104).With(NameTxt.Fill(164, 0, 108, Slab.UsualLip)),
        new Image(new Slab(Theme.Gold)).At(Anchors.TopLeft).Sized(150, 104).With(RateTxt.Fill(12, 0, 12, Slab.UsualLip)),
        Logo.At(Anchors.Right, 0, -8).Sized(160));

    private void Show()
    {
        drawer.Open();
        After(4, hide);
    }
}
