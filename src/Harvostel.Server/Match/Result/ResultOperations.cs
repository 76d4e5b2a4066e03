using Harvostel.Server.Backend;

namespace Harvostel.Server.Match;

/// <summary>How an exhibition match ends. The boosters and the bag are taken from the booking, whatever the report says of them.</summary>
internal static class ResultOperations
{
    private static readonly Currency Cups = new("cup");

    public static void Install(Routes routes)
    {
        routes.Command("WinTheMatchDev.php", Win);
        routes.Command("SendToRestCards.php", Lose);
        routes.Command("RetriveTheFailWithGem.php", ReviveForGems);
        routes.Command("RetriveTheFailWithMoney.php", ReviveFromShop);
        routes.Command("PointStarRetrieve.php", RetrievePoints);
        routes.Command("AddMatchCur3.php", TakeOlderReport);
        routes.On<LoggedIn>((call, login) => login.Reply["Cup"] = call.Wallet[Cups]);
    }

    private static Refusal Unsuccessful(string reason) => Refusal.Answer(new JsonObject { ["success"] = false, ["message"] = reason });

    private static JsonObject Win(Call call)
    {
        var booked = Bookings.Settle(call, MatchMode.Exibition, Outcome.Won);
        if (booked is null && call.Player is not { Level: 1, Wins: 0 })
            throw Unsuccessful("no match is booked");

        return booked is null
            ? PayWin(call, new Booking { Mode = MatchMode.Exibition, Outcome = Outcome.Won }, WinPay.Training)
            : PayWin(call, booked);
    }

    /// <summary>A win fills the bag a step more than the match took into it.</summary>
    private static JsonObject PayWin(Call call, Booking match, WinPay? pay = null)
    {
        CoachBag.Set(call, match.BagStep + 1);
        return Wins.Pay(call, match, pay ?? WinPay.Of(call.Player.Level, match.BagStep));
    }

    // The rests that follow a defeat are all that the server hears of it.
    private static JsonObject Lose(Call call)
    {
        Rests.Store(call);
        Defeated(call);
        return Replies.Ok();
    }

    private static Booking? Defeated(Call call)
    {
        if (Bookings.Settle(call, MatchMode.Exibition, Outcome.Lost) is not { } match)
            return null;
        Players.Save(call, call.Player with { Losses = call.Player.Losses + 1 });
        return call.Publish(new MatchLost(match)).Match;
    }

    /// <summary>A match that is still open counts too: the report of its defeat may have been lost.</summary>
    private static Booking? Defeat(Call call) =>
        Bookings.Latest(call) is { Mode: MatchMode.Exibition, Outcome: Outcome.Open or Outcome.Lost } match ? match : null;

    /// <summary>What the result window asks for a defeat, by the steps of the bag and the levels of the climb that it costs.</summary>
    private static int RevivePrice(Call call, Booking match)
    {
        int sky = call.Publish(new DefeatStaked(match)).SkyLevel;
        if (match.BagStep < 1 && sky < 1)
            throw Refusal.Conflict("the defeat cost nothing to buy back");
        return Revival.Price(match.BagStep, sky);
    }

    private static JsonObject ReviveForGems(Call call)
    {
        int cost = call.Body.Int("cost", 0, Revival.Most);
        var match = Defeat(call) ?? throw Refusal.Conflict("no defeat to buy back");
        call.Wallet.SpendQuoted(Currency.Gem, RevivePrice(call, match), cost);
        return Revive(call, match);
    }

    // It brings gems as well, so it needs a defeat that has been reported.
    private static JsonObject ReviveFromShop(Call call)
    {
        if (Bookings.Latest(call) is not { Mode: MatchMode.Exibition, Outcome: Outcome.Lost } match)
            throw new Refusal(StatusCodes.Status409Conflict, new JsonObject { ["success"] = false, ["message"] = "no defeat to buy back" });
        RevivePrice(call, match);
        call.Wallet.Grant(Currency.Gem, Revival.ShopGems);
        return Revive(call, match);
    }

    private static JsonObject Revive(Call call, Booking match)
    {
        CoachBag.Set(call, match.BagStep);
        return call.Publish(new MatchRevived(Bookings.Mark(call, match, Outcome.Revived), new JsonObject { ["success"] = true })).Reply;
    }

    private static JsonObject RetrievePoints(Call call)
    {
        int league = call.Body.Int("Type", 0, 1);
        if (Defeat(call) is not { } match || !Claims.Take(call, $"points-back:{match.Id}:{league}"))
            throw Refusal.Conflict("no points to give back");
        return call.Publish(new PointsRetrieved(match, league == 1, Replies.Ok())).Reply;
    }

    /// <summary>The older report. It names its pay, a pack and the new level, but a win pays as any other does, and a defeat
    /// nothing.</summary>
    private static JsonObject TakeOlderReport(Call call)
    {
        JsonObject? reply;
        if (call.Body.Int("IsWin", 0, 1) == 1)
            reply = Bookings.Settle(call, MatchMode.Exibition, Outcome.Won) is { } match ? PayWin(call, match) : null;
        else
            reply = Defeated(call) is null ? null : [];
        if (reply is null)
            throw Refusal.Conflict("no match is booked");

        // No win brings a pack.
        reply["AddedPackPlace"] = -1;
        return reply;
    }
}
