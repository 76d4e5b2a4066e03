namespace Harvostel.Game.Match;

/// <summary>The coach bag with the tokens in it, beside the bar of its steps.</summary>
public sealed class CoachBagMeter : Node
{
    /// <summary>The exhibition wins in a row that fill the bag, from Data/match.json, by which the server fills it too.</summary>
    public static readonly int Steps = DataFiles.Read("match.json")["CoachBagSteps"].Int;

    public static readonly float StepShare = 1f / Steps;

    /// <summary>All steps but the last raise cards as tokens; the last doubles the win's reward.</summary>
    public static readonly int MostTokens = Steps - 1;

    private readonly Image bag = new();
    private readonly Node DoubleRewardRay = new Image(Icons.Burst).Sized(190).Tinted(Theme.Gold).Having(Motion.Spin(8));
    private readonly Node[] CoachBagOpenCard = [.. Enumerable.Range(0, MostTokens).Select(_ => new Image(CoachBagArt.Token).Sized(40))];
    private readonly ProgressBar steps = new(Theme.Gold, 470, 36);
    private readonly Label caption = Labels.Title("", 27).Aligned(Align.Right).At(Anchors.Right).Sized(360, 40);

    public CoachBagMeter() => this.Fill().With(
        new Node().At(Anchors.Right, -30).Sized(104).With(DoubleRewardRay, bag.Fill(), CoachBagCrossObj),
        new Row().At(Anchors.TopLeft, 24, 14).With(CoachBagOpenCard),
        new Column(6).At(Anchors.Right, -156).With(caption, steps));

    public FillBar CoachBagStepFill => steps.Bar;

    /// <summary>Marks the bag as about to be lost.</summary>
    public Node CoachBagCrossObj { get; } = new Image(Icons.Cross).Tinted(Theme.Red).At(28, 24).Sized(70).Hidden();

    public void Show(int step)
    {
        bag.Picture = step > 0 ? CoachBagArt.Open : CoachBagArt.Closed;
        DoubleRewardRay.IsOn = step > MostTokens;
        for (int token = 0; token < MostTokens; token++)
            CoachBagOpenCard[token].IsOn = token < step;
        caption.Text = step > MostTokens ? "کیف پر: جایزه برد دو برابر!" : "کیف مربی: بردهای پیاپی";
        (steps.Label.Text, CoachBagStepFill.Amount) = ($"{step}/{Steps}", step * StepShare);
    }
}
