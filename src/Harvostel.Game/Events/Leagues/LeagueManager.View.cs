namespace Harvostel.Game.Events;

public sealed partial class LeagueManager : Singleton<LeagueManager>
{
    /// <summary>The weekly league's entry in the main menu.</summary>
    public MenuTile LeagueBtn { get; } = new MenuTile(Icons.Cup, "لیگ", Theme.Purple, () => { }).Named("league");

    public Label MyPointTxt_NormalLeague => LeagueBtn.Note;

    /// <summary>Swells the tile, in its state "AddMePoint".</summary>
    public Animator NormalLeagueAnim { get; } = new() { ["AddMePoint"] = new Clip().Scale((0, 1), (0.12f, 1.2f), (0.3f, 1)) };

    protected override void OnCreate() => GuiManager.ins.MainMenu.Add(MenuSpot.Left, 10, LeagueBtn.Having(NormalLeagueAnim));
}
