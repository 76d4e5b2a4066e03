/*
 * Opens the pages and dialogs behind "more", from help to account deletion, then the prize and
 * video windows, and last the menus in English. Dialogs that need one or two taps go through the
 * local function Visit, while the phone and email forms, which need input and answers, are written
 * out step by step. The English part runs in a second game, and starting it disposes the first, so
 * nothing done before carries over.
 */
namespace Harvostel.Tour.Routes;

internal sealed class SettingsRoute : IRoute
{
    public string Name => "settings";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame(new Setup { Game = new() { Debug = true } }).Enter(new Account { Name = "ششششششششششششش" });
        Visit("more", "راهنما", "help");
        Visit("more", "Debug", "debug");
        game.Tap("more");
        game.Tap("تنظیمات");
        tour.Stop("page");
        Visit("province", null, "province");
        Visit("change name", null, "name");
        Visit("حذف حساب", null, "delete");
        Visit("ورود به حساب", null, "login");

        game.Tap("اطلاعات تماس");
        game.Fill("شماره موبایل", "۰۹۱۲۳۴۵۶۷۸۹");
        game.Tap("save phone");
        game.Tap("باشه");
        tour.Stop("contact");
        game.Press(Key.Escape);

        game.Tap("اتصال ایمیل");
        game.Fill("ایمیل شما", "rostam@example.org");
        // The repeated address differs from the first only in its ending, so asking for the code
        // brings the mismatch message. The repeat is then filled in again to match before the code
        // is really requested.
        game.Fill("تکرار ایمیل", "rostam@example.com");
        game.Tap("ارسال کد");
        tour.Stop("bind-mismatch");
        game.Tap("باشه");
        game.Fill("تکرار ایمیل", "rostam@example.org");
        tour.Stop("bind");
        game.Tap("ارسال کد");
        game.Tap("باشه");
        tour.Stop("bind-code");
        game.Press(Key.Escape);
        // The wrong codes are spent on the same address that was just bound to, so the next
        // request for a code ends at the lock.
        game.SpendWrongCodes("rostam@example.org");
        game.Tap("اتصال ایمیل");
        game.Tap("ارسال کد");
        tour.Stop("bind-locked");
        game.Tap("باشه");
        game.Press(Key.Escape);
        game.Wait(5);

        ProfileWindows.ins.RewardLeague_GetRewardWindow.Show();
        tour.Stop("prize-phone");
        RewardedVideo.ins.Play(() => { });
        tour.Stop("video", after: 2);

        game = tour.NewGame(new Setup { Game = new() { Lang = "en" } }).Enter();
        game.WaitUntil(() => Harvostel.Game.Events.PopupManager.ins.SpecialTourPopUp.IsShown);
        tour.Stop("english-poster");
        tour.Stop("english");
        game.Tap("play");
        tour.Stop("english-modes");

        // With a second button both are tapped, as in "more" then "راهنما"; with null the first
        // tap alone opens the dialog. Escape must lead back to where the visit began, since the
        // next call taps a button there. The function captures the variable game, so a call placed
        // after the second NewGame would drive the English game.
        void Visit(string button, string? then, string stop)
        {
            game.Tap(button);
            if (then is not null)
                game.Tap(then);
            tour.Stop(stop, after: 0.6);
            game.Press(Key.Escape);
        }
    }
}
