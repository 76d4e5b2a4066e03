using Harvostel.Server.Cards;
using Harvostel.Server.Match;

namespace Harvostel.Server.Events;

/// <summary>The match challenge. Its periods are the device's, so what the server checks is that every claim has its own matches behind
/// it.</summary>
public static class ChallengeOperations
{
    private static readonly JsonNode Challenge = JsonNode.Parse(Resources.Read("challenges.json"))!["Match"]!;

    /// <summary>The matches that earn one pick, two picks, and so on, from the game's Data/challenges.json.</summary>
    private static readonly int[] Targets =
        [.. Challenge["Steps"]!.AsArray().OrderBy(step => (int)step!["Picks"]!).Select(step => (int)step!["Target"]!)];

    /// <summary>How long a period of the challenge lasts, as the game's hub runs it.</summary>
    private static readonly long Period = (long)Challenge["Seconds"]!;

    /// <summary>The row that is never claimed: every match counted, which the timed challenge's prizes are paid against.</summary>
    private const int AllMatches = 0;

    // One statement for all the steps: a match is counted at every start.
    private static readonly string Counting = $"""
        INSERT INTO challenge_steps VALUES (@Id, {AllMatches}, 1), {string.Join(", ", Targets.Select((_, step) => $"(@Id, {step + 1}, 1)"))}
        ON CONFLICT DO UPDATE SET matches = matches + 1
        """;

    public static void Install(Routes routes)
    {
        routes.Command("ClaimChallengeReward.php", Claim);
        routes.On<MatchStarted>((call, start) =>
        {
            if (start.Match.Mode is MatchMode.Exibition or MatchMode.GrandPrize)
                CountMatch(call);
        });
        routes.On<MatchWon>((call, win) =>
        {
            // The training match is never booked.
            if (win.Match.Id == 0)
                CountMatch(call);
        });
    }

    public static void CountMatch(Call call) => call.Execute(Counting, new { call.Player.Id });

    public static int MatchesCounted(Call call) =>
        call.First<int?>($"SELECT matches FROM challenge_steps WHERE player = @Id AND picks = {AllMatches}", new { call.Player.Id }) ?? 0;

    private static JsonObject Claim(Call call)
    {
        _ = call.Body.OneOf("type", "draft");
        int picks = call.Body.Int("count", 1, Targets.Length);
        int claimed = call.Execute(
            "UPDATE challenge_steps SET matches = 0 WHERE player = @Id AND picks = @picks AND matches >= @target",
            new { call.Player.Id, picks, target = Targets[picks - 1] });
        string? objection = claimed == 0 ? "too few matches"
            : !Claims.TakeOnceAPeriod(call, $"match-challenge:{picks}", Period) ? "the step was claimed in this period"
            : null;
        return objection is null
            ? Draft.Grant(call, picks, new JsonObject { ["success"] = true, ["message"] = "ok" }, capped: false)
            : throw Refusal.Answer(new JsonObject { ["success"] = false, ["message"] = objection });
    }
}
