/*
 * Shows the star count, a bar that fills from right to left and a ticket mark for each target. Two
 * fills lie in the same capsule: the faint one for the total to come and the gold one for the
 * total shown so far. FestivalRules turns stars into a share of the bar, so SetTargets has to come
 * before the fills are set. Marks are changed separately by MarkReached.
 */
namespace Harvostel.Game.Events;

/// <summary>The player's stars on their way past the festival's three targets, each of which is worth a lottery ticket.</summary>
public sealed class TicketBar : Image
{
    /// <summary>
    /// Places are measured leftwards from RightEnd, so the share s of the bar lies at 312 - 580 *
    /// s.
    /// </summary>
    private const float Length = 580, RightEnd = 312;

    private readonly FillBar TicketProggressFill = new(new Panel(Wash.Gold, 100, 0));
    private readonly FillBar TicketProggressTargetFill = new(new Panel(Theme.White.Faint(0.35f), 100, 0));
    private readonly Counter stars = new(Icons.Star, 190, 50);
    private readonly Mark[] marks;
    private IReadOnlyList<int> TicketTargets = [];

    public TicketBar(Action<int> explain) : base(Panel.Well)
    {
        var stretches = FestivalRules.Stretches;
        // A mark sits in the middle of the gap after its stretch, and the last one just past the
        // bar's end. The first gap runs from 0.30 to 0.46, so its mark is at 0.38, or 312 - 220.4
        // = 91.6.
        marks = [.. stretches.Select((stretch, i) => new Mark(() => explain(i)).Named($"ticket {i}")
            .At(RightEnd - Length * (i + 1 < stretches.Count ? (stretch.To + stretches[i + 1].From) / 2 : 1.03f), 26))];
        this.Wide(224, 18).With(
            Labels.Title("ستاره های شما", 32).At(Anchors.TopRight, -24, 14),
            stars.At(Anchors.TopLeft, 24, 14),
            new Image(Panel.Capsule).At(RightEnd - Length / 2, 26).Sized(Length + 10, 42)
                .With(TicketProggressTargetFill.Fill(5), TicketProggressFill.Fill(5)))
            .With(marks);
    }

    public Label MyStarTxt => stars.Label;
    public IReadOnlyList<Node> AllTicketRects => marks;
    public float Amount => TicketProggressFill.Amount;

    /// <summary>
    /// Hides marks without a target. The fills keep their old amounts until Promise and ShowStars
    /// are called again.
    /// </summary>
    public void SetTargets(IReadOnlyList<int> targets)
    {
        TicketTargets = targets;
        for (int i = 0; i < marks.Length; i++)
            (marks[i].IsOn, marks[i].TargetTxt.Text) = (i < targets.Count, $"{targets.ElementAtOrDefault(i)}");
    }

    /// <summary>Shows faintly how far the bar is about to fill.</summary>
    public void Promise(int count) => TicketProggressTargetFill.Amount = FestivalRules.GetProgressFill(TicketTargets, count);

    /// <summary>
    /// With targets 10, 30 and 60, a count of 20 is halfway through the second stretch and fills
    /// 0.46 + 0.5 * 0.20 = 0.56 of the bar.
    /// </summary>
    public void ShowStars(int count) =>
        (MyStarTxt.Text, TicketProggressFill.Amount) = ($"{count}", FestivalRules.GetProgressFill(TicketTargets, count));

    /// <summary>Returns how many targets are reached.</summary>
    public int MarkReached(int count)
    {
        // Reaching a target exactly is enough: with targets 10, 30 and 60, a count of 30 marks two
        // tickets and returns 2.
        foreach (var (mark, target) in marks.Zip(TicketTargets))
            mark.SetDone(count >= target);
        // Leaves out targets beyond the last mark, so the result agrees with the marks on show.
        return TicketTargets.Take(marks.Length).Count(target => count >= target);
    }

    private sealed class Mark : Button
    {
        private readonly Image TargetObj = new Image(new Panel(Wash.Lit(FestivalArt.Accent), 100)).Fill();
        private readonly Image DoneTargetObj = new Image(new Panel(Wash.Lit(Theme.Green), 100)).Fill().Hidden();

        /// <summary>
        /// Can already use TargetTxt, since property initializers run before the constructor's
        /// body.
        /// </summary>
        public Mark(Action tapped) : base(tapped) => this.Sized(94).Showing(
            TargetObj,
            DoneTargetObj.With(new Image(Icons.Tick).At(Anchors.TopRight, 12, -12).Sized(42)),
            new Image(Icons.Ticket).Sized(64),
            new Row(2).At(Anchors.Bottom, 0, 34).With(new Image(Icons.Star).Sized(28), TargetTxt));

        public Label TargetTxt { get; } = Labels.Title("", 26);

        public void SetDone(bool done)
        {
            // Has to look at the old state before the next line changes it, so a mark bumps when
            // it becomes done and not on each later call.
            if (done && !DoneTargetObj.IsOn)
                this.Bump();
            (DoneTargetObj.IsOn, TargetObj.IsOn) = (done, !done);
        }
    }
}
