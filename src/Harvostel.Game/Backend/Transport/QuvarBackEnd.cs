using System.Net;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Harvostel.Game.Backend;

/// <summary>What a reply handler gets.</summary>
/// <param name="Status">0 when no response arrived.</param>
public sealed record ServerReply(int Status, string StatusDescription, string Content, Exception? Error)
{
    /// <summary>The body as JSON; it does not exist when the body is none.</summary>
    public JsonData Json { get; } = JsonData.Parse(Content);
}

/// <summary>The one door to the server. Replies arrive on worker threads and are handled on the game's, at the start of a frame.</summary>
public sealed class QuvarBackEnd : Singleton<QuvarBackEnd>
{
    private const string CurrentUserSavePath = "CurrentUser";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);
    private static readonly JsonSerializerOptions Format =
        new(JsonSerializerOptions.Default) { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    private readonly ReplyQueue _executionQueue =
        Runtime.Current.Kept<ReplyQueue>() ?? Runtime.Current.Keep(new ReplyQueue(Runtime.Current));

    public static QuvarBackEnd Ins => ins;

    /// <summary>Logs every request and reply, less their secrets.</summary>
    public bool DebugMode { get; set; } = true;

    public string ServerAddress { get; } = GameSettings.Current.Host + "/V2/";

    public static bool Exists() => Runtime.Current.Scene.Find<QuvarBackEnd>() is not null;

    /// <summary>Posts a JSON body and returns at once. Operations go through <see cref="EncryptDecrypt.Request"/> instead.</summary>
    public void RunPublicFunctinBackground(string methodname, JsonObject? input, Action<ServerReply> result)
    {
        string body = (input ?? []).ToJsonString(Format);
        if (DebugMode)
            Log.LogInformation("Address:{Operation}    SendData:{Body}", methodname, Secrets.Mask(body));
        Post(new HttpPost(ServerAddress + methodname, "application/json", body, Timeout), reply =>
        {
            DebagResponse(reply);
            result(reply);
        });
    }

    /// <summary>Posts one form field. Neither side is logged: these carry addresses, codes and identities as bare text.</summary>
    public void PostForm(string address, string field, string value, Action<ServerReply> result) =>
        Post(new HttpPost(
            address, "application/x-www-form-urlencoded", $"{WebUtility.UrlEncode(field)}={WebUtility.UrlEncode(value)}", Timeout), result);

    /// <summary>Has an action run on the game's thread in the next frame. Safe from any thread.</summary>
    public void Enqueue(Action action) => _executionQueue.Add(action);

    protected override void OnCreate() => Initialize();

    protected override void OnStart()
    {
        string market = EncryptDecrypt.ins.NowMarket.ToString();
        Analytics.CustomDimension = market;
        Analytics.Initialize();
        Analytics.Design("debug.market." + market);
    }

    private void Initialize()
    {
        if (!DebugMode)
            return;
        Log.LogInformation("Initialize");
        Log.LogInformation("{User}", Prefs.GetString(CurrentUserSavePath, "null"));
    }

    private void Post(HttpPost post, Action<ServerReply> result) =>
        Services.Http.Post(post, outcome =>
            Enqueue(() => result(new ServerReply(outcome.Status, outcome.Reason, outcome.Body, outcome.Error))));

    private void DebagResponse(ServerReply response)
    {
        if (!DebugMode)
            return;
        Log.LogInformation(
            "StatusCode:{Status}   StatusDescription:{Description}", (HttpStatusCode)response.Status, response.StatusDescription);
        Log.LogInformation("Content:{Content}", Secrets.Mask(response.Content));
    }

    /// <summary>It belongs to the run, not to the scene, so that a reply in flight during a reload is still handled, once.</summary>
    private sealed class ReplyQueue
    {
        private readonly Queue<Action> steps = [];

        public ReplyQueue(Runtime runtime) => runtime.FrameStarted += () =>
        {
            lock (steps)
            {
                for (int count = steps.Count; count > 0; count--)
                    runtime.Guard(steps.Dequeue());
            }
        };

        public void Add(Action step)
        {
            lock (steps)
                steps.Enqueue(step);
        }
    }
}
