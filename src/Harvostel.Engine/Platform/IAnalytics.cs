namespace Harvostel.Engine.Platform;

public interface IAnalytics
{
    /// <summary>A label that is recorded with every later event.</summary>
    string CustomDimension { get; set; }

    void Initialize();

    /// <param name="name">Parts joined with ":", as in "Rate:Show".</param>
    void Design(string name, float? value = null);

    void Progression(Progress status, params string[] parts) => Progression(status, null, parts);

    void Progression(Progress status, int? score, params string[] parts);

    void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void Business(string currency, long amount, string itemType, string itemId, string cartType);
}

public enum Progress
{
    Start,
    Complete,
    Fail,
}

public enum ResourceFlow
{
    Source,
    Sink,
}
