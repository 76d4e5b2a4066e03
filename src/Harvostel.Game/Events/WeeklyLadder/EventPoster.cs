/*
 * Shows one ladder's state as a poster and offers the one action that fits it. Redraw derives
 * everything from the ladder and keeps no state of its own, so it can be called after any change.
 * The countdown is separate: EventController writes TimeCap and shows or hides Data, which holds
 * both the caption and the cards.
 */
namespace Harvostel.Game.Events;

/// <summary>A weekly ladder on the events tab: its name, its countdown, its cards and the way in.</summary>
public sealed class EventPoster(GardanShekanan ladder, string pitch, Action join) : Component
{
    private readonly Label title = Labels.Title("", 50);
    /// <summary>
    /// Tour2 has a single prize card, while the other ladder fans out one for each of its card
    /// steps.
    /// </summary>
    private readonly CardFan cards = new(ladder.Kind == LadderKind.Tour2 ? 136 : 112);
    private readonly SlabButton FreeStartBtn = Buttons.Confirm("شروع رایگان", join);
    private readonly SlabButton ContinueBtn = Buttons.Main("ادامه", () => ladder.Show(0));
    private readonly SlabButton LockPanel = new(Theme.Navy, "به زودی", ladder.DontStartMsg, Icons.Lock);
    private readonly ProgressBar InTimePanel = new(Theme.Gold, 330, 36);
    private readonly Label pitchTxt = Labels.Body(pitch, 24);

    public Label TimeCap { get; } = Labels.Title("", 27);

    /// <summary>The countdown and the cards, which come up a moment after the poster.</summary>
    public Node Data { get; } = new Node().Fill();

    public void Redraw()
    {
        // An owed reward keeps the poster open after the event's days, so it can still be claimed.
        // Exactly one button results: closed gives LockPanel, open at level -1 gives FreeStartBtn,
        // and open at level 0 or above gives ContinueBtn.
        bool open = ladder.IsRunning || ladder.IsOwed, joined = open && ladder.level >= 0;
        title.Text = ladder.Title;
        cards.Show(ladder.PrizeCards, ladder.PrizeTemplate);
        (LockPanel.IsOn, FreeStartBtn.IsOn, ContinueBtn.IsOn) = (!open, open && !joined, joined);
        (InTimePanel.IsOn, pitchTxt.IsOn) = (joined, !joined);
        // The cast matters: integer division would leave the bar at 0 for every level below the
        // top. Before joining, the text reads -1, but InTimePanel is off then.
        int top = GardanShekanan.Top;
        (InTimePanel.Label.Text, InTimePanel.Bar.Amount) = ($"{ladder.level}/{top}", ladder.level / (float)top);
    }

    protected override Node Build()
    {
        var kind = ladder.Kind;
        // The three buttons share one spot, which works because Redraw turns on just one of them.
        foreach (var (button, name) in new[] { (FreeStartBtn, "join"), (ContinueBtn, "open"), (LockPanel, "locked") })
            button.Named($"{name} {kind.Name}").At(Anchors.BottomRight, -24, -26).Sized(264, 84);
        return new Image(new Ground(kind.Accent, kind.Pattern)).Fill().With(
            new Image(Icons.Glow).At(Anchors.TopRight, -16, 40).Sized(280),
            new Image(kind.Emblem).At(Anchors.TopRight, -56, 80).Sized(200).Having(Motion.Bob(6, 3)),
            title.At(Anchors.TopRight, -18, 14).Sized(276, 70),
            InTimePanel.At(Anchors.BottomLeft, 36, -48),
            pitchTxt.At(Anchors.BottomLeft, 56, -28).Sized(296, 80),
            FreeStartBtn, ContinueBtn, LockPanel,
            Data.With(
                cards.At(-140, -18),
                new Image(Panel.Capsule).At(Anchors.TopLeft, 44, 22).Sized(316, 48)
                    .With(new Image(Icons.Clock).At(Anchors.Right, -8).Sized(34), TimeCap.Fill(12, 2, 46, 2))));
    }

    private sealed record Ground(SKColor Accent, Picture Pattern) : Picture
    {
        public override void Draw(SKCanvas canvas, SKSize size)
        {
            // The bottom margin is 3 plus the 8 by which the shadow is moved down. On a poster 688
            // by 406 the face ends at 685 and 395, and its shadow at 403.
            float right = size.Width - 3, bottom = size.Height - 11;
            string edge = $"M33 3H{right - 30}q30 0 30 30V{bottom - 30}q0 30-30 30H33q-30 0-30-30V33q0-30 30-30Z";
            // The shadow goes first, so that the face covers all but its lowest strip.
            using (canvas.Moved(0, 8))
                canvas.Shape(edge, Accent.Darker(0.7f));
            // Clipping to the outline rounds the backdrop's corners, cuts the plate where it runs
            // 2 past the bottom, and leaves only the inner half of the 14 wide stroke.
            using (canvas.Inside(edge))
            {
                new Backdrop(Accent.Lighter(0.1f), Accent.Darker(0.5f), Pattern).Draw(canvas, size);
                canvas.Plate(0, bottom - 108, size.Width, 110, 0, Theme.Ink.Faint(0.3f), 0);
                canvas.Stroke(edge, Theme.White.Faint(0.25f), 14);
            }
            canvas.Shape(edge, Wash.None);
        }
    }
}
