/*
 * Checks the reminders that a game entered on a fixed Wednesday night leaves pending: their times,
 * their texts, and that a later restart does not shift them.
 */
using Harvostel.Game.Shop;

namespace Harvostel.Game.Tests.Shop;

public sealed class NotificationTests
{
    private static readonly DateTimeOffset WednesdayNight = new(2027, 1, 6, 22, 0, 0, TimeSpan.FromHours(3.5));

    [Fact]
    public void Reminders_lie_ahead_name_the_player_and_are_not_moved()
    {
        using var game = new GameDriver(new Setup { Now = WednesdayNight }).Enter();
        var pending = game.Runtime.Services.Notifications.Pending.ToDictionary(notification => notification.Id);
        Assert.Equal(11, pending.Count);
        // At 22:00 on Wednesday that day's 21:00 reminder has passed, so the next is seven days
        // less one hour away; Thursday's is 23 hours ahead.
        Assert.Equal(WednesdayNight.AddDays(7).AddHours(-1), pending["gardan_wed"].Due);
        Assert.Equal(WednesdayNight.AddHours(23), pending["gardan_thu"].Due);
        Assert.Equal(("کجایی پهلوان", NotificationManager.ins.Notif4d), (pending["daily_10"].Title, pending["daily_10"].Text));

        // Each of the first four days says something of its own; the later ones repeat the fourth.
        string[] comeBack = [.. new[] { 1, 2, 3, 4, 7, 10 }.Select(day => pending[$"daily_{day}"].Text)];
        Assert.Equal(4, comeBack[..4].Distinct().Count(text => text.Length > 0));
        Assert.Equal([comeBack[3], comeBack[3]], comeBack[4..]);

        game.RestartAndCompare(TimeSpan.FromHours(1));
        // Reminders counted from the restart would now be due an hour later than the ones first
        // recorded.
        Assert.Equivalent(pending.Values, game.Runtime.Services.Notifications.Pending, strict: true);
    }
}
