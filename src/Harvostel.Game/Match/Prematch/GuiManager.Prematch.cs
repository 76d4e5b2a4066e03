namespace Harvostel.Game.State;

// The way from the menu into a match, and back.
public sealed partial class GuiManager
{
    public Node PrematchMenu => PrematchWindow.ins;

    /// <param name="id">0 an exhibition, 1 a weekly ladder, 2 the grand prize, 3 an exhibition from the challenge screen, 4 the season cup.</param>
    public void ShowPrematchMenu(int id)
    {
        SoundManager.ins.Click();
        switch (id)
        {
            case 0:
                gameMode = GameMode.Exibition;
                After(0.3f, ShowPrematchNow);
                break;
            case 1:
                EventMenu.Hide();
                gameMode = LadderMode;
                ShowPrematchNow();
                break;
            case 2:
                gameMode = GameMode.GrandPrize;
                ShowPrematchNow();
                break;
            case 3:
                gameMode = GameMode.Exibition;
                MainMenu.Node.Hide();
                Analytics.Design("Challenge:MatchBtn");
                ShowPrematchNow();
                break;
            case 4:
                ChooseSeasonMatch();
                break;
        }
    }

    public void ShowPrematchNow()
    {
        GrandPrize.ins.GrandNotif.Hide();
        PrematchMenu.Show();
    }

    /// <summary>Leaves the choice of a deck, also one that is only about to open.</summary>
    public void ShowEditdeck()
    {
        CancelCalls(ShowPrematchNow);
        MenuWrestlers.Hide();
        PrematchMenu.Hide();
    }

    public void FindTeamSearch()
    {
        foreach (var menu in (Node[])[MenuWrestlers, MainMenuObj, EventMenu, Downbtn, SelectModeMenu])
            menu.Hide();
    }

    /// <summary>Closes the result of a match. The other modes show none, and return by themselves.</summary>
    public void ClosePrematchWindow()
    {
        if (gameMode is not (GameMode.SeasonMatch or GameMode.Exibition or GameMode.GrandPrize))
            return;
        EndGameWindow.ins.Node.Hide();
        if (gameMode == GameMode.GrandPrize)
        {
            ShowGrandPrize();
            return;
        }
        ShowMainMenu();
        if (!SkyAdventure.ins.FollowsMatch())
            MovingCurencyGenerator.ins.ShowAfterMatchCurrencies();
    }
}
