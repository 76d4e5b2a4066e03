namespace Harvostel.Game.Cards;

/// <summary>What a card gains from the cards that are sacrificed to it, and what that costs.</summary>
public static class TrainingRules
{
    /// <summary>No choice may leave the player with fewer cards. From Data/team.json, by which the server trains a card too.</summary>
    public static readonly int CardsKept = DataFiles.Read("team.json")["CardsKeptByTraining"].Int;

    /// <summary>The share that the price goes by: the coach's own, and a tenth without one.</summary>
    public static float PriceShare(bool combining, float trainEffect) => combining ? 1 : trainEffect == 0 ? 0.1f : trainEffect;

    /// <summary>The share that the card gains, which the panel previews and shows as the coach's effect: a beginner gets more than he pays
    /// for.</summary>
    public static float AppliedShare(bool combining, float trainEffect) => combining ? 1 : Math.Clamp(trainEffect, 0.25f, 1);

    public static int[] Gains(IReadOnlyList<Wrestler> sacrifices, float share) =>
        [.. Enumerable.Range(0, CardRules.StatCount).Select(stat =>
            Numbers.Saturate(sacrifices.Sum(card => (long)Numbers.Round(share * card[stat]))))];

    public static int Price(IEnumerable<int> gains) => Numbers.Round(0.7f * gains.Sum(gain => (long)gain));

    /// <summary>A clone of the card as training leaves it.</summary>
    public static Wrestler Trained(Wrestler card, IReadOnlyList<int> gains, bool combining, int sacrificeCount)
    {
        var trained = card.ToClone();
        (trained.ispro, trained.UpgradeC) = (card.ispro, combining ? 0 : card.UpgradeC + sacrificeCount);
        for (int stat = 0; stat < CardRules.StatCount; stat++)
            trained[stat] = Numbers.Saturate((long)card[stat] + gains[stat]);
        return trained;
    }

    public static bool CanImprove(int level, Wrestler sacrifice) =>
        level != (int)CardRarity.Immortal || (CardRarity)sacrifice.Level is >= CardRarity.UltraLegendary and <= CardRarity.Immortal;

    public static IEnumerable<Wrestler> Duplicates(IEnumerable<Wrestler> cards, string id, int genId) =>
        cards.Where(card => card.Id == id && card.GenId != genId);
}
