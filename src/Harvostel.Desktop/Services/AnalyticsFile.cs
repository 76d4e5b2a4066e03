/*
 * Writes each analytics event as one JSON object on a line of its own. The public methods wrap
 * their arguments in an anonymous object, and Record adds the time, the kind and the current
 * CustomDimension before appending the line to the rolling file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Harvostel.Desktop.Services;

/// <summary>Analytics events as JSON lines in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string path, IClock clock) : IAnalytics
{
    private readonly RollingFile file = new(path);
    private bool started;

    public string CustomDimension { get; set; } = "";

    /// <summary>
    /// Further calls do nothing, so one instance records a single session event.
    /// </summary>
    public void Initialize()
    {
        if (!started)
            Record("session", new { });
        started = true;
    }

    public void Design(string name, float? value = null) => Record("design", new { name, value });

    public void Progression(Progress status, int? score, params string[] parts) =>
        Record("progression", new { status = status.ToString(), name = string.Join(':', parts), score });

    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Record("resource", new { flow = flow.ToString(), currency, amount, itemType, itemId });

    public void Business(string currency, long amount, string itemType, string itemId, string cartType) =>
        Record("business", new { currency, amount, itemType, itemId, cartType });

    /// <summary>
    /// The details must serialise to an object without a time or kind of its own, as Insert throws
    /// on a duplicate key. Time is in whole Unix seconds.
    /// </summary>
    private void Record(string kind, object details)
    {
        var line = (JsonObject)JsonSerializer.SerializeToNode(details)!;
        line.Insert(0, "time", clock.UtcNow.ToUnixTimeSeconds());
        line.Insert(1, "kind", kind);
        line["dimension"] = CustomDimension;
        file.Append(line.ToJsonString());
    }
}
