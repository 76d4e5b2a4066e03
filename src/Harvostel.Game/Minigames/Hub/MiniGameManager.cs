namespace Harvostel.Game.Minigames;

/// <summary>Decides which timed mini-games the main menu offers, and keeps their countdowns.</summary>
public sealed partial class MiniGameManager : Singleton<MiniGameManager>
{
    public bool IsMagicBagActive { get; private set; }

    public MenuTile MagicBagMiniGameBtn { get; } = new MenuTile(MagicBagArt.Bag, "کیسه جادویی", MagicBagArt.Accent, () => { }).Named("magic bag").Hidden();
    public MagicBagManager MagicBagmanager => MagicBagManager.ins;
    public SkyAdventure SkyAdventureManager => SkyAdventure.ins;

    /// <summary>The attempts that the exhibition match just won earns.</summary>
    public int AttemptsForWin => !IsMagicBagActive || Profile.level.GetInt() < 3 ? 0 : Profile.CoachBagStep.GetInt() > 3 ? 2 : 1;

    protected override void OnCreate() => GuiManager.ins.MainMenu.Add(MenuSpot.Top, 20, MagicBagMiniGameBtn);
}
