using Harvostel.Server.Cards;

namespace Harvostel.Server.Match;

/// <summary>What a win pays before the coach's share.</summary>
public sealed record WinPay(int Coins, int Energy, int Picks = 2, int Xp = 3)
{
    /// <summary>It leaves the player at level 1, with the picks and the coins that the tutorial's training of a card needs.</summary>
    public static readonly WinPay Training = new(Coins: 300, Energy: 30);

    /// <summary>A full coach bag doubles the coins and the energy.</summary>
    public static WinPay Of(int level, int bagStep = 0)
    {
        int factor = bagStep == CoachBag.Full ? 2 : 1;
        return new WinPay(factor * (60 + 20 * level), factor * (25 + 5 * level));
    }
}

/// <summary>The steps of a win that the modes share.</summary>
public static class Wins
{
    private const int Olympian = 7;

    /// <summary>The Olympian cards that the report says played, which earn a point or a cup each. The device alone knows the deck,
    /// but it cannot have played more of them than the player owns.</summary>
    public static int OlympiansPlayed(Call call) =>
        call.Body.Has("OlympianMatchCount") && call.Body.Int("OlympianMatchCount", 0, Deck.Size) is > 0 and var played
            ? Math.Min(played, OwnedCards.All(call).Count(card => card.Level == Olympian))
            : 0;

    /// <summary>The coach's part on top of an amount.</summary>
    public static int CoachShare(Call call, int amount) => (int)MathF.Round(amount * CoachLevel.Of(call).ExtraReward);

    /// <summary>Pays, counts the win and tells the features. The reply names the coach's shares apart from the amounts.</summary>
    public static JsonObject Pay(Call call, Booking match, WinPay pay)
    {
        var reply = new JsonObject { ["success"] = true, ["message"] = "ok" };
        foreach (var (key, currency, amount) in new[] { ("WinCoin", Currency.Coin, pay.Coins), ("WinEnergy", Currency.Energy, pay.Energy) })
        {
            int share = CoachShare(call, amount);
            call.Wallet.Grant(currency, amount + share);
            (reply[key], reply[key + "Coach"]) = (amount, share);
        }

        Players.Save(call, call.Player.Gaining(pay.Xp) with { Wins = call.Player.Wins + 1 });
        (reply["nowXp"], reply["nowlevel"]) = (call.Player.Xp, call.Player.Level);
        return call.Publish(new MatchWon(match, Draft.Grant(call, pay.Picks, reply))).Reply;
    }
}
