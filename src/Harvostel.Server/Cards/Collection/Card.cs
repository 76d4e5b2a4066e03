using System.Text.RegularExpressions;

namespace Harvostel.Server.Cards;

/// <summary>One owned copy of a card. A new one is a copy of a <see cref="Catalogue"/> card, at a strength that its grant gives.</summary>
public sealed partial record Card
{
    private static readonly string[] Prefixes = ["c", "p", "up", "l", "ul", "m", "i", "o", "h"];

    public long GenId { get; init; }
    public string Id { get; init; } = "";
    public int Level { get; init; }
    public int Tec { get; init; }
    public int Spd { get; init; }
    public int Sta { get; init; }
    public int Gen { get; init; }
    public int IsPro { get; init; }
    public int IsSupport { get; init; }
    public int Upgrades { get; init; }
    public long RestUntil { get; init; }

    public IReadOnlyList<int> Stats => [Tec, Spd, Sta, Gen];

    /// <summary>Reads a card in either of the two spellings that the client uses. Only its shape is checked here.</summary>
    public static Card Read(Body body)
    {
        bool single = body.Has("Id");
        var card = new Card
        {
            Id = body.Text(single ? "Id" : "id"),
            Level = body.Int("level", 0, Prefixes.Length - 1),
            Tec = body.Int("TEC", min: 0),
            Spd = body.Int("SPD", min: 0),
            Sta = body.Int("STA", min: 0),
            Gen = body.Int("GEN", min: 0),
            IsPro = body.Int(single ? "isPro" : "ispro"),
            IsSupport = body.Int(single ? "IsSupport" : "isSupport"),
        };
        return IdShape().Match(card.Id) is { Success: true } id && id.Groups[1].Value == Prefixes[card.Level] ? card
            : throw Refusal.Malformed("no such card");
    }

    public JsonObject ToJson() => new()
    {
        ["id"] = Id,
        ["genid"] = GenId,
        ["TEC"] = Tec,
        ["SPD"] = Spd,
        ["STA"] = Sta,
        ["GEN"] = Gen,
        ["level"] = Level,
        ["isPro"] = IsPro,
        ["isSupport"] = IsSupport,
        ["upgradeC"] = Upgrades,
        ["RestUnix"] = RestUntil,
    };

    [GeneratedRegex("^([a-z]{1,2})[1-9][0-9]{0,3}$")]
    private static partial Regex IdShape();
}
