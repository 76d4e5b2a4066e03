namespace Harvostel.Game.Backend;

// How a feature reports a change of currency that it has decided. A grant is shown in the pack opener's window and credited
// when that closes; a charge leaves the header at once. "done" runs once the profile holds the change, and never on failure.
// A grant names its reason, which the server checks against the game's tables: "reason" and what it needs, such as "day".
public sealed partial class EncryptDecrypt
{
    private const string GemFailure = "- در اضافه کردن الماس مشکلی پیش اومده. لطفا اینترنت خودتون رو بررسی کنید";

    /// <param name="accepted">Runs as soon as the server has booked the coins: the moment to give up what they came from.</param>
    public void AddCoinV2(long count, Action? done = null, Action? accepted = null, JsonObject? reason = null) =>
        Change("AddCoin.php", count, reason ?? [], done ?? accepted).Send(_ =>
        {
            accepted?.Invoke();
            if (count is > 0 and <= int.MaxValue)
                PackOpenController.ins.JustAddCoin((int)count, done);
            else
                ApplyAtOnce(count, () => GamerDataPanel.ins.AddCoin(count), done);
        });

    public void AddGemToServer(int Count, string sku = "", Action? done = null) => AddGemV2(Count, sku, done);

    public void AddGemV2(int count, string sku = "", Action? done = null, Action? accepted = null, JsonObject? reason = null) =>
        Change("AddGem.php", count, WithSku(reason, sku), done ?? accepted)
        .OnFailure(ConnectionCaption, GemFailure)
        .Send(_ =>
        {
            accepted?.Invoke();
            if (count > 0)
                PackOpenController.ins.JustAddGem(count, done);
            else
                ApplyAtOnce(count, () => GamerDataPanel.ins.AddGem(count), done);
        });

    public void AddEnergyToServer(int Count, string sku = "", Action? done = null) => AddEnergyV2(Count, sku, done);

    public void AddEnergyV2(int count, string sku = "", Action? done = null, Action? accepted = null, JsonObject? reason = null) =>
        Change("AddEnergy.php", count, WithSku(reason, sku), done ?? accepted).Send(_ =>
        {
            accepted?.Invoke();
            if (count > 0)
                PackOpenController.ins.JustAddEnergy(count, done);
            else
                ApplyAtOnce(count, () => GamerDataPanel.ins.AddEnergy(count), done);
        });

    public void BuyCoin(int gemc, int coinc) => BuyCoinV2(gemc, coinc);

    public void BuyCoinV2(int gemc, int coinc) =>
        Request("BuyCoin.php", new() { ["gemc"] = gemc, ["coinc"] = coinc }).Send(_ => GamerDataPanel.ins.Buycoin(-gemc, coinc));

    public void ConvertGemtoCoinV2(int GemCount, int CoinCount, Action? done = null) =>
        Request("ConvertGemtoCoin.php", new() { ["GemCount"] = GemCount, ["CoinCount"] = CoinCount }).Send(_ =>
        {
            GamerDataPanel.ins.AddGem(-GemCount);
            PackOpenController.ins.JustAddCoin(CoinCount, done);
        });

    private static JsonObject WithSku(JsonObject? reason, string sku)
    {
        var body = reason ?? [];
        body["sku"] = sku;
        return body;
    }

    private static void ApplyAtOnce(long count, Action apply, Action? done)
    {
        if (count != 0)
            apply();
        done?.Invoke();
    }

    /// <summary>The player goes on meanwhile, unless something waits for the outcome: then a second tap would pay twice.</summary>
    private ServerRequest Change(string operation, long count, JsonObject body, Action? done)
    {
        (body["userid"], body["count"]) = (UserId, count);
        var request = Request(operation, body);
        return done is null ? request.WithoutOverlay() : request;
    }
}
