using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Match;

/// <summary>A stop of the grand prize. Its entry costs coins, its rival is the ladder's own, and a win moves the ladder on.</summary>
public sealed class GrandPrizeMode : MatchMode
{
    public static readonly GrandPrizeMode Only = new();

    private GrandPrizeMode()
    {
    }

    public override GameMode Kind => GameMode.GrandPrize;
    public override string Caption => "جایزه بزرگ";
    public override PlayButton Play => PlayButton.Price;
    public override SKColor? Banners => (SKColor)new SKColorF(1, 0.2f, 0.2f);
    public override bool UsesLadderTechniques => true;
    public override Picture? Flag => Flags.OfCountry(Profile.CountryLevel.GetInt());
    public override IReadOnlyList<string> StartEvents => ["GrandPrize:Start"];
    protected override string EndEventName => "GrandPrize";

    public override void Leave(GuiManager gui) => gui.ShowGrandPrize();

    /// <summary>Booked by <see cref="SquenceControler.StartGrandPrize"/>, with the stop's price.</summary>
    public override void Booked(JsonData reply) => SquenceControler.ins.StartNowGrand();

    public override void Start(SquenceControler director) => director.EnterGrandPrize();

    public override User Rival(SquenceControler director) => director.GrandPrizeRival ?? director.SearchedRival;

    public override string OpponentName(SquenceControler director) =>
        GrandPrizeMap.CityAt(Profile.CountryLevel.GetInt(), Profile.CityLevel.GetInt());

    public override void ShowResult(EndGameWindow window, int lead) => window.EndGrandPrize(lead);

    public override void LeaveResult(GuiManager gui) => gui.ShowGrandPrize();
}
