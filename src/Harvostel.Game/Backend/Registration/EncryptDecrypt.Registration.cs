/*
 * Makes a new account from the name and logo chosen in RegWin. Register checks the typed name and
 * calls NewRegister, which checks it against the registration limits and sends it;
 * WelcomeNewPlayer then fills the local profile and opens the tutorial. What Prefs holds of an
 * earlier player is dropped on the way, except for the identity and address keys.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    public void Register()
    {
        string name = RegWin.ins.inputname.Text;
        if (name.Length < NameRules.Shortest || name.Length > NameRules.LongestTyped)
        {
            msgctrl.ins.InfoMsg("خطا در ثبت نام", "نام شما باید بیشتر از ۳ و کمتر از ۱۲ حرف باشد");
        }
        else if (NameRules.HasForbiddenCharacter(name))
        {
            FunctionError.Show();
        }
        else
        {
            NewRegister(name);
            ForgetEarlierPlayer();
            Prefs.SetInt("RefreshTime", 0);
            Prefs.SetInt("TrainCompelet", 0);
        }
    }

    public void NewRegister(string name)
    {
        if (name.Length < NameRules.Registered.Shortest || name.Length > NameRules.Registered.Longest)
        {
            msgctrl.ins.InfoMsg("خطا!", "نام انتخابی باید بیشتر از ۳ و کمتر از ۱۵ حرف باشد!");
            return;
        }

        var window = RegWin.ins;
        // Stands in for the busy overlay, which this request turns off. Finally hides it again
        // whether the request succeeds or fails.
        window.RegLoadingWin.Show();
        ToturialManager.Report(Progress.Complete, "Register");
        Request("RegisterNew.php",
            new() { ["name"] = name, ["LogoId"] = window.LastSelID, ["Version"] = GameSettings.Version, ["Market"] = NowMarket.ToString() })
            .WithoutOverlay()
            .Finally(window.RegLoadingWin.Hide)
            .OnFailure(_ =>
            {
                ToturialManager.Report(Progress.Fail, "Register");
                FunctionError.Show();
            })
            .Send(reply => WelcomeNewPlayer(name, reply));
    }

    // Without the identity the next start could not find the account that is being made.
    private static void ForgetEarlierPlayer() => Prefs.DeleteAll(except: [MadeIdentityKey, BoundAccountKey, BoundAddressKey]);

    /// <summary>
    /// Only the id comes from the reply; name and logo are what the player chose, and the starting
    /// techniques and powers are made here.
    /// </summary>
    private void WelcomeNewPlayer(string name, JsonData reply)
    {
        RegWin.ins.RegisterAccountWin.Hide();
        Profile.id.Set(reply["id"].Text);
        Profile.name.Set(name);
        Profile.LogoId.Set(RegWin.ins.LastSelID);
        // Runs after the id, name and logo are in the profile, just as TakeFromProfile below needs
        // MyTec to be filled first.
        GamerDataPanel.ins.SetData();
        Profile.MyTec = Tecnique.Defaults();
        TecManger.ins.TakeFromProfile();
        // One power for each known id, all with the same starting values.
        Profile.Mypower.AddRange(Power.Ids.Select(id => new Power(id, 1, 5)));
        // Has to come before NothingIsNew: that flag lives in Prefs under a key that is not
        // spared, so wiping afterwards would erase it and the new player would be told the news.
        ForgetEarlierPlayer();
        LoginNotices.NothingIsNew();
        ToturialManager.Step = 1;
        ToturialManager.Report(Progress.Complete, "Register");
        ToturialManager.ins.ShowFirstTimeToturial();
    }
}
