namespace Harvostel.Game.Shop;

/// <summary>
/// The server's word on the login calendar, the timed gift and the video ladder. The device takes it where it is newer than
/// its own, as on a second device or after its data folder was lost, so that it offers only what the server still owes.
/// </summary>
public static class GiftStanding
{
    /// <summary>How far apart the two clocks may put the same collect.</summary>
    private const int Slack = 300;

    public static void ReadLogin(JsonData reply)
    {
        var steps = reply["RewardSteps"];
        if (Newer(steps["calendar"], DailyLogin.LastCollect) is { } calendar)
            DailyLogin.Collected(calendar.Step, calendar.At);
        if (Newer(steps["timed-gift"], RewardSystem.LastTaken) is { } gift)
            RewardSystem.Taken(gift.At);
        if (Newer(steps["ads-ladder"], AdsOffer.StartTime) is { } ladder)
            AdsOffer.Started(ladder.Step, ladder.At);
    }

    private static (int Step, int At)? Newer(JsonData step, int known) =>
        step.Exists && step["at"].Int > known + Slack ? (step["step"].Int, step["at"].Int) : null;
}
