namespace Harvostel.Game.Cards;

public static class CollectionRules
{
    /// <summary>A player with no more cards than this can neither sell nor improve one. From Data/team.json, by which the server
    /// refuses such a sale too.</summary>
    public static readonly int FewestCards = DataFiles.Read("team.json")["FewestCards"].Int;

    public static int SellPrice(Wrestler card) =>
        (int)Math.Min(Math.Abs((long)card.GetRate() * (card.Level > (int)CardRarity.UltraPro ? 2 : 1)), 500_000);

    /// <summary>A sixth of the five best ratings together.</summary>
    public static int AveragePower(IEnumerable<Wrestler> bestFirst) => (int)(bestFirst.Take(5).Sum(card => (long)card.GetRate()) / 6);

    public static string Abbreviate(long num) => Numbers.Abbreviate(num, thousandsFrom: 100_000);
}
