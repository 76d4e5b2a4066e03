/*
 * Runs the sky climb, whose state is one stored SkyRun per player. Start opens a run and Climb
 * raises it after won matches, while a lost match, a reported failure or the end of its time stops
 * it. Claim pays at the top and deletes the run. The handlers read through SkyRun.Of, which shows
 * an expired climb as failed, and keep their changes through Save.
 */
using Harvostel.Server.Backend;
using Harvostel.Server.Match;

namespace Harvostel.Server.Minigames;

internal static class SkyOperations
{
    private const int LeastLevel = 3;

    public static void Install(Routes routes)
    {
        routes.Command("StartSkyAdventure.php", Start);
        routes.Command("SkyAdventureClaimReward.php", Claim);
        routes.Command("SkyAdventureFail.php", Fail);
        routes.On<LoggedIn>(Report);
        routes.On<MatchWon>(Climb);
        routes.On<MatchLost>(Fall);
        routes.On<DefeatStaked>(Stake);
        routes.On<MatchRevived>(Revive);
    }

    private static JsonObject Start(Call call)
    {
        // A run at the top blocks a new start until Claim deletes it. A running one begun at hour
        // 0 ends at hour 24, so openFrom is 24 - 24 + 2, hour 2.
        long openFrom = SkyRun.Of(call) switch
        {
            null => 0,
            { FailedAt: { } failed } => failed + SkyRun.Pause,
            { Stage: var stage } when stage == SkyRun.Top => long.MaxValue,

            // The report of a defeat may have been lost; the device has sat out its pause all the same.
            var running => running.EndsAt - SkyRun.Length + SkyRun.Pause,
        };
        if (call.Player.Level < LeastLevel || call.Now < openFrom)
            throw Refusal.Conflict("no climb can start now");
        return new JsonObject { ["EndTime"] = new SkyRun { EndsAt = call.Now + SkyRun.Length }.Save(call).EndsAt };
    }

    private static JsonObject Claim(Call call)
    {
        // The posted count must equal the whole-number share, so the device and the server have to
        // agree on the climbers left.
        if (SkyRun.Of(call) is not { } run || run.Stage != SkyRun.Top || call.Body.Int("count") != SkyRun.Prize / run.Climbers)
            throw Refusal.Conflict("no such prize");
        call.Wallet.Grant(Currency.Energy, SkyRun.Prize / run.Climbers);
        // Without the row a second claim is refused, and Start is open at once.
        call.Execute("DELETE FROM sky_runs WHERE player = @Id", new { call.Player.Id });
        return Replies.Ok();
    }

    private static JsonObject Fail(Call call)
    {
        // An earlier failure time is kept, so repeated reports do not lengthen the pause. Clearing
        // LostMatch means that Revive no longer matches this run.
        if (SkyRun.Of(call) is { } run && run.Stage < SkyRun.Top)
            (run with { FailedAt = run.FailedAt ?? call.Now, LostMatch = null }).Save(call);
        return Replies.Ok();
    }

    /// <summary>
    /// While FailedAt is null the comparison is false, so a run at the top is still reported, as
    /// Started.
    /// </summary>
    private static void Report(Call call, LoggedIn login) =>
        login.Reply["SkyAdventure"] = SkyRun.Of(call) is not { } run || run.FailedAt + SkyRun.Pause <= call.Now
            ? new JsonObject { ["status"] = "NotStarted" }
            : new JsonObject
            {
                ["status"] = run.FailedAt is null ? "Started" : "Failed",
                ["remaining_time"] = Math.Max(0, run.EndsAt - call.Now),
                ["current_stage"] = run.Stage,
                ["Players"] = run.Climbers,
            };

    private static void Climb(Call call, MatchWon win)
    {
        if (win.Match.Mode is not (MatchMode.Exibition or MatchMode.SeasonMatch)
            || SkyRun.Of(call) is not { } before || before.Stage >= SkyRun.Top)
            return;
        // A failed run is not raised, but its standing still goes into the reply.
        var run = before.IsClimbing ? before.Climbed(call.Random).Save(call) : before;
        win.Reply["SkyAdventureLevel"] = run.Stage;
        win.Reply["SkyAdventureTempPlayer"] = before.Climbers;
        win.Reply["SkyAdventurePlayers"] = run.Climbers;
        win.Reply["SkyAdventure_is_lost"] = run.FailedAt is null ? 0 : 1;
    }

    private static void Fall(Call call, MatchLost loss)
    {
        if (SkyRun.Of(call) is { IsClimbing: true } run)
            (run with { FailedAt = call.Now, LostMatch = loss.Match.Id }).Save(call);
    }

    // A climb is at stake in the match that ended it, or in one whose defeat has not been reported yet.
    private static void Stake(Call call, DefeatStaked stake)
    {
        if (SkyRun.Of(call) is { } run && (run.LostMatch == stake.Match.Id || (stake.Match.Outcome == Outcome.Open && run.IsClimbing)))
            stake.SkyLevel = run.Stage;
    }

    private static void Revive(Call call, MatchRevived revive)
    {
        // EndsAt stays as it was, so a climb revived after its time is failed again at the next
        // read.
        if (SkyRun.Of(call) is { } run && run.LostMatch == revive.Match.Id)
            (run with { FailedAt = null, LostMatch = null }).Save(call);
    }
}
