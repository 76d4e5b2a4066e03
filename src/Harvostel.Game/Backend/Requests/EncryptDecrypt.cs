namespace Harvostel.Game.Backend;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>
/// The request controller, despite its name: one method for each server operation. Each feature keeps its own operations in
/// its folder; this part is what they share.
/// </summary>
public sealed partial class EncryptDecrypt : Singleton<EncryptDecrypt>
{
    public const string ConnectionCaption = "مشکل در ارتباط با سرور";
    public const string ConnectionText = "- ورودارتباط با سرور برقرا نشد اینرتنت خودتون رو بررسی کنید";

    /// <summary>The store that a build serves. It travels by name.</summary>
    public enum market
    {
        bazzar,
        myket,
        Googleplay,
    }

    public market NowMarket { get; } = (market)Math.Clamp(GameSettings.Current.Market, 0, 2);

    /// <summary>The player's identity, which is the account's only credential.</summary>
    public string imei { get; private set; } = "";

    /// <summary>The most cards that the collection may hold.</summary>
    public int CardCountLimit { get; private set; }

    /// <summary>The share of matches that generated opponents aim to let the player win.</summary>
    public float targetWinRate { get; set; }

    /// <summary>The ids of requests that got no definite answer, by their operation and body.</summary>
    internal Dictionary<string, string> Unanswered { get; } = [];

    /// <summary>Deliveries that are neither done nor refused, by their names.</summary>
    internal Dictionary<string, ServerRequest> Pending { get; } = [];

    private static int UserId => Profile.id.GetInt();

    /// <summary>Begins a request; nothing happens until its <see cref="ServerRequest.Send"/>.</summary>
    public ServerRequest Request(string operation, JsonObject? body = null) => new(this, operation, body ?? []);

    /// <summary>Sends the kept delivery of that name again, as it was; false when none is kept.</summary>
    public bool Redeliver(string name)
    {
        if (!Pending.Remove(name, out var request))
            return false;
        request.Resend();
        return true;
    }

    /// <summary>Forgets the kept delivery of that name, which will not be asked for again.</summary>
    public void Forget(string name) => Pending.Remove(name);

    public void RetryBecauseNetwork(string error, string FunctionName)
    {
        Log.LogInformation("RetryBecauseNetwork");
        Log.LogWarning("Network Retry Reason: {Reason}", error);
        DeactiveLoading();
        Run(AutoRetryCounter(FunctionName));
    }

    public void setCardCountLimit() => CardCountLimit = LevelRules.CardLimit(Profile.level.GetInt());

    public void RestartTheGame()
    {
        CancelCalls();
        StopTasks();
        Runtime.Current.ReloadScene();
    }

    public static void FailLoading()
    {
        if (GuiManager.ins.Loading.IsShown)
            msgctrl.ins.InfoMsg("خطا!", "انجام دستور زیادی طول کشیده ... اگر کاری که میخواستید انجام نشد لطفا مجددا تلاش کنید");
        DeactiveLoading();
    }

    public static void DeactiveLoading() => GuiManager.ins.Loading.Hide();

    public static void TestGA() => Analytics.Design("Test:Login");

    /// <summary>Shows the server-error panel with a line that says where it went wrong.</summary>
    /// <param name="stops">The start of the game stops here and only starting again goes on, so the panel has no way to close: a
    /// login that runs again after the starter pack has no loading screen under it to go back to.</param>
    public void ShowServerError(string diagnosis, bool stops = false)
    {
        ServerErrorCode.Text = diagnosis;
        ServerErrorPanel.CloseButton.IsOn = !stops;
        ServerErrorPanel.Show();
        loading.ins.OfferRetry();
    }

    /// <summary>Runs a reply's handler so that, however it ends, the overlay goes and a failure is seen.</summary>
    internal void Deliver(bool heldOverlay, Action handler)
    {
        // After a reload the windows that this reply was meant for are gone, and the new login has fetched its effect.
        if (Node.IsDestroyed)
            return;
        if (heldOverlay)
            GuiManager.ins.Loading.Release();
        if (Runtime.Current.Guard(handler))
            return;
        DeactiveLoading();
        FunctionError.Show();
    }

    private IEnumerable<Wait> AutoRetryCounter(string LastFunction)
    {
        Log.LogInformation("AutoRetryCounter");
        AutoRetryWindow.Show();
        for (int counter = 3; counter > 0; counter--)
        {
            AutoRetryTimerTxt.Text = $"تلاش خودکار {counter}s";
            yield return Wait.Seconds(1);
        }
        if (!Redeliver(LastFunction))
            AutoRetryWindow.Hide();
    }
}
