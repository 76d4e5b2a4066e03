/*
 * Checks what the player typed, sends it to the server, and changes the local profile only in the
 * callback of a successful reply. A name passes from ChangeNameV2 to SendName, while phone and
 * e-mail share SetContact. The input comes from ProfileWindows or from the contact window that
 * made the call, and that window is updated or hidden once the server has agreed.
 */
namespace Harvostel.Game.Backend;

// What a player may change about the account: name, province, contact data, and whether it exists.
public sealed partial class EncryptDecrypt
{
    /// <summary>Lets a change through at most once a minute, and tells the player when it does not.</summary>
    public static bool PassesMinuteGuard(string key)
    {
        // Exactly 60 seconds is still too soon: after a pass at 1000, a try at 1060 is refused and
        // one at 1061 goes through.
        if (NowUnix - Prefs.GetInt(key) <= 60)
        {
            msgctrl.ins.InfoMsg("خطا", "لطفا دقایقی دیگر تلاش کنید");
            return false;
        }
        // Passing is what starts the next minute, so call this once per attempt, with a key of its
        // own for each kind of change.
        Prefs.SetInt(key, NowUnix);
        return true;
    }

    public void ChangeName() => ChangeNameV2();

    public void ChangeNameV2()
    {
        string name = ProfileWindows.ins.ChangeNameInput.Text;
        // The guard comes last because it stores the time: a name refused by either check before
        // it does not use up the minute.
        if (name.Length < NameRules.Changed.Shortest || name.Length > 15)
            msgctrl.ins.InfoMsg("خطا!", "نام انتخابی باید بین ۳ تا ۱۵ حرف باشد!");
        else if (NameRules.HasForbiddenCharacter(name))
            FunctionError.Show();
        else if (PassesMinuteGuard("LastChangeName"))
            SendName(name);
    }

    public void SetProvince(int Province)
    {
        // Zero or less means that no province is chosen, and nothing is sent.
        if (Province <= 0)
        {
            msgctrl.ins.InfoMsg("خطا", "لطفا یک استان را انتخاب کنید");
            return;
        }
        Request("SetProvince.php", new() { ["Province"] = Province }).Send(_ =>
        {
            Profile.Province.Set(Province);
            msgctrl.ins.InfoMsg("ثبت با موفقیت", "تبریک! استان شما با موفقیت ثبت شد");
        });
    }

    /// <summary>
    /// The window passes its own SetPhoneIsDone along, so the one that asked is the one refreshed.
    /// </summary>
    public void SetPhone(string phone, useraccountdata useraccountdata_) =>
        SetContact("SetPhone.php", "phone", phone, Profile.Phone, useraccountdata_.SetPhoneIsDone);

    public void SetEmail(string email, useraccountdata useraccountdata_) =>
        SetContact("SetEmail.php", "email", email, Profile.Email, useraccountdata_.SetEmailIsDone);

    /// <summary>
    /// The request goes out at once; the question whether the player is sure belongs to
    /// DeleteWindow, whose button calls this.
    /// </summary>
    public void DeleteAcount() => Request("DelAc.php").Send(_ => RestartTheGame());

    public void SendPhoneNumberForReward()
    {
        var windows = ProfileWindows.ins;
        string number = windows.PhoneNumberIF1.Text;
        // Two empty fields would match each other, hence the separate test for length.
        if (number.Length == 0 || number != windows.PhoneNumberIF2.Text)
        {
            msgctrl.ins.InfoMsg("خطا", "شماره موبایل یکسان وارد کنید");
            return;
        }
        Request("SendPhoneNumberForReward.php", new() { ["phonenumber"] = number })
            .WithoutOverlay()
            .OnFailure(_ => msgctrl.ins.ShowMessage(ConnectionCaption))
            .Send(_ =>
            {
                msgctrl.ins.InfoMsg("تایید", "شماره موبایل شما با موفقیت ثبت شد. به زودی با شما ارتباط خواهیم گرفت");
                // Hidden only on success, so after a failure both numbers are still there for
                // another try.
                windows.RewardLeague_GetRewardWindow.Hide();
            });
    }

    private void SendName(string name)
    {
        if (name.Length > NameRules.Changed.Longest)
        {
            msgctrl.ins.InfoMsg("خطا!", "باید یک نام حداقل ۳ حرفی و حداکثر ۱۳ حرفی انتخاب کنید ");
            return;
        }
        Request("ChangeName.php", new() { ["newName"] = name }).Send(_ =>
        {
            Profile.name.Set(name);
            // These two labels hold text of their own, so they are set along with the profile.
            GamerDataPanel.ins.NameTxt.Text = SettingController.ins.NameTxt.Text = name;
            ProfileWindows.ins.ChangeNameWindow.Hide();
            msgctrl.ins.InfoMsg("تغییر موفق", "تبریک نام شما با موفقیت تغییر کرد");
        });
    }

    // Every contact window reads the profile when it is shown, so only the one that is up needs telling.
    private void SetContact(string operation, string key, string value, PlayerPrefsEncrypt box, Action done) =>
        Request(operation, new() { [key] = value })
        .WithoutOverlay()
        .OnFailure(reply =>
        {
            // Status 400 is taken as the server refusing the value itself; any other failure is
            // shown as a connection problem.
            if (reply.Status == 400)
                useraccountdata.ShowBadInput();
            else
                msgctrl.ins.InfoMsg(ConnectionCaption, ConnectionText);
        })
        .Send(_ =>
        {
            // The value must be stored before done runs, because done leads to
            // useraccountdata.SetData, which reads the profile to choose between form and tick and
            // to decide whether a forced window may close.
            box.Set(value);
            msgctrl.ins.InfoMsg("تبریک", "اطلاعات شما با موفقیت ثبت شد");
            done();
        });
}
