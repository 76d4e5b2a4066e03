namespace Harvostel.Game.Backend;

/// <summary>
/// One operation on its way to the server. It adds the identity and a request id, holds the busy overlay, checks the status,
/// parses the body and shows any failure, so that an operation states only its body and what success does.
/// </summary>
public sealed class ServerRequest
{
    private readonly EncryptDecrypt controller;
    private readonly string operation;
    private readonly JsonObject body;
    private readonly string fingerprint;
    private Action<JsonData> onSuccess = _ => { };
    private Action<ServerReply> onFailure;
    private Func<JsonData, bool> isAccepted = _ => true;
    private Action? onEnd;
    private bool covers = true;
    private bool identifies = true;
    private string? retryName;
    private int refusalRetriesLeft;
    private int? unansweredRetriesLeft;

    internal ServerRequest(EncryptDecrypt controller, string operation, JsonObject body)
    {
        (this.controller, this.operation, this.body) = (controller, operation, body);
        fingerprint = operation + body.ToJsonString();
        onFailure = _ => controller.FunctionError.Show();
    }

    /// <summary>Lets the player go on meanwhile.</summary>
    public ServerRequest WithoutOverlay() => Setting(() => covers = false);

    /// <summary>Sends the body as it is, for an operation that acts for no player.</summary>
    public ServerRequest Anonymous() => Setting(() => identifies = false);

    /// <summary>Makes a 200 reply that fails this test a failure, as any body that is no JSON object is already.</summary>
    public ServerRequest Requiring(Func<JsonData, bool> test) => Setting(() => isAccepted = test);

    /// <summary>What a failure does, in place of showing <see cref="EncryptDecrypt.FunctionError"/>.</summary>
    public ServerRequest OnFailure(Action<ServerReply> handler) => Setting(() => onFailure = handler);

    /// <summary>A failure shows this message.</summary>
    public ServerRequest OnFailure(string caption, string text) => OnFailure(_ => msgctrl.ins.InfoMsg(caption, text));

    /// <summary>Runs before either outcome is handled: the place to undo a lock or a cover of one's own.</summary>
    public ServerRequest Finally(Action action) => Setting(() => onEnd = action);

    /// <summary>
    /// For a result that must not be lost: it is sent again, behind the retry window, until the server answers. A definite
    /// refusal is sent again only so many times, and is then a failure.
    /// </summary>
    public ServerRequest RetriedAs(string name, int refusalRetries = 0) => Setting(() => (retryName, refusalRetriesLeft) = (name, refusalRetries));

    /// <summary>
    /// For a delivery that any answer must end, an error included: only a request that got no answer is sent again, behind the
    /// retry window, and only so many times.
    /// </summary>
    public ServerRequest RetriedWhileUnanswered(string name, int times) => Setting(() => (retryName, unansweredRetriesLeft) = (name, times));

    public ServerRequest Send(Action<JsonData> success)
    {
        onSuccess = success;
        if (identifies)
        {
            body["imei"] = controller.imei;
            body["requestId"] = controller.Unanswered.Remove(fingerprint, out string? id) ? id : Runtime.Current.Services.Device.NewId().ToString("N");
        }
        Resend();
        return this;
    }

    /// <summary>Sends the very same request again. If the first one did arrive, the server answers as it did then and does nothing twice.</summary>
    public void Resend()
    {
        controller.Unanswered.Remove(fingerprint);
        if (covers)
            GuiManager.ins.Loading.Hold();
        QuvarBackEnd.Ins.RunPublicFunctinBackground(operation, body, reply => controller.Deliver(covers, () => Handle(reply)));
    }

    private void Handle(ServerReply reply)
    {
        bool answered = reply is { Status: 200, Json.IsObject: true };
        bool accepted = answered && isAccepted(reply.Json);
        bool refused = answered ? !accepted : reply.Status is >= 400 and < 500;
        bool again = unansweredRetriesLeft is null ? !refused || refusalRetriesLeft-- > 0 : IsUnanswered(reply) && unansweredRetriesLeft-- > 0;
        if (retryName is not null && !accepted && again)
        {
            controller.Resends[retryName] = Resend;
            controller.RetryBecauseNetwork(Reason(reply), retryName);
            return;
        }

        if (retryName is not null)
            controller.AutoRetryWindow.Hide();

        // The server may have carried it out all the same. If the player asks again, the same id keeps it from being done twice.
        if (identifies && !accepted && !refused)
            controller.Unanswered[fingerprint] = (string)body["requestId"]!;
        onEnd?.Invoke();
        if (accepted)
            onSuccess(reply.Json);
        else
            onFailure(reply);
    }

    private static bool IsUnanswered(ServerReply reply) => reply.Status == 0 || reply.Content.Length == 0;

    private static string Reason(ServerReply reply) => reply switch
    {
        { Status: 0 } => "No Internet",
        { Content: "" } => "Empty Response",
        { Json.IsObject: false } => "Invalid JSON",
        _ => "Server returned false",
    };

    private ServerRequest Setting(Action change)
    {
        change();
        return this;
    }
}
