/*
 * Builds the dialogs for changing the name, deleting the account and giving contact data, and
 * tells prize winners about their prize. The buttons call EncryptDecrypt, which reads the name and
 * prize number fields back through ProfileWindows.ins and hides those windows on success. Apart
 * from that, the end of loading leads through CheckPrize to TellPrize, which takes its turn among
 * the greetings.
 */
namespace Harvostel.Game.Backend;

/// <summary>The small windows in which the player changes the account's data.</summary>
public sealed class ProfileWindows : Singleton<ProfileWindows>
{
    /// <summary>
    /// Property initialisers run before this body, so the input fields already exist when the
    /// dialogs take them in.
    /// </summary>
    public ProfileWindows()
    {
        ChangeNameWindow = Dialog.Closable("تغییر نام").Holding(
            Labels.PaperBody("نام تازه ات را بنویس؛ از 3 تا 13 حرف.").Wide(0), ChangeNameInput,
            Buttons.Confirm("تغییر نام", ChangeName).Named("save name"));
        // Assigned before its content is added, because the cancel button binds DeleteWindow.Hide
        // right away and would find null in a single expression.
        DeleteWindow = Dialog.Closable("حذف حساب", Theme.Red);
        DeleteWindow.Holding(
            new Image(Icons.Warning).Sized(140),
            Labels.PaperBody("با حذف حساب، همه کارت ها، سکه ها و الماس های شما برای همیشه از بین می رود. مطمئن هستید؟").Wide(0),
            new Row(16).With(
                Buttons.Plain("انصراف", DeleteWindow.Hide).Sized(240, 88),
                Buttons.Danger("حذف کن", () => EncryptDecrypt.ins.DeleteAcount()).Sized(240, 88)));
        RewardLeague_GetRewardWindow = Dialog.Closable("دریافت جایزه", Theme.Purple).Holding(
            new Image(Icons.Cup).Sized(150),
            Labels.PaperBody("شما برنده لیگ جایزه دار شدید! شماره موبایل خود را دو بار وارد کنید.").Wide(0),
            PhoneNumberIF1,
            PhoneNumberIF2,
            Buttons.Confirm("ثبت شماره", () => EncryptDecrypt.ins.SendPhoneNumberForReward()));
        ChangeNameInput.Submitted = ChangeName;
    }

    public Dialog ChangeNameWindow { get; }
    public InputField ChangeNameInput { get; } = Fields.Text("نام تازه", 20);
    public Dialog DeleteWindow { get; }

    /// <summary>Where a winner of the rewarded league gives a phone number.</summary>
    public Dialog RewardLeague_GetRewardWindow { get; }

    public InputField PhoneNumberIF1 { get; } = Fields.Digits("شماره موبایل برنده", 15);
    public InputField PhoneNumberIF2 { get; } = Fields.Digits("تکرار شماره موبایل", 15);

    public useraccountdata ContactWindow { get; } = new(isForce: false, "اگر در رویدادی برنده شوید، از این راه ها با شما تماس می گیریم.");

    /// <summary>For a prize winner whom the game cannot reach yet.</summary>
    public useraccountdata ForcePhoneWindow { get; } =
        new(isForce: true, "تبریک! شما برنده شده اید. برای دریافت جایزه، راه تماس خود را ثبت کنید.");

    public void ShowChangeName()
    {
        ChangeNameWindow.Show();
        // Replaces whatever an abandoned edit left in the field with the current name.
        ChangeNameInput.Text = Profile.name.GetString();
        ChangeNameInput.TakeKeyboard();
    }

    /// <summary>Tells a player whom the configuration lists as a winner, or asks how to reach them, before anything else.</summary>
    public void CheckPrize() => GuiManager.ins.Greetings.Take(10, TellPrize);

    /// <summary>
    /// Loading can also end without greetings, and then no prize is checked.
    /// </summary>
    protected override void OnCreate() => GuiManager.ins.On<LoadingEnded>(100, ending =>
    {
        if (ending.Greets)
            CheckPrize();
    });

    private IEnumerable<Wait> TellPrize()
    {
        // The winner list may name the player by identity or by public id, since IsMe accepts
        // both.
        if (!RemoteConfigue.ins.AllWinner.Any(EncryptDecrypt.ins.IsMe))
            yield break;
        // Six characters or fewer count as no phone number: an empty one opens the forced window,
        // one of eleven digits goes on to the message. A stored e-mail address makes no difference
        // here.
        if (Profile.Phone.GetString().Length <= 6)
        {
            ForcePhoneWindow.Node.Show();
            yield return Greetings.Closed(ForcePhoneWindow);
            // The forced window's own text already congratulates the player, so the message below
            // is left out.
            yield break;
        }
        Log.LogInformation("winner");
        // An iterator cannot yield a whole sequence at once, so the message's waits are passed on
        // one by one.
        foreach (var wait in Greetings.Message("تبریک", "تبریک! شما برنده یکی از جوایز نقدی ما شدید. به زودی با شما تماس گرفته خواهد شد."))
            yield return wait;
    }

    internal Node[] Windows => [this, ChangeNameWindow, DeleteWindow, RewardLeague_GetRewardWindow, ContactWindow, ForcePhoneWindow];

    /// <summary>
    /// The instance is looked up when the player confirms, not while the windows are being built.
    /// </summary>
    private static void ChangeName() => EncryptDecrypt.ins.ChangeName();
}
