namespace Harvostel.Game.Backend;

public static class FormText
{
    public const char Separator = '>';

    /// <summary>The value of a form post: each part followed by the separator.</summary>
    public static string Join(params IEnumerable<object> parts) => string.Concat(parts.Select(part => $"{part}{Separator}"));
}

// The older protocol: form posts of one field to a pair of addresses, used in turn.
public sealed partial class EncryptDecrypt
{
    private const string LegacyPath = "/userlast7.php";

    public string address1 { get; set; } = GameSettings.Current.Host + LegacyPath;
    public string address2 { get; set; } = GameSettings.Current.Host + LegacyPath;

    /// <summary>Which of the two addresses the next post uses.</summary>
    public int AddressTurn { get; set; }

    /// <summary>A match has changed the profile, and its summary is not confirmed yet.</summary>
    public bool IsMatchUpdate { get; set; }

    /// <summary>The shop's cards as the older protocol lists them.</summary>
    public List<ShopCardData> AllShopCard { get; private set; } = [];

    public static string URLAntiCacheRandomizer(string url) =>
        $"{url}?p={Random.Between(1_000_000, 7_999_999)}{Random.Between(1_000_000, 7_999_999)}";

    public void UpdateToServer() => updateinformation();

    public void GetShopCard() => PostLegacy("GetShopCard", FormText.Join("yh"), reply =>
        AllShopCard = [.. reply.Content.Split(FormText.Separator).SkipLast(1).Select(ShopCardData.Parse).OfType<ShopCardData>()]);

    public void testserver() => After(3, () => PostForm(GameSettings.Current.Host + "/infsdo.php", "sa", "f", covers: false, reply =>
    {
        if (reply.Status == 0)
            msgctrl.ins.InfoMsg(ConnectionCaption, "ارتباط با سرور برقرا نشد اینرتنت خودتون رو بررسی کنید-ثبت نام");
        DeactiveLoading();
    }));

    public void AddMatchAction(string matchtype, int p1point, int p2point, string info) =>
        AddMatchActionV2(matchtype, p1point, p2point, info);

    public void AddMatchActionV2(string matchtype, int p1point, int p2point, string info) =>
        Request("AddMatchAction.php",
            new() { ["userid"] = UserId, ["matchType"] = matchtype, ["p1Point"] = p1point, ["p2Point"] = p2point, ["info"] = info })
            .WithoutOverlay()
            .OnFailure(ConnectionCaption, "در اضافه کرد اطلاعات خرید مشکل پیش آمد")
            .Send(_ => DeactiveLoading());

    public void AddMatchActionTest() => AddMatchActionV2("Gardan", 10, 5, "lvl26");

    /// <summary>A form post. As with a JSON request, no outcome leaves the overlay up, and a reply after a reload is dropped.</summary>
    internal void PostForm(string address, string field, string value, bool covers, Action<ServerReply> handler)
    {
        if (covers)
            GuiManager.ins.Loading.Hold();
        QuvarBackEnd.Ins.PostForm(address, field, value, reply => Deliver(covers, () => handler(reply)));
    }

    private void updateinformation()
    {
        string summary = FormText.Join(
            Profile.name.GetString().Replace($"{FormText.Separator}", ""), Profile.level.GetInt(), Profile.gem.GetInt(),
            Profile.coin.GetLong(), imei,
            Profile.xp.GetInt(), Profile.Cup.GetInt(), Profile.win.GetInt(), Profile.loss.GetInt(), Profile.CountryLevel.GetInt(),
            Profile.CityLevel.GetInt(),
            Profile.Energy.GetInt(), UserId, 0, 0, "");
        PostLegacy("updateinfo", summary, reply =>
        {
            if (reply.Content.Contains(">OK<", StringComparison.Ordinal))
            {
                DeactiveLoading();
                IsMatchUpdate = false;
            }
            else if (reply.Status != 0)
            {
                msgctrl.ins.OfferTryAgain(UpdateToServer);
            }
        });
    }

    private void PostLegacy(string field, string value, Action<ServerReply> handler)
    {
        string tovikURL = AddressTurn == 0 ? address1 : address2;
        AddressTurn = 1 - AddressTurn;
        PostForm(tovikURL, field, URLAntiCacheRandomizer(value), covers: false, handler);
    }
}
