namespace Harvostel.Game.Shop;

/// <summary>Something that is given for nothing: how it looks, and the operation that grants it.</summary>
/// <param name="Give">Gets the reason that the server is told, and what runs once it has accepted. Only then may the giver count the gift
/// as taken.</param>
public sealed record FreeGift(Picture Picture, SKColor Colour, int Amount, Action<JsonObject, Action> Give)
{
    public static readonly FreeGift CommonPack = Pack(-1, PackOpenController.PType.common),
        ProPack = Pack(-2, PackOpenController.PType.Pro);

    public static readonly FreeGift PointBooster =
        new(BoosterKind.Point.Picture, Theme.Red, 1, (_, taken) => Server.BuyPointBooster(1, 0, taken));
    public static readonly FreeGift RestBooster =
        new(BoosterKind.Rest.Picture, Theme.Red, 1, (_, taken) => Server.BuyRestBooster(1, 0, taken));

    /// <summary>The catalogue id, when it is a wrestler.</summary>
    public string? CardId { get; private init; }

    /// <summary>Why the game gives it, which the server checks against the game's tables: a "reason" and what that needs.</summary>
    private (string Name, string? Key, JsonNode? Value) Reason { get; init; } = ("", null, null);

    private static EncryptDecrypt Server => EncryptDecrypt.ins;

    public static FreeGift Coins(int count) =>
        new(Icons.Coin, Theme.Orange, count, (reason, taken) => Server.AddCoinV2(count, accepted: taken, reason: reason));

    public static FreeGift Gems(int count) =>
        new(Icons.Gem, Theme.Purple, count, (reason, taken) => Server.AddGemV2(count, accepted: taken, reason: reason));

    public static FreeGift Energy(int count) =>
        new(Icons.Energy, Theme.Teal, count, (reason, taken) => Server.AddEnergyV2(count, accepted: taken, reason: reason));

    public static FreeGift Card(string id) =>
        new(Icons.Cards, Theme.Red, 1, (_, taken) => GrantCard(LocalDataCtrl.ins.FindWrestler(id)!, taken)) { CardId = id };

    /// <summary>A table of Data/rewards.json, which the server reads too.</summary>
    public static IReadOnlyList<FreeGift> Table(string name) => [.. DataFiles.Read("rewards.json")[name].Items.Select(Read)];

    public FreeGift Because(string reason, string? key = null, JsonNode? value = null) => this with { Reason = (reason, key, value) };

    public void Grant(Action taken)
    {
        var reason = new JsonObject();
        if (Reason.Name.Length > 0)
            reason["reason"] = Reason.Name;
        if (Reason.Key is not null)
            reason[Reason.Key] = Reason.Value?.DeepClone();
        Give(reason, taken);
    }

    public RewardTile AsTile(float side) => new(Picture, "x" + Amount, Colour, side);

    private static FreeGift Read(JsonData row) => row["Type"].Text switch
    {
        "coin" => Coins(row["Count"].Int),
        "gem" => Gems(row["Count"].Int),
        "energy" => Energy(row["Count"].Int),
        "card" => Card(row["Id"].Text),
        "booster" => row["Kind"].Text == "rest" ? RestBooster : PointBooster,
        _ => row["Kind"].Text == "p" ? ProPack : CommonPack,
    };

    private static FreeGift Pack(int code, PackOpenController.PType look) =>
        new(PackArt.Of(look), Theme.Blue, 1, (_, taken) => PackOpenController.ins.BuyPack(code, taken));

    private static void GrantCard(Wrestler card, Action taken) => Server.AddCard(card, 0, 0, added: () =>
    {
        taken();
        msgctrl.ins.InfoMsg("تبریک!", $"جایزه شما {card.MyName} به تیم اضافه شد!");
    });
}
