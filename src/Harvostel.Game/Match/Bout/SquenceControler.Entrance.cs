namespace Harvostel.Game.Match;

// The two wrestlers walk in.
public sealed partial class SquenceControler
{
    /// <summary>The opponent takes its card for the bout.</summary>
    public void AwayDownCard() => awaydeck.SelectCard(TargetWin.target);

    /// <summary>Both bout slots are filled, and the bout begins. A second call in one bout does nothing.</summary>
    public void InsMatchCard()
    {
        if (InGame)
            return;
        InGame = true;
        Arena.SetWrestler(Corner.Player, Looks.Of(p1.MyName));
        Arena.SetWrestler(Corner.Opponent, Looks.Of(p2.MyName));
        GC.Board.Close();
        TargetWin.Hide();
        ShowP1();
    }

    private void ShowP1()
    {
        WalkIn(Corner.Player, p1, Reporter.Come);
        Comedata.SetData(p1, Profile.name.GetString(), Corner.Player);
        After(1, GotoMatchBtn.Show);
        After(9, ShowP2);
    }

    private void ShowP2()
    {
        WalkIn(Corner.Opponent, p2, Reporter.Otherwise);
        if (Mode.IntroducesRival)
            Comedata.SetData(p2, OpponentName, Corner.Opponent);
        Reporter.After(13, Reporter.PreStart);
        After(10, ShowWretlerOnMate);
    }

    private void WalkIn(Corner corner, Wrestler card, Action comment)
    {
        Arena.ShowEntrance(corner);
        AS.PlayOneShot(Sfx.AllComeSound[card.Level]);
        Reporter.SayName(card.MyName);
        Reporter.After(4, comment);
        After(1, SoundManager.ins.Downvol);
        After(9, SoundManager.ins.UpVol);
    }

    /// <summary>Ends the entrance, wherever it has got to.</summary>
    private void ShowWretlerOnMate()
    {
        CancelCalls();
        Reporter.CancelCalls();
        Comedata.hide();
        GotoMatchBtn.Hide();
        SoundManager.ins.UpVol();
        AS.PlayOneShot(Sfx.StartGameSfx);
        Arena.ShowOnMat();
        ShowTwoDeck();
    }
}
