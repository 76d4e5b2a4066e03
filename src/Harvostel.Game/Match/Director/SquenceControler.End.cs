namespace Harvostel.Game.Match;

// From the last points back to the menu.
// Members named by the game's defined surface are kept although nothing calls them yet.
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

        if (Mode.EndEvent(GC.P1point, GC.p2point) is { } name)
            Analytics.Design(name);
        Mode.Ended(this, Math.Sign(GC.P1point - GC.p2point));
    }

    /// <summary>Leaves the hall behind its cover instead of by the closing sweep.</summary>
    public void ShowLogo()
    {
        CompanyLogo.Node.Show();
        After(4, ReturnToMenu);
    }

    /// <summary>A weekly ladder hears of a win or a defeat at once; a draw leaves the update sent at the start.</summary>
    internal static void EndWeeklyEventMatch(int lead)
    {
        if (lead > 0)
        {
            EncryptDecrypt.ins.WinEventMatch();
            EncryptDecrypt.ins.LastGameWin = "WinMatch";
        }
        else if (lead < 0)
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
        Mode.Closed(Math.Sign(GC.P1point - GC.p2point));
    }
}
