namespace Harvostel.Server.Cards;

/// <summary>A pack that waits in a slot of the menu. <see cref="EndsAt"/> is 0 until its timer has been started.</summary>
public sealed record WaitingPack
{
    public int Place { get; init; }
    public int Type { get; init; }
    public long EndsAt { get; init; }
}

/// <summary>The calling player's pack slots.</summary>
public static class PackSlots
{
    /// <summary>From the game's Data/packs.json, by which its menu shows as many.</summary>
    public static readonly int Count = (int)JsonNode.Parse(Resources.Read("packs.json"))!["Slots"]!;

    /// <summary>Returns the slot that took the pack; -1 when none is free or no slot holds that type.</summary>
    public static int Put(Call call, int type)
    {
        if (PackKind.OfSlotType(type) is not { } kind)
            return -1;

        // The client starts a training pack's timer for the first slot, wherever the pack lies.
        int place = Enumerable.Range(0, kind == PackKind.Training ? 1 : Count).Except(All(call).Select(pack => pack.Place))
            .FirstOrDefault(-1);
        if (place >= 0)
            call.Execute("INSERT INTO pack_slots (player, place, type) VALUES (@Id, @place, @type)", new { call.Player.Id, place, type });
        return place;
    }

    public static List<WaitingPack> All(Call call) =>
        call.Query<WaitingPack>("SELECT * FROM pack_slots WHERE player = @Id ORDER BY place", new { call.Player.Id });

    internal static WaitingPack? At(Call call, int place) => All(call).Find(pack => pack.Place == place);

    internal static void Remove(Call call, int place) =>
        call.Execute("DELETE FROM pack_slots WHERE player = @Id AND place = @place", new { call.Player.Id, place });
}
