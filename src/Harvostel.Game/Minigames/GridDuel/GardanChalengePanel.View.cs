/*
 * Builds the grid duel's page and turns the duel's state into scores, sparks and the closing
 * dialog. Build nests the nine drop zones in the mat, and each zone hands a dropped card to Drop
 * with its own cell number. ShowScore, ShowChallenge and ShowResult are called from the duel's
 * flow and only read cells and rival, so they must run after the move has been written there.
 */
namespace Harvostel.Game.Minigames;

public sealed partial class GardanChalengePanel
{
    // Rows lie 1.2 times as far apart as columns, which is how the challenge effect is stretched for them.
    private const float ColumnPitch = 190, RowStretch = 1.2f;

    private readonly Node board = new Image(DuelArt.Mat).Sized(660, 736), CreatPanel = new();
    private readonly Row hand = new Row(2).Sized(0, 198), rivalCards = new(-14);
    private readonly Label status = Labels.Title("", 32), myScore = Labels.Title("", 50), rivalScore = Labels.Title("", 50);
    private readonly DuelBout bout = new();
    private readonly Dialog result = new("", () => ins.Node.Hide(), DuelArt.Accent);
    private readonly Image resultPicture = new Image(Icons.Cup).Sized(190);
    private readonly Label resultText = Labels.PaperBody("", 32).Wide(0);

    /// <summary>
    /// The position in this list is the cell number, and it must match the index into cells.
    /// </summary>
    public IReadOnlyList<DropZone> AllSlot { get; } = [.. Enumerable.Range(0, DuelRules.Cells).Select(Cell)];

    /// <summary>
    /// The bout is a sibling of the board and not its child, so it can still be seen while the
    /// board is hidden. CreatPanel comes after the slots to hold the sparks apart from the cards.
    /// </summary>
    protected override Node Build() => new Page("دوئل خانه ها", () => Node.Hide(), Backdrop.Of(DuelArt.Accent, DuelArt.Emblem)).Holding(
        ScorePlate("شما", myScore, isP1: true).At(Anchors.TopRight, -20, 14),
        ScorePlate("حریف", rivalScore, isP1: false).At(Anchors.TopLeft, 20, 14),
        rivalCards.At(Anchors.Top, 0, 18)
            .With(Enumerable.Range(0, DuelRules.HandSize).Select(_ => (Node)new Image(new CardBack(4)).Sized(48, 72))),
        new Node().At(Anchors.Top, 0, 112).Sized(720, 736).With(board.With(AllSlot).With(CreatPanel), bout),
        status.At(Anchors.Top, 0, 862).Wide(56, 40),
        new Image(Panel.Well).At(Anchors.Bottom, 0, -16).Wide(230, 6).With(hand))
        .With(result.Holding(
            resultPicture, resultText,
            new Row(20).With(Buttons.Confirm("دوئل دوباره", NewDuel), Buttons.Plain("بازگشت", () => Node.Hide()))));

    protected override void OnCreate() => GuiManager.ins.SelectModeMenu.Add(
        60, new ModeCard(DuelArt.Emblem, "دوئل خانه ها", "کارت هایت را روی تشک بچین و خانه های حریف را بگیر.", DuelArt.Accent, Open)
            .Named("duel"));

    /// <summary>
    /// Places a cell relative to the middle one. Cell 5 gives (190, 0) and cell 7 gives (0, 228);
    /// with slots of 178 by 216 that leaves a gap of 12 both ways.
    /// </summary>
    private static Vector2 PlaceOf(int cell) =>
        new Vector2(cell % DuelRules.Side - 1, (cell / DuelRules.Side - 1) * RowStretch) * ColumnPitch;

    /// <summary>
    /// The handlers look up the panel through ins when they run, because this static method is
    /// called while the panel's fields are still being initialised. Only an empty cell lights up
    /// under a card, in line with Drop, which refuses an occupied one.
    /// </summary>
    private static DropZone Cell(int MyId)
    {
        var light = new Image(new Panel(Theme.Gold.Faint(0.7f), 18, 0)).Fill().Hidden();
        return new DropZone
        {
            Position = PlaceOf(MyId),
            Dropped = card => ins.Drop(card, MyId),
            Hovered = over => light.IsOn = over && ins.cells[MyId] is null,
        }.Sized(178, 216).With(new Image(DuelArt.Cell).Fill(), light);
    }

    private static Image ScorePlate(string name, Label score, bool isP1) =>
        new Image(new Slab(DuelArt.ColourOf(isP1).Darker(0.1f))).Sized(230, 86).With(
            Labels.Title(name, 34).At(isP1 ? 40 : -40, -4), score.At(isP1 ? -66 : 66, -4));

    /// <summary>
    /// An empty cell counts for neither side, since a null side equals neither true nor false.
    /// </summary>
    private int CellsOf(bool isP1) => cells.Count(card => card?.IsP1 == isP1);

    private void ShowScore()
    {
        (myScore.Text, rivalScore.Text) = ($"{CellsOf(true)}", $"{CellsOf(false)}");
        // The row always holds five backs; with three cards left, the first three stay on and the
        // last two go out.
        foreach (var (i, back) in rivalCards.Children.Index())
            back.IsOn = i < rival.CardsLeft;
    }

    /// <summary>
    /// Puts a spark on the border between two neighbours and returns its node, which the caller
    /// must destroy. The spark sits half a column, 95, to the right of the lower-numbered cell. For
    /// a vertical pair the node is turned by 90 degrees and stretched by 1.2, which makes that 114
    /// downwards, half of the row distance of 228.
    /// </summary>
    private Node ShowChallenge(int lowerCell, bool downwards)
    {
        SoundManager.ins.PowerCome();
        var spark = new Image(DuelArt.Clash).At(ColumnPitch / 2, 0).Sized(130);
        var flicker = new Clip { Loops = true }.Scale((0, 0.85f), (0.18f, 1.15f), (0.4f, 0.85f)).Rotation((0, -6), (0.2f, 6), (0.4f, -6));
        return CreatPanel.Add(
            new Node { Position = PlaceOf(lowerCell), Rotation = downwards ? 90 : 0, Scale = new Vector2(downwards ? RowStretch : 1, 1) }
            .With(spark.Having(new Animator { Default = "Flicker", ["Flicker"] = flicker })));
    }

    private void ShowResult()
    {
        int mine = CellsOf(true), his = CellsOf(false);
        (result.Title.Text, resultPicture.Picture) =
            mine > his ? ("پیروز شدی!", Icons.Cup) : (mine < his ? "حریف برد!" : "مساوی!", DuelArt.Emblem);
        resultText.Text = $"{mine} خانه برای تو، {his} خانه برای حریف";
        result.Show();
        // Only a majority of cells gets the applause and the cup.
        if (mine > his)
            SoundManager.ins.PlayClapping();
        else
            SoundManager.ins.PlayFail();
    }
}
