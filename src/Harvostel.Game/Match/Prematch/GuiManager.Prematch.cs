namespace Harvostel.Game.State;

// The way from the menu into a match, and back.
public sealed partial class GuiManager
{
    public Node PrematchMenu => PrematchWindow.ins;

    /// <summary>The mode of the next match, or of the one under way.</summary>
    public MatchMode CurrentMode { get; set; } = ExhibitionMode.Only;

    /// <param name="id">0 an exhibition, 1 a weekly ladder, 2 the grand prize, 3 an exhibition from the challenge screen, 4 the season
    /// cup.</param>
    public void ShowPrematchMenu(int id)
    {
        SoundManager.ins.Click();
        switch (id)
        {
            case 0:
                ChooseExhibition();
                After(0.3f, ShowPrematchNow);
                break;
            case 1:
                EventMenu.Hide();
                CurrentMode = Match.LadderMode.Running;
                ShowPrematchNow();
                break;
            case 2:
                CurrentMode = GrandPrizeMode.Only;
                ShowPrematchNow();
                break;
            case 3:
                ChooseExhibition();
                MainMenu.Node.Hide();
                Analytics.Design("Challenge:MatchBtn");
                ShowPrematchNow();
                break;
            case 4:
                ChooseSeasonMatch();
                break;
        }
    }

    /// <summary>An exhibition, or the tutorial's match while that is due, but no practice.</summary>
    private void ChooseExhibition() => CurrentMode = CurrentMode.StandsForExhibition ? CurrentMode : ExhibitionMode.Only;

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
        var mode = EndGameWindow.ins.Shown;
        if (!mode.HasResultWindow)
            return;
        EndGameWindow.ins.Node.Hide();
        mode.LeaveResult(this);
    }
}
