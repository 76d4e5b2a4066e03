/*
 * Lays out the training screen and writes the state kept by the other half of the class into it.
 * Open calls ShowCandidates once for a card, CalcPrice calls ShowPreview after each change of the
 * choice, and Guide moves the tutorial's finger with PointAt. These methods only display: the
 * price, the mode and the selection must be set before they run.
 */
namespace Harvostel.Game.Cards;

public sealed partial class TrainPanel
{
    private const float FootHeight = 132;

    private readonly Page page;
    private readonly Node SelectRoot = new Node().At(Anchors.TopRight, -20, 16).Sized(220, 330);
    private readonly StatSheet sheet = new StatSheet(1, 444, 58, withGains: true).At(Anchors.TopLeft, 20, 18);
    private readonly Label TrainPercentTxt = Labels.Title("", 32), MaxCounttxt = Labels.Title("", 32);
    private readonly Label hint = Labels.Body("", 24).At(Anchors.Top, 0, 4).Wide(44, 20);
    private readonly CardGrid candidates = new CardGrid(4, 162).Fill(0, 50, 0, 0);
    private readonly Node noCandidates = new EmptyState(Icons.Cards, "کارتی که برای تمرین او مناسب باشد نداری.");
    private readonly Counter purse = new Counter(Icons.Coin, 170).At(Anchors.Left, 14);
    private readonly Counter cost = new Counter(Icons.Coin, 250, 60).At(Anchors.Left, 26);
    private readonly Node UpgradeBtnFinger = Finger().At(0, -80).Hidden();
    private readonly SlabButton confirmBtn;
    /// <summary>
    /// The foot bar starts its own height, 132, below its place and slides up in 0.3 seconds.
    /// </summary>
    private readonly Animator DownPanelAnim = new() { Default = "Down", ["Down"] = new Clip().Y((0, FootHeight), (0.3f, 0, Ease.Out)) };
    /// <summary>
    /// The finger now on a card, or null; kept so that PointAt can remove it before placing
    /// another.
    /// </summary>
    private Node? cardFinger;

    /// <summary>
    /// Page and button are made here because their actions use this instance, which a field
    /// initializer cannot refer to.
    /// </summary>
    public TrainPanel()
    {
        page = new Page("", () => Node.Hide(), Backdrop.Of(Theme.Teal, Icons.Dumbbell));
        confirmBtn = Buttons.Main("", GotoFinalTrain).At(Anchors.Right, -26).Named("train").With(UpgradeBtnFinger);
    }

    private Node ReturnBtn => page.BackButton;

    protected override Node Build()
    {
        page.Bar.With(purse);
        return page.Holding(
            SelectRoot,
            sheet,
            new Row(8).At(Anchors.TopLeft, 20, 286).With(Chip("اثر مربی", TrainPercentTxt), Chip("ظرفیت", MaxCounttxt)),
            new Box(Theme.Night.Faint(0.45f)).Fill(0, 362, 0, FootHeight).With(hint, candidates, noCandidates),
            new Box(Theme.Navy.Darker(0.3f)) { TakesPointer = true }.At(Anchors.Bottom).Wide(FootHeight).Having(DownPanelAnim)
                .With(new Box(Theme.Ink).At(Anchors.Top).Wide(5), cost, confirmBtn));
    }

    private static Image Chip(string caption, Label value) => new Image(Panel.Navy).Sized(218, 60).With(
        Labels.Number(caption, 26).Aligned(Align.Right).Fill(100, 0, 16, 0), value.Coloured(Theme.Gold).At(Anchors.Left, 10).Sized(88, 56));

    private static Node Finger() =>
        new Node { IgnoresPointer = true }.With(new Image(MatchArt.Finger).Sized(100).Having(Motion.Bob(18, 0.8f)));

    /// <summary>
    /// Adds to the grid without emptying it; OnDisable clears it when the screen closes. Open must
    /// have set isCombine and SelectedWrestler already.
    /// </summary>
    private void ShowCandidates(IEnumerable<Wrestler> offered)
    {
        page.Title.Text = confirmBtn.Text = isCombine ? "ترکیب" : "ارتقاء";
        hint.Text = isCombine ? "یک کارت همسان انتخاب کن تا همه قدرتش به او برسد." : "کارت هایی را که خرج تمرین او می شوند انتخاب کن.";
        // The share is a fraction, so 0.25 is shown as 25%.
        TrainPercentTxt.Text = $"{Numbers.Round(TrainingRules.AppliedShare(isCombine, Profile.CoachEffects.TrainEffect) * 100)}%";
        WrestlerCard.Fill(SelectRoot, SelectedWrestler, compact: true);
        foreach (var card in offered)
            candidates.Put(card, view => view.IsForTrain = true);
        noCandidates.IsOn = candidates.Cards.Count == 0;
    }

    /// <summary>
    /// Gains are null while no card is chosen.
    /// </summary>
    private void ShowPreview(IReadOnlyList<int>? gains)
    {
        sheet.ShowGains(gains);
        GamerDataPanel.ExchangeNum(purse.Label, Profile.coin.GetLong());
        cost.Label.Text = CollectionRules.Abbreviate(price);
        // Too high a price turns red but leaves the button enabled, since GotoFinalTrain then
        // offers to convert gems into coins.
        cost.Label.Colour = price > Profile.coin.GetLong() ? Theme.Red.Lighter(0.25f) : Theme.White;
        MaxCounttxt.Text = $"{reamainToMax}";
        // A price of 0, as with nothing chosen, disables the button, matching the check in
        // GotoFinalTrain.
        confirmBtn.IsEnabled = price > 0;
    }

    private void PointAt(WrestlerCard? card)
    {
        // The old finger goes first, so at most one card carries it. A null card just removes it,
        // and the field becomes null again.
        cardFinger?.Destroy();
        cardFinger = card?.Node.Add(Finger().At(10, -50));
        // The card may lie outside the visible part of the grid, so it is scrolled into view.
        if (card is not null)
            candidates.Scroll.ScrollTo(card);
    }
}
