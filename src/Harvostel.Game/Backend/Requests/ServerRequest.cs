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
    private Func<JsonData, bool> isAccepted = _ => true, isReadable = _ => true;
    private Action? onEnd;
    private bool covers = true;
    private bool identifies = true;
    private string? deliveryName;
    private int resendsLeft, refusalResendsLeft;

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

    /// <summary>
    /// Makes a 200 reply that fails this test one that cannot be used, as a body that is no JSON object is: it counts as no
    /// answer, for the server may well have done what was asked.
    /// </summary>
    public ServerRequest Expecting(Func<JsonData, bool> test) => Setting(() => isReadable = test);

    /// <summary>What a failure does, in place of showing <see cref="EncryptDecrypt.FunctionError"/>.</summary>
    public ServerRequest OnFailure(Action<ServerReply> handler) => Setting(() => onFailure = handler);

    /// <summary>A failure shows this message.</summary>
    public ServerRequest OnFailure(string caption, string text) => OnFailure(_ => msgctrl.ins.InfoMsg(caption, text));

    /// <summary>Runs before either outcome is handled: the place to undo a lock or a cover of one's own.</summary>
    public ServerRequest Finally(Action action) => Setting(() => onEnd = action);

    /// <summary>
    /// For what must not be lost: a result, a delivery, a step of a run. Every such request follows one rule:
    /// <list type="bullet">
    /// <item>No answer (no connection, an empty reply, one that fails <see cref="Expecting"/>) may mean that it was done: the
    /// very same request goes again by itself, behind the retry window, at most <paramref name="resends"/> times.</item>
    /// <item>A 5xx is the server's own failure, and nothing was done: it is a failure at once.</item>
    /// <item>A 4xx, or a 200 that fails <see cref="Requiring"/>, is the server's no: it goes again only
    /// <paramref name="refusalResends"/> times, and is then a failure.</item>
    /// </list>
    /// Until it is done or refused the request is kept under <paramref name="name"/>, and
    /// <see cref="EncryptDecrypt.Redeliver"/> sends it again with the same id, so that the server does it only once.
    /// </summary>
    public ServerRequest Delivered(string name, int resends = int.MaxValue, int refusalResends = 0) =>
        Setting(() => (deliveryName, resendsLeft, refusalResendsLeft) = (name, resends, refusalResends));

    public ServerRequest Send(Action<JsonData> success)
    {
        onSuccess = success;
        if (identifies)
        {
            body["imei"] = controller.imei;
            body["requestId"] =
                controller.Unanswered.Remove(fingerprint, out string? id) ? id : Runtime.Current.Services.Device.NewId().ToString("N");
        }
        Resend();
        return this;
    }

    /// <summary>Sends the very same request again. If the first one did arrive, the server answers as it did then and does nothing
    /// twice.</summary>
    public void Resend()
    {
        controller.Unanswered.Remove(fingerprint);
        if (covers)
            GuiManager.ins.Loading.Hold();
        QuvarBackEnd.Ins.RunPublicFunctinBackground(operation, body, reply => controller.Deliver(covers, () => Handle(reply)));
    }

    private void Handle(ServerReply reply)
    {
        var outcome = OutcomeOf(reply);
        if (deliveryName is not null && ResendsBySelf(outcome))
        {
            controller.Pending[deliveryName] = this;
            controller.RetryBecauseNetwork(Reason(reply), deliveryName);
            return;
        }

        // The server may have carried it out all the same. If the player asks again, the same id keeps it from being done twice.
        bool undecided = outcome is Outcome.Failed or Outcome.Unanswered;
        if (identifies && undecided)
            controller.Unanswered[fingerprint] = (string)body["requestId"]!;
        if (deliveryName is not null)
        {
            controller.AutoRetryWindow.Hide();
            if (undecided)
                controller.Pending[deliveryName] = this;
            else
                controller.Pending.Remove(deliveryName);
        }
        onEnd?.Invoke();
        if (outcome is Outcome.Accepted)
            onSuccess(reply.Json);
        else
            onFailure(reply);
    }

    private bool ResendsBySelf(Outcome outcome) => outcome switch
    {
        Outcome.Unanswered => resendsLeft-- > 0,
        Outcome.Refused => refusalResendsLeft-- > 0,
        _ => false,
    };

    private Outcome OutcomeOf(ServerReply reply) => reply switch
    {
        { Status: 0 } => Outcome.Unanswered,
        { Status: >= 400 and < 500 } => Outcome.Refused,
        { Status: >= 500, Content.Length: > 0 } => Outcome.Failed,
        { Status: >= 200 and < 300, Json.IsObject: true } when isReadable(reply.Json) =>
            isAccepted(reply.Json) ? Outcome.Accepted : Outcome.Refused,
        _ => Outcome.Unanswered,
    };

    private static string Reason(ServerReply reply) => reply switch
    {
        { Status: 0 } => "No Internet",
        { Content: "" } => "Empty Response",
        { Json.IsObject: false } => "Invalid JSON",
        _ => "Server returned false",
    };

    private enum Outcome
    {
        Accepted,
        Refused,
        Failed,
        Unanswered,
    }

    private ServerRequest Setting(Action change)
    {
        change();
        return this;
    }
}
