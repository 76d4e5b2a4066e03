/*
 * Sends booster purchases and uses to the server and copies the stocks in its replies into
 * Profile.MyBoosters. Point and rest packs first pass BoosterPurchase, which checks the gems on
 * the device, while star boosters are requested directly. Purchase replies all end in
 * ReceiveBoosters, which updates gems, stocks and the open windows; a use only needs ReadBoosters.
 */
namespace Harvostel.Game.Backend;

// Buying and using boosters. The stocks are always the server's.
public sealed partial class EncryptDecrypt
{
    private const string BoosterFailure = "در خرید شتاب دهنده مشکلی پیش اومده. لطفا از اتصال اینترنت اطمینان حاصل کنید";

    /// <summary>Takes the stocks that a reply's "MyBoosters" names. The shields change only at a login.</summary>
    public static void ReadBoosters(JsonData reply)
    {
        // Entries with a name outside BoosterKind.All are passed over, and so are those the
        // profile has no booster for. The count replaces the old one rather than being added to
        // it.
        foreach (var stock in reply["MyBoosters"].Items.Where(stock => BoosterKind.All.Any(kind => kind.Name == stock["name"].Text)))
            Profile.MyBoosters.Find(booster => booster.name == stock["name"].Text)?.count = stock["count"].Int;
    }

    /// <summary>
    /// With too few gems BoosterPurchase returns null, and the ?. then skips the whole chain, Send
    /// included.
    /// </summary>
    public void BuyPointBooster(int Count, int Price, Action? added = null) =>
        BoosterPurchase("BuyPointBooster.php", Count, Price)?.OnFailure("خطا!", BoosterFailure).Send(reply =>
            ReceiveBoosters(
                reply, Price, "شتاب دهنده امتیاز لیگ هفتگی  به شما اضافه شد. می توانید از این شتابدهنده در مسابقات خود استفاده کنید",
                added));

    public void BuyRestBooster(int Count, int Price, Action? added = null) =>
        BoosterPurchase("BuyRestBooster.php", Count, Price)?.Send(reply =>
            ReceiveBoosters(
                reply, Price, "شتاب دهنده استراحت کشتی گیران به شما اضافه شد. می توانید از این شتابدهنده در مسابقات خود استفاده کنید",
                added));

    public void BuyStarBooster(int Count) =>
        Request("BuyStarBooster.php", new()
        {
            ["count"] = Count,
            ["version"] = GameSettings.Version,
            ["userid"] = UserId,
            ["type"] = "booster"
        }).Send(reply =>
            ReceiveBoosters(reply, 0, "شتاب دهنده ستاره  به شما اضافه شد. می توانید از این شتابدهنده در مسابقات خود استفاده کنید"));

    /// <summary>
    /// Nothing is subtracted here: the stock changes when the reply is read, so a failed request
    /// leaves it as it was.
    /// </summary>
    public void UseBoosters(int PointCount, int StarCount, int RestCount) =>
        Request("UseBoosters.php", new() { ["PointCount"] = PointCount, ["StarCount"] = StarCount, ["RestCount"] = RestCount })
            .OnFailure("خطا!", BoosterFailure)
            .Send(ReadBoosters);

    private static void ReceiveBoosters(JsonData reply, int price, string news, Action? added = null)
    {
        // The caller's action runs before the gems and stocks are updated, so it must not count on
        // the new figures.
        added?.Invoke();
        msgctrl.ins.InfoMsg("تبریک!", news);
        if (price > 0)
            GamerDataPanel.ins.AddGem(-price);
        ReadBoosters(reply);
        // Comes after the gem and stock changes because it writes the gem total anew from the
        // profile.
        BoosterShopManager.ins.SetData();
        if (BoosterManager.ins.IsShown)
            BoosterManager.ins.ShowStocks();
    }

    /// <summary>Null when the gems are too few, which the player is told.</summary>
    private ServerRequest? BoosterPurchase(string operation, int count, int price)
    {
        // A price equal to the gems held is allowed: 50 gems buy a pack of 50.
        if (Profile.gem.GetInt() >= price)
            return Request(operation, new() { ["count"] = count, ["Price"] = price });
        msgctrl.ins.InfoMsg("کمبود الماس", "الماس شما برای خرید کافی نیست!");
        return null;
    }
}
