using Harvostel.Server.Backend;
using Harvostel.Server.Events;
using Harvostel.Server.Minigames;

namespace Harvostel.Server.Cards;

/// <summary>A pack of new cards that the client has drawn.</summary>
internal static class PackOperations
{
    private const int MostCards = 7, LeastTeam = 5;

    /// <summary>The name under which bought packs and free rewards travel, whatever they hold.</summary>
    private const string BoughtOrFree = "RewardPackC";

    /// <summary>
    /// The free packs that the device gives by clocks of its own, at most as many in a day as those clocks allow: the common
    /// pack of the calendar's day (1), of the timed gift every twelve hours (2), of the ad ladder that opens for six hours at
    /// a time (4), of the match counter (2) and a beginner's first (1); and the calendar's Pro pack (1).
    /// </summary>
    private static readonly (string Kind, int ADay)[] DailyFreePacks = [("common", 10), ("Pro", 1)];

    public static void Install(Routes routes)
    {
        routes.Command("AddPackCards.php", AddPack);
        routes.On<TeamRequested>((call, team) => team.Reply["owedPacks"] = OwedPacks.All(call).ToJsonArray(kind => JsonValue.Create(kind)));
    }

    private static JsonObject AddPack(Call call)
    {
        var body = call.Body;
        List<Card> cards = [.. body.Objects("cards", MostCards).Select(card => Catalogue.Copy(Card.Read(card), 1))];
        var contents = new PackContents(cards, body.Int("gem", min: 0), body.Int("coin", min: 0));
        int price = body.Int("PackPrice", min: 0);
        bool genuine = body.Text("packtype") switch
        {
            BoughtOrFree when price > 0 => PackKind.All.Any(kind => kind.Price == price && kind.Allows(contents)),
            _ when price > 0 => false,
            BoughtOrFree => OwedPacks.Take(call, contents) || LeaguePrizes.Take(call, contents) || TakeDailyFree(call, contents),
            "LeaguePack" => LeaguePrizes.Take(call, contents),
            "CrazyCard" => ClownOperations.TakeGifts(call, contents),
            "StartingPack" => PackKind.Starter.Allows(contents) && OwnedCards.All(call).Count < LeastTeam,
            var name => PackKind.All.FirstOrDefault(kind => kind.Name == name) is { } kind && kind.Allows(contents)
                && TakeFromSlot(call, kind),
        };
        if (!genuine)
            throw Refusal.Conflict("no such pack");

        call.Wallet.Spend(Currency.Gem, price);
        call.Wallet.Grant(Currency.Gem, contents.Gems);
        call.Wallet.Grant(Currency.Coin, contents.Coins);
        return new JsonObject
        {
            ["State"] = "ok",
            ["all"] = contents.Cards.ToJsonArray(card => new JsonArray(OwnedCards.Add(call, card).GenId))
        };
    }

    private static bool TakeDailyFree(Call call, PackContents contents)
    {
        long day = Calendar.DayOf(call.Now);
        return DailyFreePacks.Any(free => PackKind.Named(free.Kind)!.Allows(contents)
            && Enumerable.Range(0, free.ADay).Any(count => Claims.Take(call, $"free-pack:{free.Kind}:{day}:{count}")));
    }

    // The timer is not checked: the gems that end it early are charged by an operation that does not name the slot.
    private static bool TakeFromSlot(Call call, PackKind kind)
    {
        int place = call.Body.Int("packplace");
        if (PackSlots.At(call, place) is { } waiting && waiting.Type == kind.SlotType)
        {
            PackSlots.Remove(call, place);
            return true;
        }

        // A beginner's first pack is put in its slot by the client alone.
        return kind == PackKind.Training && Claims.Take(call, "first-pack");
    }
}
