/*
 * Shows two dialogs around a login, a message about the server and a note on what is new. OnCreate
 * subscribes to the login and greeting moments, and each reaction hands Greetings an iterator that
 * shows its dialog and then waits for it to close. ShownKey in Prefs remembers across starts that
 * the news needs no more telling.
 */
namespace Harvostel.Game.Backend;

/// <summary>The two notices that a login can bring up.</summary>
public sealed class LoginNotices : Singleton<LoginNotices>
{
    private const string ShownKey = "UpdateShowed";

    public Dialog UpdatelistPanel { get; } =
        Notice("تازه های بازی", Icons.App, "کشتی گیران تازه، رویدادهای هفتگی و بازی های کوچک جدید در این نسخه منتظر شما هستند.");

    public Dialog ServerProblemObj { get; } =
        Notice("پیام سرور", Icons.Gear, "سرور بازی در حال ارتقاء است، لطفا دقایقی دیگر وارد بازی شوید- با تشکر از صبر شما");

    /// <summary>Tells a player who already holds cards, once, what this version brings.</summary>
    public void TellWhatIsNew()
    {
        // A player without cards is turned away before the flag is written, so the news is still
        // due once there are cards.
        if (Prefs.GetInt(ShownKey) != 0 || Profile.MyCards.Count == 0)
            return;
        UpdatelistPanel.Show();
        Prefs.SetInt(ShownKey, 1);
    }

    private IEnumerable<Wait> TellOfServerInTurn()
    {
        ServerProblemObj.Show();
        yield return Greetings.Closed(ServerProblemObj);
    }

    private IEnumerable<Wait> TellWhatIsNewInTurn()
    {
        TellWhatIsNew();
        yield return Greetings.Closed(UpdatelistPanel);
    }

    /// <summary>A new player meets everything for the first time, so there is nothing to tell.</summary>
    public static void NothingIsNew() => Prefs.SetInt(ShownKey, 1);

    protected override void OnCreate()
    {
        EncryptDecrypt.ins.On<LoggedIn>(70, login =>
        {
            // Only the value 1 brings up the notice; for any other, SetGamerData runs instead.
            if (login.Reply["serverMsgType"].Int == 1)
                GuiManager.ins.Greetings.Take(15, TellOfServerInTurn);
            else
                LocalDataCtrl.ins.SetGamerData();
        });
        GuiManager.ins.On<PlayerGreeted>(10, _ => GuiManager.ins.Greetings.Take(60, TellWhatIsNewInTurn));
    }

    protected override Node Build() => new Node().Fill().With(UpdatelistPanel, ServerProblemObj);

    private static Dialog Notice(string title, Picture picture, string text)
    {
        // The dialog gets its own variable first because its confirm button needs its Hide.
        var dialog = Dialog.Closable(title);
        return dialog.Holding(new Image(picture).Sized(150), Labels.PaperBody(text).Wide(0), Buttons.Confirm("باشه", dialog.Hide));
    }
}
