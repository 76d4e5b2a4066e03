/*
 * Answers the shop's purchase commands by looking up the posted key in the Offers tables and
 * granting what stands there. Most handlers go through Named to find the offer and Offer.Grant to
 * pay it, then differ only in the shape of the reply. Season passes, tokens and Eydi go to the
 * running season instead. The starter offer and the step ladders also keep a record per player,
 * which Describe reports at login.
 */
using Harvostel.Server.Backend;
using Harvostel.Server.Events;
using Harvostel.Server.Match;

namespace Harvostel.Server.Shop;

/// <summary>Grants what an offer key stands for. The amounts are the server's own, whatever the body names.</summary>
internal static class DeliveryOperations
{
    private const string StarterClaim = "offer:" + Offers.Starter;
    private const int TokenPackSize = 10, EydiPackSize = 1000;

    public static void Install(Routes routes)
    {
        routes.Command("BuyCurrency2.php", BuyCurrency);
        routes.Command("BuySpecialOffer.php", BuySpecial);
        routes.Command("BuyCardOfferNew.php", call => Inserted(call, Offers.Legend(call.Body.Text("SKU"))));
        routes.Command("BuyQVX_Braskel5x.php", call => Inserted(call, Offers.Braskel5x));
        routes.Command("BuyNewOfferPack2.php", call => Rows(call, Named(call, Offers.Packs, "sku")));
        routes.Command("BuyOlympicOffer.php", call => Rows(call, Named(call, Offers.Olympic, "sku")));
        routes.Command("BuySeasonTourOffer.php", BuySeasonTour);
        routes.Command("BuySeasonPass.php", BuyPass);
        routes.Command("BuySeasonTokenPack.php", BuyTokens);
        routes.Command("BuyEydiPack.php", BuyEydi);
        routes.Command("BuyModernOffer.php", BuyStep);
        routes.On<LoggedIn>((call, login) => Describe(call, login.Reply));
    }

    private static void Describe(Call call, JsonObject reply)
    {
        reply["StarterPurchased"] = Replies.YesNo(Claims.IsTaken(call, StarterClaim));
        reply["OfferSteps"] =
            new JsonObject(Offers.Ladders.Keys.Select(ladder => KeyValuePair.Create(ladder, (JsonNode?)call.Wallet[StepsOf(ladder)])));
    }

    /// <summary>
    /// The number of steps taken on a ladder is kept as a wallet balance in a currency of its own,
    /// so granting 1 moves the player on a step.
    /// </summary>
    private static Currency StepsOf(string ladder) => new("offer-step:" + ladder);

    private static T Named<T>(Call call, Dictionary<string, T> table, string key) => table[call.Body.OneOf(key, [.. table.Keys])];

    private static JsonArray Ids(Call call, Offer offer) => offer.Grant(call).ToJsonArray(id => id);

    private static JsonObject Inserted(Call call, Offer offer) =>
        new() { ["data"] = Boosters.Reply(call, new() { ["inserted_ids"] = Ids(call, offer) }) };

    /// <summary>
    /// Each new id is wrapped in its own array, so ids 7 and 8 are sent as [[7],[8]].
    /// </summary>
    private static JsonObject Rows(Call call, Offer offer) => new() { ["all"] = offer.Grant(call).ToJsonArray(id => new JsonArray(id)) };

    private static JsonObject BuyCurrency(Call call)
    {
        Named(call, Offers.Currencies, "SKU").Grant(call);
        return Replies.Ok();
    }

    private static JsonObject BuySpecial(Call call)
    {
        // The claim is taken only when the starter key is posted, and it is the same one that
        // Describe reads for StarterPurchased.
        if (call.Body.Text("sku") == Offers.Starter && !Claims.Take(call, StarterClaim))
            throw Refusal.Conflict("the offer has been taken");
        if (call.Body.Text("sku") == Offers.Special10x && !SegmentOperations.IsBigSpender(call))
            throw Refusal.Conflict("the offer is not for this player");
        return new JsonObject { ["id"] = Ids(call, Named(call, Offers.Specials, "sku")) };
    }

    /// <summary>
    /// Keys with booster hours are tried first and extend no card rows; the rest must be in the
    /// SeasonTour table.
    /// </summary>
    private static JsonObject BuySeasonTour(Call call) => Offers.CupBoosterHours.TryGetValue(call.Body.Text("SKU"), out int hours)
        ? new JsonObject { ["CupBoosterEnd"] = CupBooster.Grant(call, hours) }
        : Rows(call, Named(call, Offers.SeasonTour, "SKU"));

    private static JsonObject BuyPass(Call call)
    {
        // Whether the track was opened just now does not matter here, as the reply gives the token
        // standing either way.
        Season.Running(call).GrantVip(call);
        return SeasonTokens.Reply(call);
    }

    private static JsonObject BuyTokens(Call call)
    {
        // A VIP track that opens now brings its tokens with it.
        if (!Season.Running(call).GrantVip(call))
            SeasonTokens.Grant(call, TokenPackSize);
        // These boosters come with every pack, whether or not the tokens came through the VIP
        // track.
        call.Wallet.Grant(Boosters.Star, TokenPackSize);
        call.Wallet.Grant(Boosters.Rest, TokenPackSize);
        return Boosters.Reply(call, SeasonTokens.Reply(call));
    }

    private static JsonObject BuyEydi(Call call)
    {
        // The result is not needed, since the call only checks the key; the amount is fixed by
        // EydiPackSize.
        call.Body.OneOf("sku", "Eydi1000");
        var eydi = Season.Running(call).Eydi;
        call.Wallet.Grant(eydi, EydiPackSize);
        return new JsonObject { ["CurencyCount"] = $"{call.Wallet[eydi]}" };
    }

    private static JsonObject BuyStep(Call call)
    {
        var (steps, taken) = (Named(call, Offers.Ladders, "SKU"), StepsOf(call.Body.Text("SKU")));
        int step = call.Body.Int("step", 1, steps.Length);
        // Steps must be bought in order and once each: with 2 taken, only step 3 passes, and it is
        // found at steps[2]. After the last step the next number is out of range, so the ladder is
        // finished.
        if (step != call.Wallet[taken] + 1)
            throw Refusal.Conflict("not the next step");
        call.Wallet.Grant(taken, 1);
        return new JsonObject { ["id"] = Ids(call, steps[step - 1]) };
    }
}
