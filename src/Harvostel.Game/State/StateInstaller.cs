/*
 * Creates the game's managers, menus and windows and puts each on its layer. Order matters:
 * HelpCenter's OnCreate uses MoreMenu.ins and ToturialManager's uses GuiManager.ins, so each comes
 * after the one it needs. The debug panel is added only when the Debug setting is on.
 */
namespace Harvostel.Game.State;

internal static class StateInstaller
{
    public static void Install(Layers layers)
    {
        layers.Hubs.With(
            new LocalDataCtrl(), new SoundManager(), new Optimizer(), new AutoQuality(), new LanguegaManager(), new DueNotifications());
        layers.Hubs.Mount(new GuiManager()).Furnish(layers);
        layers[Layer.Shell].With(new GamerDataPanel());
        layers[Layer.Pages].With(new SettingController());
        layers[Layer.Loading].With(new loading());
        layers[Layer.Windows].With(new MoreMenu(), new HelpCenter());
        layers[Layer.Tutorial].With(new ToturialManager());
        layers[Layer.Messages].With(new msgctrl(), new BackgroundReset(), new RewardedVideo());
        layers[Layer.Notices].With(new Banner());
        if (GameSettings.Current.Debug)
            layers[Layer.Windows].With(new DebugPanel());
    }
}
