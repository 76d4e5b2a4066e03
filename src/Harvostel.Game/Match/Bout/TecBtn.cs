/*
 * Shows one technique with its picture, name and points, and passes a tap on to the match. The tec
 * method of MatchPlayers decides whether the tap counts, and if so calls back Used and Iselected.
 * The enabled flag of the button is the record of use, so ResetBtns has to run before the
 * technique can be used again.
 */
namespace Harvostel.Game.Match;

/// <summary>One of the player's three techniques as a button. It can be used once in a match.</summary>
public sealed class TecBtn : Component
{
    private readonly SlabButton MyBtn = new SlabButton(Theme.Blue).Sized(222, 264);
    private readonly Image Myim = new();
    private readonly Label MyNameTxt = Labels.Title("", 30);
    private readonly Label MypointTxt = Labels.Title("", 38).Coloured((SKColor)new SKColorF(1, 0.9f, 0.12f));
    private readonly ProgressBar timer = new(Theme.Green, 186, 20);

    public Tecnique Mytec { get; private set; } = new();
    public int mypoint => Mytec.NowPoint;
    public bool ImUsed => !MyBtn.IsEnabled;
    public FillBar TimerFill => timer.Bar;

    public void Setdata(Tecnique t)
    {
        // The button keeps a clone, not the caller's object, and mypoint reads its points from
        // that.
        Mytec = t.ToClone();
        Myim.Picture = TechniqueArt.Of(t.Index);
        // Two ids have fixed captions that override the technique's name. For the rest, a null
        // name leaves the label empty.
        MyNameTxt.Text = t.Id switch { "Tec4" => "یک دست\nیک پا", "Tec5" => "دوخم درخت کن", _ => t.Name ?? "" };
        MypointTxt.Text = $"{mypoint}";
    }

    public void ResetBtns() => MyBtn.IsEnabled = true;

    public void Used() => MyBtn.IsEnabled = false;

    public void Iselected()
    {
        Node.Bump();
        // The delay leaves the bump 0.3 s on screen before the panel goes.
        After(0.3f, SquenceControler.ins.DeactiveTecPanle);
    }

    protected override Node Build()
    {
        MyBtn.Tapped = () => SquenceControler.ins.MatchPlayers.tec(this);
        MyBtn.Top.With(
            new Image(Icons.Glow).At(Anchors.Top, 0, 4).Sized(170).Faded(0.7f),
            Myim.At(Anchors.Top, 0, 14).Sized(150),
            new Image(new Panel(Theme.Ink, 100, 3) { LineColour = Theme.Gold }).At(Anchors.TopLeft, 8, 8).Sized(64)
                .With(MypointTxt.Fill(7, 4, 7, 0)),
            MyNameTxt.At(Anchors.Bottom, 0, -34).Sized(200, 62),
            timer.At(Anchors.Bottom, 0, -13));
        return MyBtn;
    }
}
