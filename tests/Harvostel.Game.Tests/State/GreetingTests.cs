/*
 * Checks the order in which windows greet a player after login: the winner's prize, server news,
 * results of past events and the daily calendar. Each test changes the server's replies before the
 * account is created, because the game reads them while it starts. The waits between steps give a
 * window that comes too early the time to appear.
 */
using Harvostel.Game.Shop;

namespace Harvostel.Game.Tests.State;

public sealed class GreetingTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_winner_without_a_phone_answers_the_prize_window_alone_and_the_calendar_opens_after_it()
    {
        // Naming this device as the winner is what brings up the prize window.
        game.Network.Rewrite("RemoteConfigueDev.php", reply => reply["AllWinner"] = game.Runtime.Services.Device.UniqueId);
        game.Create(new Account());
        var prize = ProfileWindows.ins.ForcePhoneWindow;
        game.WaitUntil(() => prize.IsShown);
        game.Wait(5);

        // The calendar is due, so its absence after five seconds means that it is held back and
        // not that it has nothing to show.
        Assert.True(DailyLogin.IsDue);
        Assert.False(DailyLogin.ins.IsShown);
        Assert.True(game.CanTap("save phone"));

        game.Fill("شماره موبایل", "09121234567");
        game.Tap("save phone");
        game.Tap("باشه");
        // Confirming the message does not end the prize window, so the calendar keeps waiting
        // until that window itself is closed.
        Assert.False(DailyLogin.ins.IsShown);
        game.Tap(prize.Node.Find("close")!);

        game.WaitUntil(() => DailyLogin.ins.IsShown);
        Assert.True(game.CanTap("collect day"));
    }

    [Fact]
    public void Everything_that_a_start_tells_of_is_told_one_after_another_with_the_winners_prize_first()
    {
        game.Network.Rewrite("RemoteConfigueDev.php", reply => reply["AllWinner"] = game.Runtime.Services.Device.UniqueId);
        game.Network.Rewrite("LoginDev.php", reply =>
        {
            reply["serverMsgType"] = 1;
            reply["Festival"]!["prizeGems"] = 40;
            reply["SeasonCupPrize"] = new System.Text.Json.Nodes.JsonObject { ["Rank"] = 2, ["Gems"] = 150 };
        });
        game.Create(new Account());
        game.OnServer(call => Harvostel.Server.State.Players.Save(call, call.Player with { Phone = "09121234567" }));

        string[] told = ["جوایز نقدی", "سرور بازی در حال ارتقاء", "جام فصل گذشته", "جشنواره گذشته"];
        foreach (string news in told)
        {
            game.WaitFor(news);
            game.Wait(2);
            // Exactly one of the four texts may be on screen. Together with the wait for each in
            // turn, this fixes their order and rules out overlaps.
            Assert.Single(told, game.Sees);
            game.Tap("باشه");
        }
    }

    [Fact]
    public void News_that_the_login_paid_is_told_once_after_the_chain_is_tried_again()
    {
        game.Network.Rewrite("LoginDev.php", reply =>
            reply["SeasonCupPrize"] = new System.Text.Json.Nodes.JsonObject { ["Rank"] = 2, ["Gems"] = 150 });
        // The login itself succeeds and a later request fails, so the retry runs the chain again
        // with the prize already reported once.
        game.Network.Fail("MyPackPowerSingletTec.php");
        game.Create(new Account());

        game.Tap("تلاش مجدد");
        game.WaitFor("در جام فصل گذشته به رتبه 2 رسیدید و 150 الماس بردید.");
        game.Tap("باشه");
        game.Wait(1);
        Assert.False(game.Sees("در جام فصل گذشته"));
    }
}
