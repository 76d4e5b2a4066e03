/*
 * Keeps the season pass. Won matches add stars, the star total alone decides how many steps are
 * reached, and each reward is collected once through a claim named by season, track and step. Load
 * gathers the pass, the season event and the cup into one reply, and Collect checks a reward
 * against PassLadder before it pays.
 */
using Harvostel.Server.Cards;
using Harvostel.Server.Match;

namespace Harvostel.Server.Events;

internal static class SeasonPassOperations
{
    private const int StarsOfAWin = 10;
    private const int NotReached = 0, Ready = 1, Collected = 2;

    /// <summary>The other rewards pay nothing here: a pack is owed until it is opened, and a ticket is its claim.</summary>
    private static readonly Currency[] Paid = [Currency.Coin, Currency.Gem, Currency.Energy];

    /// <summary>
    /// From the ladder's reward types to the names under which OwedPacks records a pack.
    /// </summary>
    private static readonly Dictionary<string, string> Packs =
        new() { ["ulpack"] = "UltraLegend", ["mpack"] = "MythPack", ["ipack"] = "InfinitPack" };

    public static void Install(Routes routes)
    {
        routes.Query("GetSeasonPassAndCupData.php", call => Balances(call, Season.Running(call)));
        routes.Query("GetMySeasonPassData2.php", Load);
        routes.Command("CollectSeasonReward.php", Collect);
        routes.On<MatchWon>(AwardStars);
    }

    private static JsonObject Balances(Call call, Season season) =>
        new() { ["StarCount"] = call.Wallet[season.Stars], ["CurencyCount"] = call.Wallet[season.Eydi] };

    private static string ClaimOf(Season season, string track, int step) => $"season-pass:{season.Number}:{track}:{step}";

    /// <summary>
    /// The number of targets reached, which is also the index of the step being filled. The first
    /// targets are 10, 30, 52 and 76, so 60 stars give 3: steps 0 to 2 are reached.
    /// </summary>
    private static int CurrentStep(Call call, Season season) => PassLadder.CurrentStep(call.Wallet[season.Stars]);

    /// <summary>
    /// A ticket is held nowhere else: it is listed when the free reward of its step, such as 5 or
    /// 13, has been claimed.
    /// </summary>
    private static string Tickets(Call call, Season season) =>
        string.Join(
            ',',
            PassLadder.Tickets.Where(ticket => Claims.IsTaken(call, ClaimOf(season, "free", ticket.Key))).Select(ticket => ticket.Value));

    private static JsonObject Load(Call call)
    {
        var season = Season.Running(call);
        var reply = Balances(call, season);
        int current = CurrentStep(call, season);
        reply["SeasonPassStep"] = current;
        reply["MainMenuTime"] = $"روز {season.DayAt(call.Now)}";
        reply["IsHaveVIPPass"] = season.HasVip(call) ? 1 : 0;
        reply["NowSeasonDay"] = season.DayAt(call.Now);
        reply["SeasonTitle"] = season.Title;
        reply["SeasonEndUnix"] = season.End;
        reply["AllTicket"] = Tickets(call, season);
        reply["AllReward"] = PassLadder.Steps.ToJsonArray(step => new JsonObject
        {
            ["Step"] = step.Step,
            ["Target"] = step.Target,
            ["FreeType"] = step.Free.Type,
            ["FreeAmount"] = step.Free.Amount,
            ["VipType"] = step.Vip.Type,
            ["VipAmount"] = step.Vip.Amount,
        });
        reply["MyPassSteps"] = PassLadder.Steps.ToJsonArray(step =>
            new JsonObject { ["Step"] = step.Step, ["FreePass"] = State("free", step.Step), ["VipPass"] = State("vip", step.Step) });
        SeasonEventOperations.Describe(call, season, reply);
        SeasonCupOperations.Describe(call, season, reply);
        return reply;

        // Looks at stars and claims alone, so a reached VIP step shows as Ready to a player
        // without VIP too; IsHaveVIPPass in the same reply tells the two cases apart.
        int State(string track, int step) =>
            step >= current ? NotReached : Claims.IsTaken(call, ClaimOf(season, track, step)) ? Collected : Ready;
    }

    private static JsonObject Collect(Call call)
    {
        var season = Season.Running(call);
        string track = call.Body.OneOf("FreeOrVip", "free", "vip");
        var step = PassLadder.Steps[call.Body.Int("mystep", 0, PassLadder.Steps.Count - 1)];
        var reward = track == "free" ? step.Free : step.Vip;
        // The request must name the reward exactly as the ladder has it, for example energy and 60
        // for free step 1. An amount of 0 marks a step with nothing on that track, such as free
        // step 3.
        if (reward.Amount == 0 || reward != new PassReward(call.Body.Text("type"), call.Body.Int("count")))
            throw Refusal.Conflict("no such reward");
        // Take must stay last, as it uses up the claim; a step not yet reached, or a VIP reward
        // without VIP, is refused before that. The current step itself is still being filled and
        // so is not ready.
        if (step.Step >= CurrentStep(call, season) || (track == "vip" && !season.HasVip(call))
            || !Claims.Take(call, ClaimOf(season, track, step.Step)))
            throw Refusal.Conflict("the reward is not ready");

        if (Array.Find(Paid, currency => currency.Name == reward.Type) is { } paid)
            call.Wallet.Grant(paid, reward.Amount);
        else if (Packs.TryGetValue(reward.Type, out string? pack))
            OwedPacks.Owe(call, pack);
        // Read after the claim, so that a ticket collected by this request is already in the list.
        return new JsonObject { ["State"] = "ok", ["AllTicket"] = Tickets(call, season) };
    }

    private static void AwardStars(Call call, MatchWon won)
    {
        // A win must still go through while seasons are off, so this returns where Season.Running
        // would refuse the request. Ladder wins publish MatchWon too, hence the test of the mode.
        if (!Season.IsOn(call) || won.Match.Mode is not (MatchMode.Exibition or MatchMode.SeasonMatch))
            return;
        var season = Season.Of(call);
        // The booster is the one noted in the booking at the start: 20 stars with it, 10 without.
        call.Wallet.Grant(season.Stars, won.Match.StarBooster ? 2 * StarsOfAWin : StarsOfAWin);
        (won.Reply["StarCount"], won.Reply["SeasonPassStep"]) = (call.Wallet[season.Stars], CurrentStep(call, season));
    }
}
