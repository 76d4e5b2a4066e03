/*
 * Builds the calendar's dialog, its tile in the main menu and the badge that marks a due day.
 * Opening the dialog leads through OnEnable to ShowDays, which rebuilds the grid from the stored
 * day. The collect button starts CollectDailyReward, whose success calls ShowDays again with ready
 * false, so the dialog stays open and only the leave button remains.
 */
namespace Harvostel.Game.Shop;

public sealed partial class DailyLogin
{
    private static readonly Picture Calendar = Pen.Icon("login calendar", c =>
    {
        c.Plate(-40, -34, 80, 76, 12, Wash.Silver);
        c.Plate(-40, -34, 80, 24, 10, Wash.Lit(Theme.Red));
        c.Mirrored(() => c.Rope("M20-43V-28", Wash.White, 5, 3));
        c.Star(0, 17, 21, Wash.Gold, 3);
    });

    private readonly Node Root = new Grid(5, DailyRewardPanel.Width, DailyRewardPanel.Height, 8);
    private readonly SlabButton CollectBtn =
        Buttons.Confirm("دریافت جایزه", () => ins.CollectDailyReward()).Sized(340, 92).Named("collect day");
    private readonly SlabButton ExitBtn = Buttons.Plain("فردا برمی گردم", () => ins.CloseDaily()).Sized(340, 92).Named("leave calendar");

    protected override Node Build() => new Dialog("جایزه روزانه", CloseDaily, Theme.Red, 690).Holding(
        Labels.PaperBody("هر روز سر بزن! با یک روز غیبت، از اول شروع می کنی.", 24).Wide(36), Root, CollectBtn, ExitBtn);

    protected override void OnCreate()
    {
        var tile = new MenuTile(Calendar, "روزانه", Theme.Red, Open).Named("daily calendar");
        GuiManager.ins.MainMenu.Add(MenuSpot.LeftOfPlay, 0, tile.Having(new DueBadge(tile.Badge)));
        GuiManager.ins.On<PlayerGreeted>(30, _ => GuiManager.ins.OfferGifts());
    }

    private void ShowDays(bool ready)
    {
        Root.DestroyChildren();
        foreach (var (day, gift) in DailyRewards.All.Index())
        {
            // With ready true and nowday 2, days 0 and 1 are locked, day 2 is the gold panel and
            // later days are plain. Once day 2 is collected nowday is 3, so it locks too.
            var panel = Root.Add(ready && day == nowday ? DailyRewardPanel.ReadytoGive(gift) : DailyRewardPanel.SetData(gift, day));
            if (day < nowday)
                panel.Lock();
        }
        (CollectBtn.IsOn, ExitBtn.IsOn) = (ready, !ready);
    }

    private sealed class DueBadge(Badge badge) : Component
    {
        protected override void OnUpdate() => badge.IsOn = IsDue;
    }
}
