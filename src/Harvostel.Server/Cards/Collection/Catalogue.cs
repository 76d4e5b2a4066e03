using System.Text.Json;

namespace Harvostel.Server.Cards;

/// <summary>
/// The game's own catalogue of wrestlers. A new copy is always one of its cards at its stats times a factor, and only the rule
/// that grants the copy knows which factors it gives.
/// </summary>
public static class Catalogue
{
    private static readonly Dictionary<string, Card> Rows =
        JsonSerializer.Deserialize<Row[]>(Resources.Read("wrestlers.json"))!.ToDictionary(
            row => row.Id,
            row => new Card
            {
                Id = row.Id,
                Level = row.Level,
                Tec = row.TEC,
                Spd = row.SPD,
                Sta = row.STA,
                Gen = row.GEN,
                IsSupport = row.IsSupport
            });

    public static Card? Find(string id) => Rows.GetValueOrDefault(id);

    /// <summary>The copy to store for a posted card. Refuses one that is not a catalogue card of its level at one of these
    /// factors.</summary>
    public static Card Copy(Card posted, params ReadOnlySpan<int> factors) =>
        FactorOf(posted, factors) is > 0 and var factor
            ? Multiplied(Rows[posted.Id], factor)
            : throw Refusal.Conflict("not a card that this grant gives");

    /// <summary>The factor of a posted card's stats over its catalogue row's, among these; 0 when none fits.</summary>
    public static int FactorOf(Card posted, params ReadOnlySpan<int> factors)
    {
        if (Find(posted.Id) is not { } row || row.Level != posted.Level)
            return 0;
        foreach (int factor in factors)
        {
            if (factor > 0 && posted.Stats.SequenceEqual(Multiplied(row, factor).Stats))
                return factor;
        }
        return 0;
    }

    private static Card Multiplied(Card row, int factor) =>
        row with { Tec = Times(row.Tec, factor), Spd = Times(row.Spd, factor), Sta = Times(row.Sta, factor), Gen = Times(row.Gen, factor) };

    private static int Times(int stat, int factor) => (int)Math.Min((long)stat * factor, int.MaxValue);

    private sealed record Row(string Id, int Level, int TEC, int SPD, int STA, int GEN, int IsSupport);
}
