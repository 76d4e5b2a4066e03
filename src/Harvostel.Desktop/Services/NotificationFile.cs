/*
 * Keeps scheduled notifications in memory, loads them once on construction and writes the whole
 * list after each change. TakeDue hands out what has come due, and moves repeating entries on or
 * drops single ones.
 */
namespace Harvostel.Desktop.Services;

public sealed class NotificationFile : JsonFile<List<Notification>>, INotifications
{
    private readonly List<Notification> pending;

    public NotificationFile(string path, ILogger log) : base(path, log) => pending = [.. Read().OfType<Notification>()];

    public IReadOnlyList<Notification> Pending => pending;

    public void Schedule(Notification notification)
    {
        pending.RemoveAll(old => old.Id == notification.Id);
        pending.Add(notification);
        Write(pending);
    }

    public void Cancel(string id) => Remove(old => old.Id == id);

    public void CancelAll() => Remove(_ => true);

    public IReadOnlyList<Notification> TakeDue(DateTimeOffset now)
    {
        // FindAll makes a separate list, so Schedule and Cancel can change pending inside the
        // loop.
        var due = pending.FindAll(notification => notification.Due <= now);
        foreach (var notification in due)
        {
            // Missed periods are skipped: due 10:00, hourly, taken at 12:30 gives floor(2.5) + 1 =
            // 3 periods, so 13:00.
            if (notification.Repeat is { Ticks: > 0 } period)
                Schedule(notification with { Due = notification.Due + period * (Math.Floor((now - notification.Due) / period) + 1) });
            else
                Cancel(notification.Id);
        }
        return due;
    }

    private void Remove(Predicate<Notification> match)
    {
        if (pending.RemoveAll(match) > 0)
            Write(pending);
    }
}
