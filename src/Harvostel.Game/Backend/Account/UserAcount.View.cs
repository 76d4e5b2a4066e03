/*
 * Builds the two windows of the e-mail flow, one that binds an address and one that logs in with
 * it, and ties their buttons to the account methods. Both are a CodeWindow, which shows either its
 * address step or its code step. Open starts at the address, and ShowCodeStep moves on once the
 * server has accepted it.
 */
namespace Harvostel.Game.Backend;

public sealed partial class UserAcount
{
    private const int LongestAddress = 80;

    private readonly InputField Register_Email = Fields.Text("ایمیل شما", LongestAddress);
    private readonly InputField Register_ReEmail = Fields.Text("تکرار ایمیل", LongestAddress);
    private readonly InputField Login_Email = Fields.Text("ایمیل حساب", LongestAddress);
    private readonly CodeWindow Root;
    private readonly CodeWindow Login_Root;

    public UserAcount()
    {
        Root = new CodeWindow(
            "اتصال ایمیل", "با ثبت ایمیل، حساب شما روی هر دستگاه دیگری هم در دسترس است.", [Register_Email, Register_ReEmail], Register,
            checkCode);
        Login_Root =
            new CodeWindow("ورود به حساب", "ایمیلی را که به حسابتان وصل کرده اید وارد کنید.", [Login_Email], Login, CheckLoginCode);
    }

    /// <summary>
    /// The dialogs are separate nodes beside this one, so all three must be added to a layer for
    /// the windows to appear.
    /// </summary>
    internal Node[] Windows => [this, Root, Login_Root];

    /// <summary>
    /// Needs RegWin to exist already, since the button that opens the login window is placed in its
    /// registration window.
    /// </summary>
    protected override void OnCreate() =>
        RegWin.ins.RegisterAccountWin.Add(Buttons.Plain("قبلا حساب داشته ام", ShowLoginWin).At(Anchors.Bottom, 0, -26).Sized(340, 72));

    /// <summary>A window of two steps: the address, then the code that was mailed to it.</summary>
    private sealed class CodeWindow : Dialog
    {
        private readonly Node addressStep;
        private readonly Node codeStep;
        private readonly Label EnterCodeCaption = Labels.PaperBody("", 26).Wide(130);
        private readonly Label linked = Labels.PaperTitle("", 28).Wide(0);

        /// <summary>
        /// Submitting the last address field does the same as the send button, so when binding,
        /// only the repeated address sends. Submitting the code likewise equals its confirm button.
        /// </summary>
        public CodeWindow(
            string title, string explanation, InputField[] addressFields, Action sendAddress, Action sendCode) : base(title, close: null)
        {
            CloseButton.Show();
            (addressFields[^1].Submitted, Code.Submitted) = (sendAddress, sendCode);
            addressStep = new Column(16).Wide(0).With(linked, Labels.PaperBody(explanation, 26).Wide(0))
                .With(addressFields).With(Buttons.Confirm("ارسال کد", sendAddress));
            codeStep = new Column(16).Wide(0).With(EnterCodeCaption, Code, Buttons.Confirm("تایید کد", sendCode));
            Holding(new Image(Icons.Mail).Sized(130), addressStep, codeStep);
        }

        public InputField Code { get; } = Fields.Digits("کد تایید", 8);

        /// <param name="linkedAddress">The address that the account is bound to already, if it is.</param>
        public void Open(string? linkedAddress = null)
        {
            (addressStep.IsOn, codeStep.IsOn) = (true, false);
            (linked.IsOn, linked.Text) =
                (linkedAddress is not null, linkedAddress is null ? "" : $"حساب شما به {Bidi.Ltr(linkedAddress)} وصل است.");
            // The steps are reset first, so a window that was left at the code step opens at the
            // address again.
            Show();
        }

        /// <summary>
        /// Empties the code field so that digits from an earlier attempt are not sent with the new
        /// address. It does not show the window, which Open has done.
        /// </summary>
        public void ShowCodeStep(string caption)
        {
            (addressStep.IsOn, codeStep.IsOn, EnterCodeCaption.Text, Code.Text) = (false, true, caption, "");
            Code.TakeKeyboard();
        }
    }
}
