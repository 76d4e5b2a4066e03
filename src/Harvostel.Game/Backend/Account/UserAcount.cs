/*
 * Runs two exchanges with the account server, each an address followed by a mailed code. Register
 * and checkCode bind the present account, while Login and CheckLoginCode fetch another account's
 * identity, which TakeAccount stores before logging in again. These four go through Exchange,
 * which checks the input, posts it and sorts the reply into refusal, success or failure. The bound
 * identity and address are kept in Prefs, where the text "null" stands for no binding.
 */
namespace Harvostel.Game.Backend;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>
/// Binds the account to an e-mail address, and takes it to another device. The server mails a code; the player types it in.
/// </summary>
public sealed partial class UserAcount : Singleton<UserAcount>
{
    private const string Key = EncryptDecrypt.BoundAccountKey;
    private const string Refusal = ">NO<";

    /// <summary>The server's refusal of an address that has had too many wrong codes today.</summary>
    private const string LockedRefusal = Refusal + "locked<";

    // The address whose code the binding window asks for.
    private string sentAddress = "";

    public bool Logined { get; private set; }

    private static string tovikURL => GameSettings.Current.Host + "/Account.php";

    public static string GetUserAcount() => Prefs.GetString(Key, "null");

    /// <summary>
    /// The bound address is shown only if an identity is stored and the address is not empty;
    /// otherwise the window opens without that line.
    /// </summary>
    public void ShowRegWin() =>
        Root.Open(GetUserAcount() != "null" && Prefs.GetString(EncryptDecrypt.BoundAddressKey) is { Length: > 0 } bound ? bound : null);

    public void ShowLoginWin() => Login_Root.Open();

    public void Register()
    {
        string address = Register_Email.Text;
        if (address.Length == 0)
            msgctrl.ins.InfoMsg("", "لطفا ایمیل خود را وارد نمائید");
        else if (address != Register_ReEmail.Text)
            msgctrl.ins.InfoMsg("", "ایمیل ها یکی نیست!");
        else
            Exchange("register", [.. Caller(), address], ("ثبتی که!", "این اکانت قبلا ثبت شده است"), _ =>
            {
                // Kept from the moment of sending, so that checkCode stores the address the code
                // was mailed to even if the field has been edited since.
                sentAddress = address;
                AskForCode(Root, address, "ارسال موفق کد");
            });
    }

    public void checkCode() => Exchange("checkCode", [.. Caller(), Root.Code.Text], ("", "کد اشتباه است"), _ =>
    {
        msgctrl.ins.InfoMsg("تبریک", "ثبت نام شدید");
        // Binding keeps the present identity and only records it as bound; logging in replaces it
        // with the one from the server.
        Prefs.SetString(Key, EncryptDecrypt.ins.imei);
        Prefs.SetString(EncryptDecrypt.BoundAddressKey, sentAddress);
        EncryptDecrypt.ins.GetIMEI();
        Root.Hide();
    });

    public void Login() =>
        Exchange("login", [Login_Email.Text], ("خطا", "کاربر با این اطلاعات پیدا نشد"), _ =>
            AskForCode(Login_Root, Login_Email.Text, "ارسال کد"));

    public void CheckLoginCode() => Exchange("CheckLoginCode", [Login_Email.Text, Login_Root.Code.Text], ("", "کد اشتباه است"), reply =>
    {
        // Needs at least three items: the first is ignored, the second is the identity and the
        // third must be an integer, though its value is not used. "x,ab-12,7" gives ab-12, while
        // "x,ab_12,7" or "x,ab-12" shows the failure message.
        if (reply.Split(',') is [_, { Length: > 0 } identity, var id, ..] && identity.All(c => char.IsAsciiLetterOrDigit(c) || c == '-')
            && int.TryParse(id, out _))
            TakeAccount(identity);
        else
            ShowFailure();
    });

    /// <summary>Posts the operator's own credentials, which are settings, to the account server.</summary>
    public static void RunInBackground(string funcname, Action<string> Callback)
    {
        var credentials = GameSettings.Current.AccountServer;
        // Posts directly, without the overlay and the reload check of EncryptDecrypt.PostForm. On
        // status 0 the callback does not run at all; any other status passes the content on.
        QuvarBackEnd.Ins.PostForm(tovikURL, funcname, FormText.Join(credentials.Token, credentials.PlayerId, credentials.Email), reply =>
        {
            if (reply.Status != 0)
                Callback(reply.Content);
        });
    }

    private static string[] Caller() => [EncryptDecrypt.ins.imei, Profile.id.GetString()];

    private static void ShowFailure() => msgctrl.ins.InfoMsg("خطا!", "خطایی هنگام ثبت ایمیل رخ داده است");

    private static void Exchange(string operation, string[] parts, (string Caption, string Text) refused, Action<string> accepted)
    {
        // Join ends each part with the separator, so a part that contained it would shift those
        // after it: "a>b" would arrive as two parts.
        if (parts.Any(part => part.Contains(FormText.Separator)))
        {
            useraccountdata.ShowBadInput();
            return;
        }
        EncryptDecrypt.ins.PostForm(tovikURL, operation, FormText.Join(parts), covers: true, reply =>
        {
            // The locked refusal contains the plain one, so it has to be tested first. Both come
            // before the status, so a refusal is reported as such whatever status it arrives with.
            if (reply.Content.Contains(LockedRefusal, StringComparison.Ordinal))
                msgctrl.ins.InfoMsg("خطا", "برای این ایمیل امروز کد نادرست زیادی وارد شده است. فردا دوباره تلاش کنید");
            else if (reply.Content.Contains(Refusal, StringComparison.Ordinal))
                msgctrl.ins.InfoMsg(refused.Caption, refused.Text);
            else if (reply.Status == 200)
                accepted(reply.Content);
            else
                ShowFailure();
        });
    }

    private static void AskForCode(CodeWindow window, string address, string caption)
    {
        window.ShowCodeStep($"کد ارسال شده به ایمیل\n{address}\nرا وارد نمائید:");
        msgctrl.ins.InfoMsg(caption, "کد تایید به ایمیل شما ارسال شد");
        // With an outbox configured, the banner tells where the letter can be found.
        if (GameSettings.Current.MailOutbox is { } outbox)
            Banner.ins.Show(Icons.Mail, "نامه در این پوشه است:", outbox);
    }

    private void TakeAccount(string identity)
    {
        SettingController.ins.Node.Hide();
        Login_Root.Hide();
        // Both values must be stored before SwitchAccount, which logs in as whichever account is
        // stored.
        Prefs.SetString(Key, identity);
        Prefs.SetString(EncryptDecrypt.BoundAddressKey, Login_Email.Text);
        Logined = true;
        // After the switch, which closes whatever greeted the last account.
        EncryptDecrypt.ins.SwitchAccount();
        msgctrl.ins.InfoMsg("تبریک", "وارد شدید");
    }
}
