/*
 * Checks how requests behave when replies are lost, refused or late, using one gem operation so
 * that the server's wallet shows how often a charge was really taken. Every test starts from a
 * logged-in account with 100 gems. Plain charges go through GamerDataPanel; the tests of handlers
 * and delivery rules build their own request with Charge, which takes 5 gems. Network faults are
 * set up before the request that is to meet them.
 */
using Harvostel.Server.State;

namespace Harvostel.Game.Tests.Backend;

public sealed class RequestTests : IDisposable
{
    private const string Operation = "AddGem.php";

    private readonly GameDriver game = new GameDriver().Enter(new Account { Gems = 100 });

    private long GemsOnServer => game.OnServer(call => call.Wallet[Currency.Gem]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_charge_asked_again_after_a_lost_reply_is_taken_once_and_a_later_one_is_taken_again()
    {
        game.Network.LoseReply(Operation);
        GamerDataPanel.AddGemToServer(-30);
        game.Tap("باشه");
        // The server has taken the 30 gems, but the game still shows 100 because the reply did not
        // arrive.
        Assert.Equal((100, 70), (Profile.gem.GetInt(), GemsOnServer));

        GamerDataPanel.AddGemToServer(-30);
        game.Settle();
        // The same charge asked again settles the lost one: the server stays at 70 and the game
        // catches up. The third call is a new charge and brings both to 40.
        Assert.Equal((70, 70), (Profile.gem.GetInt(), GemsOnServer));

        GamerDataPanel.AddGemToServer(-30);
        game.Settle();
        Assert.Equal(("40", 40), (GamerDataPanel.ins.GemTXT.Text, GemsOnServer));
    }

    [Fact]
    public void A_handler_that_throws_takes_the_overlay_down_and_tells_the_player()
    {
        game.Log.ExpectError("broken handler");
        Charge().Send(_ => throw new InvalidOperationException("broken handler"));
        game.Frame();
        // The error message still covers the menu here; the play button comes back once the
        // message is dismissed.
        Assert.False(game.CanTap("play"));

        game.Tap("باشه");

        Assert.True(game.CanTap("play"));
    }

    [Fact]
    public void A_result_is_sent_again_until_it_is_answered_and_paid_once()
    {
        int successes = 0;
        game.Network.LoseReply(Operation, times: 3);

        Charge().Delivered("Grant").Send(_ => successes++);
        Assert.All(["3s", "2s", "1s"], count => game.WaitFor("تلاش خودکار " + count));
        game.WaitUntil(() => game.CanTap("play"));

        // Three lost replies and one answered make 4 sends, yet the handler ran once and 100 gems
        // fell by 5 once, to 95.
        Assert.Equal((1, 4, 95), (successes, game.Network.Sent(Operation).Count, GemsOnServer));
    }

    [Fact]
    public void A_refused_result_is_given_up_after_its_few_tries()
    {
        // With 99 faults the refusals cannot run out, so the sending stops by its own limit: one
        // first try plus 2 resends gives the 3 expected.
        game.Network.Fail(Operation, 200, """{"success":false}""", times: 99);

        Charge().Requiring(reply => reply["success"].Bool).Delivered("Grant", refusalResends: 2).Send(_ => Assert.Fail("It was refused."));
        game.Tap("باشه");

        Assert.Equal(3, game.Network.Sent(Operation).Count);
        Assert.True(game.CanTap("play"));
    }

    /// <summary>
    /// With resends set to 2, an unclear failure goes out 3 times, while a reply that clearly
    /// reports an error or a refusal goes out once. The last column separates the two clear cases:
    /// a server error is kept for later, a refusal is dropped.
    /// </summary>
    public static TheoryData<string, int, string, int, bool> Deliveries => new()
    {
        // The fault, its status and body, how often the request goes by itself, and whether it is kept for the player.
        { "no connection", 0, "", 3, true },
        { "a crash without a word", 500, "", 3, true },
        { "an answer without what it needs", 200, "{}", 3, true },
        { "a server error that says so", 500, "{}", 1, true },
        { "a refusal", 409, "{}", 1, false },
        { "a no in a 200", 200, """{"State":"no"}""", 1, false },
    };

    [Theory]
    [MemberData(nameof(Deliveries))]
    public void A_delivery_follows_one_rule_for_every_failure_and_a_kept_one_is_paid_once(
        string fault, int status, string body, int sends, bool kept)
    {
        // The faults equal the expected sends, so they are used up by the automatic tries and a
        // later redelivery reaches the working server.
        game.Network.Fail(Operation, status, body, times: sends);
        Charge().Expecting(reply => reply.Has("State")).Requiring(reply => reply["State"].Text == "ok").Delivered("Grant", resends: 2)
            .Send(_ => Assert.True(kept, fault));
        game.WaitUntil(() => !EncryptDecrypt.ins.AutoRetryWindow.IsShown && game.Network.IsIdle);
        Assert.Equal(sends, game.Network.Sent(Operation).Count);

        // Redeliver reports whether a kept request was there to send. A kept one then brings the
        // gems to 95, and asking once more finds nothing left.
        Assert.Equal(kept, EncryptDecrypt.ins.Redeliver("Grant"));
        game.Settle();
        Assert.Equal(kept ? 95 : 100, GemsOnServer);
        Assert.False(EncryptDecrypt.ins.Redeliver("Grant"));
    }

    [Fact]
    public void A_reply_in_flight_during_a_reload_does_not_touch_the_new_scene()
    {
        game.Network.Latency = TimeSpan.FromSeconds(0.5);
        GamerDataPanel.AddGemToServer(-30);

        EncryptDecrypt.ins.RestartTheGame();
        // One second outlasts the half-second latency, so the old reply falls due after the reload
        // has begun.
        game.Wait(1);
        game.WaitForMenu();

        Assert.Equal(70, Profile.gem.GetInt());
    }

    /// <summary>A charge of five gems, which the server takes with no reason named.</summary>
    private static ServerRequest Charge() => EncryptDecrypt.ins.Request(Operation, new() { ["count"] = -5 });
}
