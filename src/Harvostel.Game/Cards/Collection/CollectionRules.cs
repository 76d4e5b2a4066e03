namespace Harvostel.Game.Cards;

public static class CollectionRules
{
    /// <summary>From Data/team.json, by which the server buys a card back too.</summary>
    private static readonly JsonData Sale = DataFiles.Read("team.json")["Sale"];

    /// <summary>A player with no more cards than this can neither sell nor improve one.</summary>
    public static readonly int FewestCards = Sale["FewestCards"].Int;

    /// <summary>The card's rating in coins, twice that above a rarity, and never more than a most.</summary>
    public static int SellPrice(Wrestler card) =>
        (int)Math.Min(Math.Abs((long)card.GetRate() * (card.Level > Sale["DoubledAboveLevel"].Int ? 2 : 1)), Sale["MostCoins"].Long);

    /// <summary>A sixth of the five best ratings together.</summary>
    public static int AveragePower(IEnumerable<Wrestler> bestFirst) => (int)(bestFirst.Take(5).Sum(card => (long)card.GetRate()) / 6);

    public static string Abbreviate(long num) => Numbers.Abbreviate(num, thousandsFrom: 100_000);
}
