namespace Harvostel.Game.Match;

// The two cards come forward, and the powers change them before the decision.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class SquenceControler
{
    /// <summary>The player has chosen a power for this bout.</summary>
    public bool IsSelectPower { get; private set; }

    private bool P2HavePower => matchCount < Math.Min(OpponentMatchPower, Opponent.Mypower.Count);

    /// <summary>A tap on one of the hand's powers: it is chosen, or given up if it was.</summary>
    public void P1SelectPower(PowerBtn p)
    {
        IsSelectPower = !IsSelectPower || P1MatchPower.Mydata.Id != p.Mydata.Id;
        foreach (var button in mydeck.AllPower)
            button.UnSelect();
        if (!IsSelectPower)
            return;
        P1MatchPower.SetData(p.Mydata);
        p.Selected();
    }

    public void ActiveP2PointShield() => opponentSide.Shield.Show();

    public void DeactiveP2PointShield() => opponentSide.Shield.Hide();

    internal void ShowDuelOutcome(bool playerWon)
    {
        playerSide.ShowOutcome(playerWon);
        opponentSide.ShowOutcome(!playerWon);
    }

    internal void WithdrawCards()
    {
        playerSide.Withdraw();
        opponentSide.Withdraw();
    }

    private void ShowTwoDeck()
    {
        playerSide.ComeForward();
        opponentSide.ComeForward();
        Run(PlayPowers());
    }

    private IEnumerable<Wait> PlayPowers()
    {
        yield return Wait.Seconds(2);
        if (IsSelectPower)
        {
            playerSide.ShowPower();
            yield return Wait.Seconds(2);
            P1UpPower();
            yield return Wait.Seconds(2);
        }
        else
        {
            yield return Wait.Seconds(1);
        }

        if (P2HavePower)
        {
            P2MatchPower.SetData(Opponent.Mypower[matchCount]);
            opponentSide.ShowPower();
            yield return Wait.Seconds(2);
            opponentSide.ApplyPower(playerSide);
            yield return Wait.Seconds(2);
        }
        yield return Wait.Seconds(1);
        MatchPlayers.PreAttack();
    }

    private void P1UpPower()
    {
        playerSide.ApplyPower(opponentSide);
        mydeck.UsePower(P1MatchPower.Mydata);
        IsSelectPower = false;
    }
}
