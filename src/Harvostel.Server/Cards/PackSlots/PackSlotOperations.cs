/*
 * Starts the timer of a pack waiting in a menu slot, empties a slot, and lists the waiting packs
 * in the team reply, all over the rows that PackSlots reads.
 */
using Harvostel.Server.Backend;

namespace Harvostel.Server.Cards;

internal static class PackSlotOperations
{
    public static void Install(Routes routes)
    {
        routes.Command("startpack2.php", Start);
        routes.Command("openpack.php", Empty);
        routes.On<TeamRequested>((call, team) => team.Reply["packs"] = PackSlots.All(call)
            .ToJsonArray(pack => new JsonObject { ["place"] = pack.Place, ["type"] = pack.Type, ["endtime"] = pack.EndsAt }));
    }

    private static JsonObject Start(Call call)
    {
        int place = call.Body.Int("place", 0, PackSlots.Count - 1), seconds = call.Body.Int("tim", min: 0);
        var pack = PackSlots.At(call, place);
        // One timer runs at a time: another slot blocks this one only while its end lies ahead, so
        // a pack never started (0) or already finished does not count.
        bool anotherCounts = PackSlots.All(call).Any(other => other.Place != place && other.EndsAt > call.Now);
        if (pack is null || seconds != PackKind.OfSlotType(pack.Type)!.Seconds || anotherCounts)
            throw Refusal.Answer(new JsonObject { ["State"] = "not" });

        // Starting again keeps the first end: a pack due at 5000 still answers 5000, not now plus
        // its seconds.
        long end = pack.EndsAt != 0 ? pack.EndsAt : call.Now + seconds;
        call.Execute("UPDATE pack_slots SET ends_at = @end WHERE player = @Id AND place = @place", new { end, call.Player.Id, place });
        return new JsonObject { ["State"] = "ok", ["tim"] = end };
    }

    private static JsonObject Empty(Call call)
    {
        var pack = PackSlots.At(call, call.Body.Int("place")) ?? throw Refusal.Conflict("the slot is empty");
        PackSlots.Remove(call, pack.Place);
        return Replies.Ok();
    }
}
