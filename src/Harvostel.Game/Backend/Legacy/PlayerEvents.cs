using System.Text;
using System.Text.Json;

namespace Harvostel.Game.Backend;

// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed record EventData(int id, string Caption, string Time, string Date)
{
    public static EventData Read(JsonData json) => new(json["id"].Int, json["Caption"].Text, json["Time"].Text, json["Date"].Text);
}

/// <summary>A row of the event log.</summary>
public sealed class EventPanel : Component
{
    private readonly ListRow row = new(Icons.Clock, "", onPaper: true, height: 96);

    public void SetData(string Caption, string Time, string Date) => (row.Title.Text, row.Detail.Text) = (Caption, $"{Date}  {Time}");

    protected override Node Build() => row;
}

/// <summary>A local log of what happened to the player. So far it holds sample records only, and only the developer's panel shows
/// it.</summary>
public sealed class PlayerEvents : Singleton<PlayerEvents>
{
    private const string file = "EventData.txt";

    public EventData? Data { get; private set; }
    public List<EventData> AllData { get; } = [];

    public void Save()
    {
        Data = new EventData(1, "اضافه شدن 10 سکه", "19:25:23", "2020/12/9");
        Services.Files.Write(file, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(Data)));
    }

    public void Load()
    {
        Data = EventData.Read(JsonData.Parse(Services.Files.ReadText(file) ?? ""));
        Log.LogInformation("{Caption}_{Time}", Data.Caption, Data.Time);
    }

    public void CreatEvent(string Caption, DateTime Date) =>
        Node.Mount(new EventPanel()).SetData(Caption, $"{Date.Hour}:{Date.Minute}:{Date.Second}", $"{Date.Year}/{Date.Month}/{Date.Day}");

    protected override Node Build() => new Column(8).Wide(0);

    protected override void OnStart()
    {
        AllData.AddRange(DataFiles.Read("player-events.json").Items.Select(EventData.Read));
        AllData.Add(new EventData(1, "سلام سلام", "20:20:20", "199/12/9"));
        var rows = AllData.Select((_, index) =>
            new JsonObject { ["id"] = $"{index}", ["Caption"] = "slm", ["Date"] = "199/12/9", ["Time"] = "20:20:20" });
        Log.LogInformation("{Events}", new JsonArray([.. rows]).ToJsonString());
    }
}

/// <summary>Arrays as JSON objects with the one key "Items".</summary>
public static class JsonHelper
{
    public static string ToJson<T>(T[] array) => JsonSerializer.Serialize(new Wrapper<T>(array));

    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json)?.Items ?? [];

    private sealed record Wrapper<T>(T[]? Items);
}
