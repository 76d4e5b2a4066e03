/*
 * Runs the duel as a chain of delayed steps. A move comes from ThrowACard for the rival or from
 * Drop for the player, and both go through Lay, which fills the cell and soon calls
 * CheckForChalenge. That passes the turn and either runs Chalenge, which decides the bout, or goes
 * straight to MatchEnd, which starts the next move or shows the result. The steps share cells,
 * rival and turn, and NewDuel resets all three.
 */
namespace Harvostel.Game.Minigames;

/// <summary>The grid duel: two sides take turns to lay cards, a new card challenges a neighbour, and the weaker of the two changes
/// sides.</summary>
public sealed partial class GardanChalengePanel : Singleton<GardanChalengePanel>
{
    private const int PlayersTurn = 1, RivalsTurn = 2;
    private const float ChallengeSeconds = 3, BoutSeconds = 1.8f;

    private readonly DuelCard?[] cells = new DuelCard?[DuelRules.Cells];
    private DuelRival rival = null!;
    private int turn;

    /// <summary>By cell; null where it is empty.</summary>
    public IReadOnlyList<DuelCard?> Cells => cells;

    public IEnumerable<DuelCard> Hand => hand.Children.OfType<DuelCard>().Where(card => !card.IsDestroyed);

    /// <summary>Runs once a card has landed on a cell.</summary>
    public void CheckForChalenge(int id)
    {
        // The turn passes before the bout, so from here on it names the side that lays next. The
        // search for an enemy therefore compares the cards' own sides and not the turn.
        turn = turn == PlayersTurn ? RivalsTurn : PlayersTurn;
        ShowScore();
        if (DuelRules.Challenged(id, other => cells[other] is { } card && card.IsP1 != cells[id]!.IsP1) is { } neighbour)
            Run(Chalenge(id, neighbour));
        else
            MatchEnd();
    }

    /// <summary>Ends a move: the other side goes on, unless the board is full or he has no card left.</summary>
    public void MatchEnd()
    {
        // The rival opens, so five cards a side fill the nine cells as five of his and four of the
        // player's. With only two cards the player runs out earlier, and the duel ends after the
        // rival's third.
        if (!cells.Contains(null) || (turn == PlayersTurn && !Hand.Any()))
        {
            status.Text = "پایان دوئل";
            After(0.8f, ShowResult);
        }
        else if (turn == RivalsTurn)
        {
            status.Text = "نوبت حریف...";
            After(Random.Between(2, 4), ThrowACard);
        }
        else
        {
            status.Text = "نوبت توست! یک کارت را به خانه خالی بکش";
            status.Bump();
            AllowDragging(true);
        }
    }

    protected override void OnEnable() => NewDuel();

    /// <summary>
    /// Drops the pending steps, so that a closed duel does not play on; opening the panel again
    /// deals a new one.
    /// </summary>
    protected override void OnDisable() => CancelCalls();

    private void Open()
    {
        if (Profile.MyCards.Count > 0)
            Node.Show();
        else
            msgctrl.ins.InfoMsgWithotCap("برای دوئل دست کم یک کارت لازم داری.");
    }

    private void NewDuel()
    {
        foreach (var old in cells)
            old?.Destroy();
        Array.Clear(cells);
        // CreatPanel is emptied too, because a duel broken off during a challenge leaves its spark
        // there.
        foreach (var root in (Node[])[hand, CreatPanel])
            root.DestroyChildren();
        (board.IsOn, bout.IsOn, result.IsOn) = (true, false, false);

        // The same cards form the player's hand and the pattern for the rival's. If there are
        // fewer than five, the rival repeats them to get his five.
        var best = LocalDataCtrl.ins.GetTopCard(DuelRules.HandSize).ConvertAll(card => card.ToClone());
        hand.With(best.Select(card => (Node)new DuelCard(card, isP1: true)));
        (rival, turn) = (new DuelRival(best, Random), RivalsTurn);
        AllowDragging(false);
        ShowScore();
        // With an empty board and the turn set to the rival, this schedules his first card.
        MatchEnd();
    }

    private void ThrowACard()
    {
        var (card, cell) = rival.Move(cells);
        Lay(new DuelCard(card, isP1: false), cell);
        // Lay has already put the card in its slot, so the slide starts at the offset back to the
        // row of card backs.
        cells[cell]!.SlideIn(rivalCards.Centre - AllSlot[cell].Centre);
    }

    /// <summary>
    /// The cell must be empty: the rival picks among empty cells and Drop checks for it. The cell
    /// is filled before the delayed check, which reads it, and dragging is switched off so that the
    /// player cannot lay a second card meanwhile.
    /// </summary>
    private void Lay(DuelCard card, int cell)
    {
        cells[cell] = AllSlot[cell].Add(card).At(0, 0);
        card.CanDrag = false;
        card.Pop(1.25f);
        card.View.PlayComeSound();
        AllowDragging(false);
        After(0.1f, () => CheckForChalenge(cell));
    }

    private bool Drop(Draggable dropped, int cell)
    {
        if (cells[cell] is not null || dropped is not DuelCard card)
            return false;
        Lay(card, cell);
        return true;
    }

    private void AllowDragging(bool allowed)
    {
        hand.FadeTo(allowed ? 1 : 0.6f, 0.2f);
        foreach (var card in Hand)
            card.CanDrag = allowed;
    }

    private IEnumerable<Wait> Chalenge(int p1, int p2)
    {
        status.Text = "مبارزه!";
        // Neighbours differ by 1 in a row and by 3 in a column, so cells 4 and 7 give a spark
        // below cell 4.
        var TempPar = ShowChallenge(Math.Min(p1, p2), downwards: Math.Abs(p1 - p2) == DuelRules.Side);
        yield return Wait.Seconds(ChallengeSeconds);
        TempPar.Destroy();

        bool p1Chal = cells[p1]!.IsP1;
        // P1card is the player's card whoever laid it, as PlayerWins gives a tie to its first
        // argument.
        var (P1card, P2card) = p1Chal ? (cells[p1]!, cells[p2]!) : (cells[p2]!, cells[p1]!);
        SquenceControler.ins.awaydeck.Setp2ChalCard(P2card.View);
        MyDeck.ins.CardSelected(P1card.View);
        bool won = DuelRules.PlayerWins(P1card.Wrestler, P2card.Wrestler);
        var loser = won ? P2card : P1card;
        // The loser joins the winner's side: a player's win makes it the player's, a defeat the
        // rival's. The card just laid can itself be the one that changes.
        loser.IsP1 = won;
        board.Hide();
        bout.Play(P1card.Wrestler, P2card.Wrestler, won);
        yield return Wait.Seconds(BoutSeconds);

        (board.IsOn, bout.IsOn) = (true, false);
        loser.Flip();
        ShowScore();
        // The turn has already passed in CheckForChalenge, so it must not be switched again here.
        MatchEnd();
    }
}
