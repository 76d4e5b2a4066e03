namespace Harvostel.Game.Shop;

/// <summary>How far the player has come on each ladder of offers, as the login tells it.</summary>
public static class OfferSteps
{
    public const string Modern = "ModernOffer", Festival = "FestivalOffer", Treasure = "TreasureOffer";

    public static void ReadLogin(JsonData reply)
    {
        var taken = reply["OfferSteps"];
        NewOfferSystem.ins.ReadTaken(taken[Modern].Int);
        FestivalOfferManager.ins.ReadTaken(taken[Festival].Int);
        TreasureOfferGrid.ins.ReadTaken(taken[Treasure].Int);
    }
}
