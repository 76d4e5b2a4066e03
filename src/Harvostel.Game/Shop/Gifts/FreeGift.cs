namespace Harvostel.Game.Shop;

/// <summary>Something that is given for nothing: how it looks, and the operation that grants it.</summary>
/// <param name="Grant">Its argument runs once the server has accepted. Only then may the giver count the gift as taken.</param>
public sealed record FreeGift(Picture Picture, SKColor Colour, int Amount, Action<Action> Grant)
{
    public static readonly FreeGift CommonPack = Pack(-1, PackOpenController.PType.common), ProPack = Pack(-2, PackOpenController.PType.Pro);

    public static readonly FreeGift PointBooster = new(BoosterKind.Point.Picture, Theme.Red, 1, taken => Server.BuyPointBooster(1, 0, taken));
    public static readonly FreeGift RestBooster = new(BoosterKind.Rest.Picture, Theme.Red, 1, taken => Server.BuyRestBooster(1, 0, taken));

    /// <summary>The catalogue id, when it is a wrestler.</summary>
    public string? CardId { get; private init; }

    private static EncryptDecrypt Server => EncryptDecrypt.ins;

    public static FreeGift Coins(int count) => new(Icons.Coin, Theme.Orange, count, taken => Server.AddCoinV2(count, accepted: taken));

    public static FreeGift Gems(int count) => new(Icons.Gem, Theme.Purple, count, taken => Server.AddGemV2(count, accepted: taken));

    public static FreeGift Energy(int count) => new(Icons.Energy, Theme.Teal, count, taken => Server.AddEnergyV2(count, accepted: taken));

    public static FreeGift Card(string id) => new(Icons.Cards, Theme.Red, 1, taken => GrantCard(LocalDataCtrl.ins.FindWrestler(id)!, taken)) { CardId = id };

    public RewardTile AsTile(float side) => new(Picture, "x" + Amount, Colour, side);

    private static FreeGift Pack(int code, PackOpenController.PType look) =>
        new(PackArt.Of(look), Theme.Blue, 1, taken => PackOpenController.ins.BuyPack(code, taken));

    private static void GrantCard(Wrestler card, Action taken) => Server.AddCard(card, 0, 0, added: () =>
    {
        taken();
        msgctrl.ins.InfoMsg("تبریک!", $"جایزه شما {card.MyName} به تیم اضافه شد!");
    });
}
