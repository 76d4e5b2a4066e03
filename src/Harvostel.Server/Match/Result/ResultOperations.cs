using Harvostel.Server.Backend;
using Harvostel.Server.Cards;

namespace Harvostel.Server.Match;

/// <summary>How an exhibition match ends. The boosters and the bag are taken from the booking, whatever the report says of them.</summary>
internal static class ResultOperations
{
    private const int DearestRevive = 100, ShopReviveGems = 100;

    private static readonly Currency Cups = new("cup");

    public static void Install(Routes routes)
    {
        routes.Command("WinTheMatchDev.php", Win);
        routes.Command("SendToRestCards.php", Lose);
        routes.Command("RetriveTheFailWithGem.php", ReviveForGems);
        routes.Command("RetriveTheFailWithMoney.php", ReviveFromShop);
        routes.Command("PointStarRetrieve.php", RetrievePoints);
        routes.Command("AddMatchCur3.php", TakeClientsResult);
        routes.On<LoggedIn>((call, login) => login.Reply["Cup"] = call.Wallet[Cups]);
    }

    private static Refusal Unsuccessful(string reason) => Refusal.Answer(new JsonObject { ["success"] = false, ["message"] = reason });

    private static JsonObject Win(Call call)
    {
        var booked = Bookings.Settle(call, MatchMode.Exibition, Outcome.Won);
        if (booked is null && call.Player is not { Level: 1, Wins: 0 })
            throw Unsuccessful("no match is booked");

        var match = booked ?? new Booking { Mode = MatchMode.Exibition, Outcome = Outcome.Won };
        CoachBag.Set(call, match.BagStep + 1);
        return Wins.Pay(call, match, booked is null ? WinPay.Training : WinPay.Of(call.Player.Level, match.BagStep));
    }

    // The rests that follow a defeat are all that the server hears of it.
    private static JsonObject Lose(Call call)
    {
        Rests.Store(call);
        if (Bookings.Settle(call, MatchMode.Exibition, Outcome.Lost) is { } match)
        {
            Players.Save(call, call.Player with { Losses = call.Player.Losses + 1 });
            call.Publish(new MatchLost(match));
        }
        return Replies.Ok();
    }

    /// <summary>A match that is still open counts too: the report of its defeat may have been lost.</summary>
    private static Booking? Defeat(Call call) =>
        Bookings.Latest(call) is { Mode: MatchMode.Exibition, Outcome: Outcome.Open or Outcome.Lost } match ? match : null;

    private static JsonObject ReviveForGems(Call call)
    {
        int cost = call.Body.Int("cost", 0, DearestRevive);
        var match = Defeat(call) ?? throw Refusal.Conflict("no defeat to buy back");
        if (cost < 10 + 5 * match.BagStep)
            throw Refusal.Conflict("no such price");
        call.Wallet.Spend(Currency.Gem, cost);
        return Revive(call, match);
    }

    private static JsonObject ReviveFromShop(Call call)
    {
        var match = Defeat(call) ?? throw Unsuccessful("no defeat to buy back");
        call.Wallet.Grant(Currency.Gem, ShopReviveGems);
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

    /// <summary>The older report, in which the client names its pay and its new level.</summary>
    private static JsonObject TakeClientsResult(Call call)
    {
        var (body, player) = (call.Body, call.Player);
        int won = body.Int("IsWin", 0, 1);
        var match = Bookings.Settle(call, MatchMode.Exibition, won == 1 ? Outcome.Won : Outcome.Lost) ?? throw Refusal.Conflict("no match is booked");
        call.Wallet.Grant(Currency.Coin, Math.Max(0, body.Int("coinc")));
        call.Wallet.Grant(Currency.Energy, Math.Max(0, body.Int("energ")));
        call.Wallet.Change(Cups, Math.Max(body.Int("cup"), -call.Wallet[Cups]));
        Players.Save(call, player with
        {
            Level = body.Int("level", player.Level, player.Level + 1),
            Xp = body.Int("nowxp", 0, 50 * (player.Level + 1)),
            Wins = player.Wins + won,
            Losses = player.Losses + 1 - won,
        });

        var reply = new JsonObject { ["AddedPackPlace"] = PackSlots.Put(call, body.Int("AddingPackType")) };
        return won == 1 ? call.Publish(new MatchWon(match, reply)).Reply : reply;
    }
}
