using Harvostel.Server.Backend;

namespace Harvostel.Server.Cards;

internal static class DraftOperations
{
    public static void Install(Routes routes)
    {
        routes.Command("PickCard.php", Pick);

        // An older grant that no screen sends. Nothing that the server knows of owes a pick by it, and a pick is a new card.
        routes.Command("GiveOneDraftPick.php", _ => throw Refusal.Conflict("no pick is owed"));
        routes.On<LoggedIn>(Report);
    }

    // The client learns its class only here, so only here may it change.
    private static void Report(Call call, LoggedIn login)
    {
        var board = Draft.Load(call) with { Class = DraftBoard.ClassAt(call.Player.Level) };
        Draft.Save(call, board);
        login.Reply["draft_class"] = board.Class;
        login.Reply["RemainPicks"] = call.Wallet[Draft.Picks];
        login.Reply["opened_picks"] = board.Opened;
    }

    private static JsonObject Pick(Call call)
    {
        int slot = call.Body.Int("pick_number", 0, DraftBoard.Slots - 1);
        var card = Catalogue.Copy(Card.Read(call.Body), 1);
        var board = Draft.Load(call);
        string? objection = call.Wallet[Draft.Picks] == 0 ? "no pick is left"
            : board.IsOpen(slot) ? "the slot is open already"
            : card.Level != board.NextLevel ? "the card is not of this pick's rarity"
            : null;
        if (objection is not null)
            throw Refusal.Answer(new JsonObject { ["success"] = false, ["message"] = objection });

        call.Wallet.Spend(Draft.Picks, 1);
        Draft.Save(call, board.Opening(slot));
        return Draft.Describe(
            call, new JsonObject { ["success"] = true, ["message"] = "ok", ["GenId"] = OwnedCards.Add(call, card).GenId });
    }
}
