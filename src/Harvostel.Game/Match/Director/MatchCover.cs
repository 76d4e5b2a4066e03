/*
 * Covers the hall with a caption, a loading tip, a line of text and a progress bar while a match
 * is prepared. The bar and the texts run on fixed times and measure no real work; the director
 * decides when the cover goes. It sets the caption before it shows the cover.
 */
namespace Harvostel.Game.Match;

/// <summary>The screen that hides the hall until it opens: the kind of match, a tip, and how the preparations are going.</summary>
public sealed class MatchCover : Component
{
    private const float StepSeconds = 2;

    private static readonly string[] Steps = ["آماده سازی ورزشگاه . . .", "ورود تماشاگران به سالن . . .", "گرم کردن کشتی گیران . . ."];

    private readonly Label step = Labels.Title("", 32);
    private readonly ProgressBar progress = new(Theme.Gold, 520, 26);

    public Label Caption { get; } = Labels.Title("", 50);

    protected override Node Build() => Backdrop.Menu.AsNode().Hidden().With(
        new Image(Emblem.Crest).At(Anchors.Top, 0, 60).Sized(270).Having(Motion.Bob()),
        new Image(new Slab(Theme.Red)).At(Anchors.Top, 0, 330).Sized(520, 104).With(Caption.Fill(24, 0, 24, Slab.UsualLip)),
        new PrematchLoading().Node.At(0, 110),
        step.At(Anchors.Bottom, 0, -128).Sized(600, 52),
        progress.At(Anchors.Bottom, 0, -92));

    protected override void OnEnable()
    {
        progress.Bar.Amount = 0;
        // Full after 4.6 seconds, just before the ordinary opening hides the cover at 5.
        progress.Bar.FillTo(1, 4.6f, Ease.InOut);
        Run(Prepare());
    }

    /// <summary>
    /// The texts change at 0, 2 and 4 seconds, and the last one stays.
    /// </summary>
    private IEnumerable<Wait> Prepare()
    {
        foreach (string text in Steps)
        {
            step.Text = text;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
