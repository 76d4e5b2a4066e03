namespace Harvostel.Game.State;

/// <summary>Shows each local notification as a banner when its time comes while the game runs.</summary>
public sealed class DueNotifications : Component
{
    // Those that fell due while the game was closed have nothing left to tell a player who is back.
    protected override void OnCreate() => Services.Notifications.TakeDue(Time.UtcNow);

    protected override void OnStart() => Run(Watch());

    private static IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            foreach (var notification in Services.Notifications.TakeDue(Time.UtcNow))
                Banner.ins.Show(Icons.App, notification.Title, notification.Text);
        }
    }
}
