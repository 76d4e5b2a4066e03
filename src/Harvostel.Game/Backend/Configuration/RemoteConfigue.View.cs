/*
 * Holds the two windows that can halt the start, for a forced update and for maintenance, and the
 * labels that the configuration fills. Receive shows the windows, and Apply sets the version and
 * time texts.
 */
namespace Harvostel.Game.Backend;

public sealed partial class RemoteConfigue
{
    private readonly Label ForceUpdataList = Labels.PaperBody("", 26).Aligned(Align.Right).Wide(0, 20);

    /// <summary>
    /// Built in the constructor because it holds ForceUpdataList, and a property initialiser cannot
    /// refer to another instance member. The maintenance window uses only static members, so it can
    /// have one.
    /// </summary>
    public RemoteConfigue() => ForceUpdateWindow = new Dialog("آپدیت بازی", close: null).Holding(
        new Image(Icons.App).Sized(150),
        Labels.PaperBody("نسخه تازه بازی آماده است. برای ادامه، بازی را به روز کنید.").Wide(0),
        new Image(Panel.PaperWell).Wide(150).With(new ScrollView(ForceUpdataList).Fill()),
        new Row(16).With(Buttons.Confirm("آپدیت", OpenToUpdate), Buttons.Danger("خروج", GuiManager.ExitGame).Sized(180, 88)));

    public Dialog ForceUpdateWindow { get; }

    public Dialog ServerUnderMaintenans { get; } = new Dialog("تعمیرات سرور", close: null, Theme.Orange).Holding(
        new Image(Icons.Gear).Sized(150).Having(Motion.Spin(6)),
        Labels.PaperBody("سرور بازی در دست تعمیر است. لطفا دقایقی دیگر دوباره سر بزنید.").Wide(0),
        Buttons.Confirm("تلاش مجدد", loading.TryAgain).Sized(300, 88));

    /// <summary>The version line of the settings window.</summary>
    public Label SettingVersionTxt { get; } = Labels.PaperBody("", 20).Coloured(Theme.PaperHint);

    private Label MainMenuTimeTxt { get; } = Labels.Title("", 26).Sized(400, 34);

    protected override Node Build() => new Node().Fill().With(ForceUpdateWindow, ServerUnderMaintenans);

    /// <summary>
    /// The time label lives in the main menu, not in this node's own tree, so GuiManager's menu
    /// must exist by now.
    /// </summary>
    protected override void OnCreate() => GuiManager.ins.MainMenuObj.Add(MainMenuTimeTxt.At(Anchors.Bottom, 0, -168));
}
