namespace Harvostel.Game.Match;

/// <summary>The coach bag with the tokens in it, beside the bar of its steps.</summary>
public sealed class CoachBagMeter : Node
{
    public const float StepShare = 0.25f;

    private const int MostTokens = 3;

    private readonly Image bag = new();
    private readonly Node DoubleRewardRay = new Image(Icons.Burst).Sized(190).Tinted(Theme.Gold).Having(Motion.Spin(8));
    private readonly Node[] CoachBagOpenCard =
        [.. Enumerable.Range(0, MostTokens).Select(i => new Image(CoachBagArt.Token).At(26 - 26 * i, i == 1 ? -34 : -26).Sized(44))];

    private readonly ProgressBar steps = new(Theme.Gold, 470, 36);
    private readonly Label caption = Labels.Title("", 27).Aligned(Align.Right).Sized(470, 40);

    public CoachBagMeter() => this.Fill().With(
        new Node().At(Anchors.Right, -30).Sized(104).With(DoubleRewardRay, bag.Fill()).With(CoachBagOpenCard).With(CoachBagCrossObj),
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
        caption.Text = step > MostTokens ? "کیف مربی پر است: جایزه برد دو برابر!" : "کیف مربی: با بردهای پیاپی پرش کن";
        (steps.Label.Text, CoachBagStepFill.Amount) = ($"{step}/{MostTokens}", step * StepShare);
    }
}
