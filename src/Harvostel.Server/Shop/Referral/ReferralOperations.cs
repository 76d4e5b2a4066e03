/*
 * Gives each player an invite code, made when first asked for, and pays for entering another
 * player's code or for following a page. Claims decides whether a reward is still open: each kind
 * has its own claim name, and the queries look up the same names to tell the game what was already
 * paid. An invitation can also pay the code's owner, whose uses and paid invitations are counted
 * in invite_codes.
 */
using Harvostel.Server.Events;

namespace Harvostel.Server.Shop;

/// <summary>Invite codes, which also serve as share ids, and the rewards for following the game's pages. Each pays a player once.</summary>
internal static class ReferralOperations
{
    private const string Invited = "invited";
    private const int CodeLength = 6;

    /// <summary>What the game's windows promise for inviting, sharing and following, from its Data/rewards.json.</summary>
    private static readonly JsonNode Rewards = JsonNode.Parse(Resources.Read("rewards.json"))!["Referral"]!;

    /// <summary>
    /// Static fields are set in the order they are written, so Rewards must stay above the fields
    /// that read it.
    /// </summary>
    public static readonly int FollowGems = (int)Rewards["FollowGems"]!;
    private static readonly int InviteGems = (int)Rewards["InviteGems"]!, ShareCoins = (int)Rewards["ShareCoins"]!;

    /// <summary>Those that a code is made of, as the game makes one too.</summary>
    private static readonly string CodeCharacters = (string)Rewards["CodeCharacters"]!;

    /// <summary>
    /// Each name is both a key in the request's body and the end of a claim's name, so renaming one
    /// would let its reward be taken again.
    /// </summary>
    private static readonly string[] Pages = ["insta", "tel"];

    public static void Install(Routes routes)
    {
        // CodeOf comes first because it creates the player's row when there is none, which the
        // count of uses is then read from.
        routes.Query("GetMyInviteCode.php", call => new JsonObject
        {
            ["InviteCode"] = CodeOf(call),
            ["InviteCount"] = call.First<int>("SELECT uses FROM invite_codes WHERE player = @Id", new { call.Player.Id }),
            ["GotInviteReward"] = Replies.YesNo(Claims.IsTaken(call, Invited)),
        });
        routes.Command("CheckInviteCode.php", AcceptInvitation);
        routes.Command("Invate.php", AcceptShareId);
        routes.Query("GetReferralData.php", call =>
        {
            RequireOwnId(call);
            return new JsonObject
            {
                ["isInstaGive"] = FlagOf(call, "insta"),
                ["isTelGive"] = FlagOf(call, "tel"),
                ["invitec"] = CodeOf(call)
            };
        });
        routes.Command("UpdateReferralData.php", RewardFollows);
    }

    private static JsonObject AcceptInvitation(Call call)
    {
        // The code is checked before the claim is taken, so a mistyped or own code does not use up
        // the player's one invitation.
        if (OtherOwner(call, "InviterCode") is not { } inviter || !Claims.Take(call, Invited))
            throw Refusal.Answer(new JsonObject { ["Status"] = "false" });

        // Accounts cost nothing, so what one code earns its owner in a day is capped; the new player is rewarded all the same.
        bool paysInviter = call.Execute(
            """
            UPDATE invite_codes SET uses = uses + 1,
                paid_that_day = CASE WHEN paid_day = @day THEN paid_that_day + 1 ELSE 1 END, paid_day = @day
            WHERE player = @inviter AND (paid_day <> @day OR paid_that_day < @cap)
            """,
            new { inviter, day = Calendar.DayOf(call.Now), cap = (int)call.Config["limits"]["paidInvitationsPerDay"]! }) > 0;
        // The update above changes no row once the day's cap is reached, so the use is still
        // counted here, without a payment. With a cap of 3, the fourth invitation of a day raises
        // only uses; the first of another day sets paid_that_day back to 1.
        if (!paysInviter)
            call.Execute("UPDATE invite_codes SET uses = uses + 1 WHERE player = @inviter", new { inviter });
        var tickets = OlympicSeason.At(call.Now).Tickets;
        foreach (var wallet in paysInviter ? (Wallet[])[call.Wallet, new(call, inviter)] : [call.Wallet])
        {
            wallet.Grant(Currency.Gem, InviteGems);
            // Outside the season the grant is 0, which the wallet ignores without a ledger row.
            wallet.Grant(tickets, OlympicSeason.IsActive(call) ? 1 : 0);
        }
        return new JsonObject { ["Status"] = "true", ["TicketCount"] = call.Wallet[tickets] };
    }

    private static JsonObject AcceptShareId(Call call)
    {
        // This claim is separate from the invitation's, so a player can be paid once for each,
        // even with the same code.
        if (OtherOwner(call, "shareId") is null || !Claims.Take(call, "share-id"))
            throw Refusal.Answer(new JsonObject { ["State"] = "no" });
        call.Wallet.Grant(Currency.Coin, ShareCoins);
        return Replies.Ok();
    }

    private static JsonObject RewardFollows(Call call)
    {
        RequireOwnId(call);
        // The claim is tried only for a page sent as "1", and a page already paid counts as none.
        // Two new follows pay twice FollowGems; repeating the request pays 0 and still answers
        // "ok".
        int gems = FollowGems * Pages.Count(page => call.Body.OneOf(page, "0", "1") == "1" && Claims.Take(call, "follow:" + page));
        call.Wallet.Grant(Currency.Gem, gems);
        return new JsonObject { ["State"] = "ok", ["gems"] = gems };
    }

    private static string FlagOf(Call call, string page) => Claims.IsTaken(call, "follow:" + page) ? "1" : "0";

    private static void RequireOwnId(Call call)
    {
        if (call.Body.Long("id") != call.Player.Id)
            throw Refusal.Forbidden("another player's id");
    }

    /// <summary>Whose code the body names; null when it is nobody's, or the caller's own.</summary>
    private static long? OtherOwner(Call call, string key) =>
        call.First<long?>(
            "SELECT player FROM invite_codes WHERE code = @code AND player <> @Id",
            new { code = call.Body.Text(key).Trim(), call.Player.Id });

    /// <summary>
    /// Returns the player's code, making one if needed. An insert that conflicts writes nothing, so
    /// the next turn either finds the player's row or draws another code.
    /// </summary>
    private static string CodeOf(Call call)
    {
        while (true)
        {
            if (call.First<string>("SELECT code FROM invite_codes WHERE player = @Id", new { call.Player.Id }) is { } known)
                return known;
            string code = call.Random.GetString(CodeCharacters, CodeLength);
            call.Execute(
                "INSERT INTO invite_codes (player, code) VALUES (@Id, @code) ON CONFLICT DO NOTHING", new { call.Player.Id, code });
        }
    }
}
