/*
 * Runs the loop of bouts, with matchCount as the number already ended. ShowTarget or
 * ShowGardanTaget opens a bout and leads to TargetWin.Next; EndMatch or FakeEndMatch closes it,
 * raises matchCount and gives the points. Both ways return through OpenNextBout, which stops after
 * the last bout. The end of the match itself is started by the scoreboard's count-up.
 */
namespace Harvostel.Game.Match;

// How a bout opens, how it ends, and the step from one to the next.
public sealed partial class SquenceControler
{
    /// <summary>The weekly event's removal of a card from each side has begun.</summary>
    private bool removed;

    public void ShowTarget()
    {
        ShowTargetView();
        // The removal takes the place of the first opening, so no caption appears yet. InGame is
        // set because InsMatchCard does nothing while it is true.
        if (Mode.TakesACardFromEachSide && !removed)
        {
            (InGame, removed) = (true, true);
            mydeck.Withdraw();
            awaydeck.ShowForDel();
            return;
        }
        mydeck.ShowMydeck();
        if (Mode.FreezesCards)
            mydeck.FreezCard();
        ShowRoundTxt(matchCount);
    }

    /// <summary>Opens a bout without its caption.</summary>
    public void ShowGardanTaget()
    {
        ShowTargetView();
        TargetWin.Next();
    }

    public void EndMatch()
    {
        matchCount++;
        Run(ShowEndWrestler());
    }

    /// <summary>Ends a bout in which the player let a countdown run out.</summary>
    public IEnumerable<Wait> FakeEndMatch()
    {
        // Raised before the points are given, because the count-up compares matchCount with the
        // number of bouts.
        matchCount++;
        MatchLocker.Show();
        GC.SetPoint(MatchPlayers.TecPoint, Corner.Opponent);
        awaydeck.AwayDesableCard();
        Announce("وقت تمام شد!");
        yield return Wait.Seconds(2);
        RoundObj.Close();
        if (matchCount < MatchRules.Bouts)
            mydeck.ShowMydeck();
        OpenNextBout();
        MatchLocker.Hide();
    }

    internal void OpenNextBout()
    {
        if (matchCount >= MatchRules.Bouts)
            return;
        // The removal event goes on without the caption; other modes take the full opening again.
        if (Mode.TakesACardFromEachSide)
            ShowGardanTaget();
        else
            ShowTarget();
    }

    private void ShowTargetView()
    {
        Arena.ShowTarget();
        ShowGamerPanel.Hide();
        TargetMenu.Show();
        GC.Board.Open();
        awaydeck.ShowRow();
    }

    private void ShowRoundTxt(int Round)
    {
        mydeck.HideDataPanel();
        // Round counts from 0, so the first bout reads 1/3. The caption stays 3 seconds, and
        // TargetWin.Next follows 1 second after it closes.
        Announce($"مسابقه {Round + 1}/3");
        After(3, HideRoundTxt);
    }

    private void Announce(string text)
    {
        RoundTxt.Text = text;
        RoundTxt.Pop();
        RoundObj.Open();
    }

    private void HideRoundTxt()
    {
        RoundObj.Close();
        After(1, TargetWin.Next);
    }

    private IEnumerable<Wait> ShowEndWrestler()
    {
        yield return Wait.Seconds(2);
        // The 1.5 second delay and the 0.5 second fade fill the wait below, so the cover is
        // complete when the arena changes behind it.
        MatchCutScene.FadeTo(1, 0.5f).Delayed(1.5f);
        yield return Wait.Seconds(2);
        MatchCutScene.FadeTo(0, 0.5f);
        Arena.ShowEndWrestler(MatchPlayers.Winner);
        GC.SetPoint(MatchPlayers.TecPoint, MatchPlayers.Winner);
        // Long enough for the count-up, which takes 2.5 seconds, to finish before the next bout is
        // prepared.
        yield return Wait.Seconds(3);
        if (matchCount >= MatchRules.Bouts)
            yield break;
        mydeck.ShowMydeck();
        awaydeck.ShowRow();
        Run(AddPower());
    }

    private IEnumerable<Wait> AddPower()
    {
        mydeck.UnfrizzAllCards();
        if (mydeck.P1PowerUsed && MatchPlayers.p1win)
        {
            yield return Wait.Seconds(1);
            mydeck.AllCardUp();
        }
        // Cleared whoever won, so a power played in this bout cannot raise the cards after a later
        // one.
        mydeck.P1PowerUsed = false;
        yield return Wait.Seconds(2);
        OpenNextBout();
    }
}
