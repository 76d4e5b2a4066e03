namespace Harvostel.Server.State;

/// <summary>
/// Rewards that a watched video earns. A video plays for some seconds, so no two of its rewards come closer together than
/// that, and the operator caps how many a day pay, in config.json's "limits".
/// </summary>
public static class Videos
{
    /// <summary>The length of the game's video, from its Data/shop.json. Whole seconds on two clocks may make it look a second
    /// shorter.</summary>
    public static readonly long Seconds = (long)JsonNode.Parse(Resources.Read("shop.json"))!["Videos"]!["Seconds"]!;

    private static readonly long Shortest = Seconds - 1;

    private const string Reason = "video";

    /// <summary>Refuses the request when no video can have earned it.</summary>
    public static void Reward(Call call)
    {
        var last = RewardSteps.Of(call, Reason);
        int today = last is not null && Calendar.DayOf(last.At) == Calendar.DayOf(call.Now) ? last.Step : 0;
        if (last is not null && call.Now - last.At < Shortest)
            throw Refusal.Conflict("a video is still playing");
        if (today >= (int)call.Config["limits"]["videoRewardsPerDay"]!)
            throw Refusal.Conflict("no more video rewards today");
        RewardSteps.Set(call, Reason, today + 1, call.Now);
    }
}
