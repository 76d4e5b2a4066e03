namespace Harvostel.Game.Backend;

// A grant that the device may have to ask for again, even after a restart: the server pays each claim name once.
public sealed partial class EncryptDecrypt
{
    /// <param name="type">"coin", "gem" or "energy".</param>
    /// <param name="accepted">Runs as soon as the server has paid, now or earlier; never on failure.</param>
    /// <param name="reason">What the server checks the grant against, as the plain grants name it.</param>
    public void GrantOnce(string claim, string type, int count, Action accepted, JsonObject? reason = null)
    {
        var opener = PackOpenController.ins;
        (string Operation, Action<int, Action?> Show) grant = type switch
        {
            "coin" => ("AddCoin.php", opener.JustAddCoin),
            "gem" => ("AddGem.php", opener.JustAddGem),
            _ => ("AddEnergy.php", opener.JustAddEnergy),
        };
        var body = reason ?? [];
        (body["userid"], body["count"], body["sku"], body["claim"]) = (UserId, count, "", claim);
        Request(grant.Operation, body).Send(reply =>
        {
            accepted();

            // What was paid before the last login is in the profile already.
            if (reply["State"].Text != "repeated")
                grant.Show(count, null);
        });
    }
}
