/*
 * Builds the two leagues' menu tiles, panels and prize notice, and ties the tiles and claim
 * buttons to what a press starts. OnCreate hangs the tiles in the main menu, puts the claim
 * buttons in their bars and subscribes to the configuration and the login. Those two events run
 * Configure and ReadLogin, which fill the controls declared here.
 */
namespace Harvostel.Game.Events;

public sealed partial class LeagueManager
{
    private readonly MenuTile rewardedTile =
        new MenuTile(LeagueLobby.Emblem, "لیگ ویژه", LeagueLobby.Accent, () => ins.ShowRewardedLeague()).Named("rewarded league");
    /// <summary>
    /// Its visibility is also the state behind IsCountingUp, so showing or hiding it for another
    /// purpose would change that answer.
    /// </summary>
    private readonly Node MenuAddingPointAnims =
        new Image(Icons.Burst) { IgnoresPointer = true }.Sized(170).Faded(0.6f).Hidden().Having(Motion.Spin(3));
    /// <summary>
    /// One for each bar: OnCreate gives the first to the lobby and the second to the rewarded
    /// table.
    /// </summary>
    private readonly SlabButton[] claimButtons = [ClaimButton(), ClaimButton()];

    /// <summary>The weekly league's entry in the main menu.</summary>
    public MenuTile LeagueBtn { get; } = new MenuTile(Icons.Cup, "لیگ", Theme.Purple, () => EncryptDecrypt.ins.GetTopTen()).Named("league");

    public Label MyPointTxt_NormalLeague => LeagueBtn.Note;

    /// <summary>The stars of a member of the rewarded league; for anyone else, how the league stands.</summary>
    public Label MyPointTxt_RewardLeague => rewardedTile.Note;

    /// <summary>Swells the tile, in its state "AddMePoint".</summary>
    public Animator NormalLeagueAnim { get; } = new() { ["AddMePoint"] = new Clip().Scale((0, 1), (0.12f, 1.2f), (0.3f, 1)) };

    public TopTenPanel NormalLeague { get; } = new(isRewardedLeague: false);
    public TopTenPanel RewardLeague { get; } = new(isRewardedLeague: true);
    public LeagueLobby Lobby { get; } = new();

    /// <summary>Offers the pack of a finished week.</summary>
    public Notice LeagueRewardWin { get; } = new("جایزه لیگ هفتگی", null, "", "باز کردن بسته", () => PackOpenController.ins.BuyPack(-100));

    protected override void OnCreate()
    {
        GuiManager.ins.MainMenu.Add(MenuSpot.Left, 10, LeagueBtn.Having(NormalLeagueAnim)).Add(MenuAddingPointAnims).SetIndex(0);
        GuiManager.ins.MainMenu.Add(MenuSpot.Right, 25, rewardedTile.Hidden());
        Lobby.Bar.Add(claimButtons[0]);
        RewardLeague.Bar.Add(claimButtons[1]);
        // Configure has to run before ReadLogin, whose SetPointData indexes the win points that
        // SetRules hands over.
        EncryptDecrypt.ins.On<ConfigurationRead>(20, read => Configure(read.Configuration));
        EncryptDecrypt.ins.On<LoggedIn>(90, _ => ReadLogin());
    }

    private static SlabButton ClaimButton() => Buttons.Icon(Icons.Gift, Theme.Green, () => EncryptDecrypt.ins.GetMyRewardsData_RL())
        .Named("claim league prize").At(Anchors.Left, 18, 2).Hidden().Having(Motion.Pulse(1.12f));
}
