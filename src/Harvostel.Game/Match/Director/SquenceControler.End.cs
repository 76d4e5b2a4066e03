namespace Harvostel.Game.Match;

// From the last points back to the menu.
public sealed partial class SquenceControler
{
    public void EndGame()
    {
        Time.Scale = 1;
        // The power buttons before the next match take no tap while a bout is on.
        InGame = false;
        mydeck.Clear();
        TargetMenu.Hide();
        MatchPlayers.Reset();
        Arena.ShowSalon();
        MtachLoadinTxt.Show();
        UserMatchDataManager.SetEndData(GC.P1point, GC.p2point);
        GC.WinLastGame = GC.P1point > GC.p2point;
        GuiManager.ins.Downbtn.Node.Show();
        After(1, ShowGamer);
        After(4, ReturnToMenu);

        if (MatchRules.EndEvent(Mode, GC.P1point, GC.p2point) is { } name)
            Analytics.Design(name);
        if (IsGardanshekanan)
            EndWeeklyEventMatch();
    }

    /// <summary>Leaves the hall behind its cover instead of by the closing sweep.</summary>
    public void ShowLogo()
    {
        CompanyLogo.Node.Show();
        After(4, ReturnToMenu);
    }

    private void EndWeeklyEventMatch()
    {
        if (GC.P1point > GC.p2point)
        {
            EncryptDecrypt.ins.WinEventMatch();
            EncryptDecrypt.ins.LastGameWin = "WinMatch";
        }
        else if (GC.P1point < GC.p2point)
        {
            EncryptDecrypt.ins.LastGameWin = "LoseMatch";
            Profile.AddWinStrike(-1);
        }
    }

    private void ReturnToMenu()
    {
        Time.Scale = 1;
        Reporter.Silence();
        AS.Stop();
        foreach (var part in (Node[])[MatchCanvas, Arena, CompanyLogo, ShowGamerPanel, MtachLoadinTxt])
            part.Hide();
        SoundManager.ins.EndMatch();
        SoundManager.ins.ChangeToMenu();
        GuiManager.ins.CurMenu = GuiManager.MenuType.Shop;
        if (IsGardanshekanan)
        {
            GuiManager.ins.LadderOfMatch.MatchClosed(lost: GC.P1point < GC.p2point);
        }
        else
        {
            EndGameWindow.ins.Reset();
            EndGameWindow.ins.Node.Show();
        }
        IsTrainMatch2 = false;
    }
}
