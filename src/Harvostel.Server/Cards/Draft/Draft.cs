using System.Text.Json;

namespace Harvostel.Server.Cards;

/// <summary>The calling player's draft: the picks that are left, and the board that they are made on.</summary>
public static class Draft
{
    /// <summary>The picks that wins fill up to, from the game's Data/draft.json, by which its result window offers no more.</summary>
    public static readonly int MostPicks = (int)JsonNode.Parse(Resources.Read("draft.json"))!["MostPicks"]!;

    public static readonly Currency Picks = new("draft pick");

    /// <summary>Grants picks, and writes "AvailablePicks" (how many it was), "remain_picks" and "opened_picks" into the reply.</summary>
    /// <param name="capped">Stops at <see cref="MostPicks"/> remaining, as wins do. A prize that was promised in full does not.</param>
    public static JsonObject Grant(Call call, int count, JsonObject reply, bool capped = true)
    {
        long granted = capped ? Math.Clamp(MostPicks - call.Wallet[Picks], 0, count) : count;
        call.Wallet.Grant(Picks, granted);
        reply["AvailablePicks"] = granted;
        return Describe(call, reply);
    }

    internal static JsonObject Describe(Call call, JsonObject reply)
    {
        reply["remain_picks"] = call.Wallet[Picks];
        reply["opened_picks"] = JsonNode.Parse(Load(call).Opened);
        return reply;
    }

    internal static DraftBoard Load(Call call) =>
        call.First<DraftBoard>("SELECT * FROM drafts WHERE player = @Id", new { call.Player.Id }) ?? new DraftBoard();

    internal static void Save(Call call, DraftBoard board) => call.Execute(
        "INSERT INTO drafts VALUES (@Id, @Class, @Opened) ON CONFLICT DO UPDATE SET class = excluded.class, opened = excluded.opened",
        new { call.Player.Id, board.Class, board.Opened });
}

/// <summary>A board of face-down slots. Its class fixes the rarity of each successive pick, whichever slot is chosen.</summary>
internal sealed record DraftBoard
{
    /// <summary>From the game's Data/draft.json, by which the client draws each pick: the highest player level of each class but the
    /// last, and the rarity of each pick in it.</summary>
    private static readonly (int? BelowLevel, int[] Picks)[] Classes = [.. JsonNode.Parse(Resources.Read("draft.json"))!["Classes"]!
        .AsArray().Select(row => ((int?)row!["BelowLevel"], row["Picks"]!.AsArray().Select(level => (int)level!).ToArray()))];

    public static readonly int Slots = Classes[0].Picks.Length;

    public int Class { get; init; } = 1;

    /// <summary>A JSON array of slot numbers.</summary>
    public string Opened { get; init; } = "[]";

    public int NextLevel => Classes[Class - 1].Picks[OpenedSlots.Length];

    private int[] OpenedSlots => JsonSerializer.Deserialize<int[]>(Opened)!;

    public static int ClassAt(int playerLevel) => 1 + Classes.TakeWhile(row => row.BelowLevel <= playerLevel).Count();

    public bool IsOpen(int slot) => OpenedSlots.Contains(slot);

    /// <summary>The last slot brings a new board.</summary>
    public DraftBoard Opening(int slot) =>
        this with { Opened = OpenedSlots.Length == Slots - 1 ? "[]" : JsonSerializer.Serialize(OpenedSlots.Append(slot)) };
}
