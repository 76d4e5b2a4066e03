namespace Harvostel.Server.Cards;

/// <summary>Improving and combining. The client sends the card as it should become; the server works out the same and compares.</summary>
internal static class TrainingOperations
{
    private const int Immortal = 6;

    private static readonly JsonNode Team = JsonNode.Parse(Resources.Read("team.json"))!;

    /// <summary>By rarity, from the game's Data/team.json.</summary>
    private static readonly int[] UpgradeLimits = [.. Team["UpgradeLimits"]!.AsArray().Select(limit => (int)limit!)];

    /// <summary>The fewest cards that a training leaves, from the game's Data/team.json, by which its panel lets a card be
    /// chosen.</summary>
    private static readonly int CardsKept = (int)Team["CardsKeptByTraining"]!;

    public static void Install(Routes routes) => routes.Command("TrainCard.php", Train);

    private static JsonObject Train(Call call)
    {
        var card = OwnedCards.Named(call, call.Body, "genid");
        var sacrifices = ReadSacrifices(call, card);

        // Improving always raises the count, so a count of 0 is how the client says that it combines.
        int upgrades = call.Body.Int("upgradeC", 0, UpgradeLimits[card.Level]);
        bool combining = upgrades == 0;
        if (!(combining ? CanCombine(card, sacrifices) : upgrades == card.Upgrades + sacrifices.Count && CanImprove(card, sacrifices)))
            throw Refusal.Conflict("the card cannot be trained with these");

        // A beginner pays for his coach's share but gains a quarter.
        float effect = combining ? 1 : CoachLevel.Of(call).TrainEffect;
        int price = Round(0.7f * Gains(sacrifices, effect == 0 ? 0.1f : effect).Sum());
        var stats = card.Stats.Zip(Gains(sacrifices, Math.Max(effect, 0.25f)), (stat, gain) => (int)Math.Min(stat + gain, int.MaxValue));
        var sent = Card.Read(call.Body);
        if (call.Body.Long("TrainCost") != -price || !sent.Stats.SequenceEqual(stats))
            throw Refusal.Conflict("no such gain or price");

        call.Wallet.Spend(Currency.Coin, price);
        sacrifices.ForEach(sacrifice => OwnedCards.Remove(call, sacrifice));
        OwnedCards.Save(call, card with { Tec = sent.Tec, Spd = sent.Spd, Sta = sent.Sta, Gen = sent.Gen, Upgrades = upgrades });
        return Replies.Ok();
    }

    private static List<Card> ReadSacrifices(Call call, Card card)
    {
        List<Card> sacrifices =
            [.. call.Body.Objects("DelCards", UpgradeLimits.Max()).Select(entry => OwnedCards.Named(call, entry, "genId"))];
        if (sacrifices.Count == 0 || sacrifices.Append(card).Distinct().Count() <= sacrifices.Count)
            throw Refusal.Malformed("no card is sacrificed, or one is used twice");
        return OwnedCards.All(call).Count - sacrifices.Count >= CardsKept ? sacrifices
            : throw Refusal.Conflict("too few cards would be left");
    }

    private static bool CanCombine(Card card, List<Card> sacrifices) =>
        sacrifices is [var twin] && twin.Id == card.Id && card.Upgrades < UpgradeLimits[card.Level];

    private static bool CanImprove(Card card, List<Card> sacrifices) =>
        card.Level != Immortal || sacrifices.All(sacrifice => sacrifice.Level is >= 4 and <= Immortal);

    private static IEnumerable<long> Gains(List<Card> sacrifices, float share) =>
        Enumerable.Range(0, 4).Select(stat => Math.Min(sacrifices.Sum(card => (long)Round(share * card.Stats[stat])), int.MaxValue));

    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
