/*
 * Builds the dialogs for failed requests and stacks them in one node. A failed request shows
 * FunctionError unless it has its own handler, ShowServerError fills and opens ServerErrorPanel,
 * and RetryBecauseNetwork starts the countdown in AutoRetryWindow.
 */
namespace Harvostel.Game.Backend;

// The panels that tell of a failed request.
public sealed partial class EncryptDecrypt
{
    /// <summary>
    /// The dialogs are made here because their buttons call instance methods, which initializers
    /// cannot name. The two labels have initializers, which run before this body, so they exist
    /// when they are placed.
    /// </summary>
    public EncryptDecrypt()
    {
        FunctionError = new Dialog("خطا!", HideFunctionError, Theme.Red).Holding(
            new Image(Icons.Warning).Sized(140),
            Labels.PaperBody("این کار انجام نشد. لطفا دوباره تلاش کنید.").Wide(0),
            Buttons.Confirm("باشه", HideFunctionError));
        ServerErrorPanel = new Dialog("خطای سرور", HideServerError, Theme.Red).Holding(
            new Image(Icons.Warning).Sized(140),
            Labels.PaperBody("پاسخ درستی از سرور دریافت نشد. اتصال اینترنت را بررسی کنید و دوباره تلاش کنید.").Wide(0),
            ServerErrorCode,
            Buttons.Confirm("شروع مجدد", RestartTheGame).Sized(300, 88));
        // The player cannot close it: ServerRequest hides it once a delivery stops resending
        // itself, or AutoRetryCounter does when nothing is kept to resend.
        AutoRetryWindow = new Dialog("ارتباط قطع شد", close: null, Theme.Orange).Holding(
            new Spinner(),
            Labels.PaperBody("نتیجه شما هنوز ثبت نشده است. لطفا بازی را نبندید.").Wide(0),
            AutoRetryTimerTxt);
    }

    /// <summary>Says that an operation failed, and no more.</summary>
    public Dialog FunctionError { get; }

    public Dialog ServerErrorPanel { get; }
    public Label ServerErrorCode { get; } = Labels.PaperBody("", 20).Coloured(Theme.PaperHint).Wide(56);
    public Dialog AutoRetryWindow { get; }
    public Label AutoRetryTimerTxt { get; } = Labels.PaperTitle().Wide(50);

    protected override Node Build() => new Node().Fill().With(AutoRetryWindow, FunctionError, ServerErrorPanel);

    private void HideFunctionError() => FunctionError.Hide();

    private void HideServerError() => ServerErrorPanel.Hide();
}
