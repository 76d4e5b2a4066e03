using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Match;

/// <summary>A match of the season cup. It costs a token, is booked by the season's own operation and pays cups.</summary>
public sealed class SeasonMode : MatchMode
{
    public static readonly SeasonMode Only = new();

    private SeasonMode()
    {
    }

    public override GameMode Kind => GameMode.SeasonMatch;
    public override string Caption => SeasonTourManager.ins.TourName;
    public override SKColor? Banners => null;
    public override bool UsesLadderTechniques => true;
    public override bool PaysCups => true;
    public override bool EndsClimbOnDefeat => true;

    public override bool CostsToken => true;

    public override void Book(EncryptDecrypt backend) => backend.StartSeasonMatch();

    public override void Start(SquenceControler director) => director.StartSeasonMatch();

    public override void ShowResult(EndGameWindow window, int lead)
    {
        if (lead > 0)
        {
            window.WinSeason();
            return;
        }
        // A defeat ends the sky climb at once, so that closing the game on the result keeps no run alive.
        if (lead < 0)
        {
            SkyAdventure.ins.LoseSeasonMatch();
            EncryptDecrypt.ins.LoseSeasonMatch();
        }
        window.ShowNothingWon();
    }

    public override void LeaveResult(GuiManager gui) => ExhibitionMode.Only.LeaveResult(gui);
}
