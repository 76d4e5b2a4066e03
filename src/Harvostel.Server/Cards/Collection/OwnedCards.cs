namespace Harvostel.Server.Cards;

/// <summary>The calling player's collection.</summary>
public static class OwnedCards
{
    public static List<Card> All(Call call) =>
        call.Query<Card>("SELECT * FROM cards WHERE player = @Id ORDER BY gen_id", new { call.Player.Id });

    /// <summary>Refuses the request when the card is not the player's.</summary>
    public static Card Get(Call call, long genId) =>
        call.First<Card>("SELECT * FROM cards WHERE gen_id = @genId AND player = @Id", new { genId, call.Player.Id })
            ?? throw Refusal.Forbidden("not the player's card");

    /// <summary>The card that a body names by its copy's id, under a key of the operation's own spelling, and by its catalogue
    /// "id".</summary>
    public static Card Named(Call call, Body body, string genIdKey) =>
        Get(call, body.Long(genIdKey)) is var card && card.Id == body.Text("id") ? card
            : throw Refusal.Malformed("the copy is of another card");

    /// <summary>Returns the new copy, with its id.</summary>
    public static Card Add(Call call, Card card) => call.First<Card>(
        """
        INSERT INTO cards (player, id, level, tec, spd, sta, gen, is_pro, is_support)
        VALUES (@player, @Id, @Level, @Tec, @Spd, @Sta, @Gen, @IsPro, @IsSupport) RETURNING *
        """,
        new { player = call.Player.Id, card.Id, card.Level, card.Tec, card.Spd, card.Sta, card.Gen, card.IsPro, card.IsSupport })!;

    /// <summary>Stores a changed copy of a card that <see cref="Get"/> gave.</summary>
    public static void Save(Call call, Card card) => call.Execute(
        """
        UPDATE cards SET tec = @Tec, spd = @Spd, sta = @Sta, gen = @Gen, is_pro = @IsPro, upgrades = @Upgrades, rest_until = @RestUntil
        WHERE gen_id = @GenId
        """,
        card);

    public static void Remove(Call call, Card card) => call.Execute("DELETE FROM cards WHERE gen_id = @GenId", card);
}
