/*
 * Leads from the cover into the hall by a chain of timed calls. ShowPrematchHelp puts up the cover
 * and picks one of two openings by mode: a greeting by the reporter, or a view of the hall
 * followed by the players' panel and the coach's bag. Both go through OpenHall.
 */
namespace Harvostel.Game.Match;

// From the cover to the first bout.
public sealed partial class SquenceControler
{
    private void SmashLogo() => ShowPrematchHelp();

    private void ShowPrematchHelp()
    {
        SoundManager.ins.BeginMatch();
        MatchCanvas.Show();
        CompanyLogo.Node.Show();
        PrematchWindow.ins.SelectOppPanel.Hide();

        // One opening or the other: each of them leads to the first bout.
        if (Mode.GreetsFirst)
            After(4.2f, ShowFirstTimeSalon);
        else
            After(5, ShowSalon);
    }

    private void ShowSalon()
    {
        OpenHall();
        Arena.ShowSalon();
        After(1, ShowGamer);
        // Both delays count from this moment, so the bag follows the players' panel by five
        // seconds.
        After(6, CoachBag);
    }

    private void ShowFirstTimeSalon()
    {
        OpenHall();
        Reporter.After(1, Reporter.SayHello);
        ShowTarget();
        Arena.ShowFirstTimeSalon();
    }

    private void OpenHall()
    {
        CompanyLogo.Node.Hide();
        Arena.Node.Show();
        AS.Play(Sfx.Crowd);
        // Other modes keep the music and time scale they came with.
        if (!Mode.OpensAtMatchSpeed)
            return;
        SoundManager.ins.SalonMusic();
        Time.Scale = MatchRules.TimeScale(Profile.level.GetInt(), TargetTimeScale);
    }

    private void ShowGamer() => ShowGamerPanel.Show();

    private void CoachBag()
    {
        ShowTargetView();
        mydeck.ShowMydeck();
        CoachBagManagerr.ShowBag();
    }
}
