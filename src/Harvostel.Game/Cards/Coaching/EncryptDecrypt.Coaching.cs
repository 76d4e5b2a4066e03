/*
 * Tells the server about the player's coach and powers and brings the profile into line with its
 * answers. The choice of a coach goes into the profile and the preferences before the request is
 * sent, and TakeCoachBack undoes both on failure. Upgrades work the other way round: energy and
 * level change only in the success callback, which hands over to the panel's SuccessfulUpgrade.
 * PowerBody builds the fields that both power requests share.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    private const int Conflict = 409;

    public void CreatCoachandPower(string coachid) => CreatePowersV2(coachid);

    /// <summary>The coach shows at once, behind the overlay, and is taken back if the server does not confirm him.</summary>
    public void CreatePowersV2(string Coachid)
    {
        // The starting powers must be in the profile before CoachSelected, which fills the power
        // panels from it.
        Profile.Mypower = [.. Power.Ids.Select(id => new Power(id, 1, Power.PercentAt(1)))];
        Profile.Coach = new Coach(Coachid, 1) { Mydata = LocalDataCtrl.ins.GetCoachData(1) };
        Prefs.SetString("Coachid", Coachid);
        PowerManager.ins.CoachSelected();
        Request("CreatePowers.php", new() { ["userid"] = UserId, ["Coachid"] = Coachid })
            .OnFailure(TakeCoachBack)
            .Send(_ => SoundManager.ins.PlayClapping());
    }

    public void UpdateCoachNew(CoachPanel cp)
    {
        var (coach, price) = (cp.MyCoach, cp.UpgradeCost);
        Request("UpdateCoachNew.php", new()
        {
            ["userid"] = UserId,
            ["Id"] = coach.Id,
            ["Level"] = coach.Level,
            ["price"] = price
        }).Send(_ =>
        {
            GamerDataPanel.ins.AddEnergy(-price);
            cp.SuccessfulUpgrade();
        });
    }

    public void UpdatePowerNew(PowerPanel PP)
    {
        // Read once, so that the energy taken off after the reply equals the price sent, even if
        // the panel's level has changed meanwhile.
        int price = PP.UpgradeCost;
        var body = PowerBody(PP.Mydata);
        body["price"] = price;
        Request("UpdatePowerNew.php", body).Send(_ =>
        {
            GamerDataPanel.ins.AddEnergy(-price);
            PP.SuccessfulUpgrade();
        });
    }

    public void UpdatePower(Power t) => UpdatePowerV2(t);

    public void UpdatePowerV2(Power t) =>
        Request("UpdatePower.php", PowerBody(t)).OnFailure(_ => msgctrl.ins.ShowMessage(ConnectionCaption)).Send(_ =>
            Profile.UpdatePower(t));

    private static JsonObject PowerBody(Power power) =>
        new() { ["userid"] = UserId, ["GenId"] = power.GenId, ["Id"] = power.Id, ["Level"] = power.Level, ["Percent"] = power.Percent };

    private void TakeCoachBack(ServerReply failure)
    {
        (Profile.Coach, Profile.Mypower) = (null, []);
        Prefs.DeleteKey("Coachid");
        PowerManager.ins.Refresh();
        FunctionError.Show();
        // Any other failure leaves the player without a coach, free to choose again.
        if (failure.Status != Conflict)
            return;

        // An earlier choice did arrive, though its reply was lost: that coach stands.
        Request("MyPackPowerSingletTec.php", new() { ["userid"] = UserId }).Send(team =>
        {
            ProfileReader.ReadCoaching(team, Profile);
            PowerManager.ins.Refresh();
        });
    }
}
