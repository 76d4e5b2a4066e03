namespace Harvostel.Engine.Platform;

/// <summary>Reminders that are kept across runs until they are due.</summary>
public interface INotifications
{
    IReadOnlyList<Notification> Pending { get; }

    /// <summary>Replaces a pending notification that has the same id.</summary>
    void Schedule(Notification notification);

    void Cancel(string id);

    void CancelAll();

    /// <summary>Hands out each due notification once; one that repeats is moved on to its next time.</summary>
    IReadOnlyList<Notification> TakeDue(DateTimeOffset now);
}

public sealed record Notification(string Id, string Title, string Text, DateTimeOffset Due, TimeSpan? Repeat = null, string Channel = "");
