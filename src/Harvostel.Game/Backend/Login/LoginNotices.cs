namespace Harvostel.Game.Backend;

/// <summary>The two notices that a login can bring up.</summary>
public sealed class LoginNotices : Singleton<LoginNotices>
{
    public Dialog UpdatelistPanel { get; } = Notice("تازه های بازی", Icons.App, "کشتی گیران تازه، رویدادهای هفتگی و بازی های کوچک جدید در این نسخه منتظر شما هستند.");

    public Dialog ServerProblemObj { get; } = Notice("پیام سرور", Icons.Gear, "سرور بازی در حال ارتقاء است، لطفا دقایقی دیگر وارد بازی شوید- با تشکر از صبر شما");

    protected override Node Build() => new Node().Fill().With(UpdatelistPanel, ServerProblemObj);

    private static Dialog Notice(string title, Picture picture, string text)
    {
        var dialog = Dialog.Closable(title);
        return dialog.Holding(new Image(picture).Sized(150), Labels.PaperBody(text).Wide(0), Buttons.Confirm("باشه", dialog.Hide));
    }
}
