namespace Harvostel.Game.State;

// The tables that are built into the game.
public sealed partial class LocalDataCtrl
{
    /// <summary>The weekly tiers' prizes, from Data/leagues.json, by which the server fills their packs too.</summary>
    public IReadOnlyList<LeagueReward> GoldenLeagueInGameReward { get; } = LeagueRules.Prizes(2);

    public IReadOnlyList<LeagueReward> SilverLeagueInGameReward { get; } = LeagueRules.Prizes(1);

    public IReadOnlyList<LeagueReward> BronzeLeagueInGameReward { get; } = LeagueRules.Prizes(0);

    public List<OfferData> offerdata { get; } = [];

    /// <summary>The gems that each bundle of coins costs.</summary>
    public static IReadOnlyDictionary<int, int> CoinBundles => ShopRules.CoinBundles;

    public void SetOffer() => offerdata.AddRange(
        new OfferData("l8", "l24", 5000, 200), new OfferData("l23", "ul10", 9000, 350), new OfferData("ul1", "ul16", 15000, 500),
        new OfferData("m6", "ul2", 20000, 1000));

    public void BuyCoin(int CoinCount)
    {
        if (!CoinBundles.TryGetValue(CoinCount, out int price))
            return;
        if (Profile.gem.GetInt() < price)
        {
            msgctrl.ins.InfoMsg("کمبود الماس", "الماس شما برای خرید کافی نیست!");
            return;
        }
        EncryptDecrypt.ins.BuyCoin(price, CoinCount);
        if (CoinCount == 100_000)
            Services.Analytics.Design($"BuyCoin:Coin100000:{Profile.level}");
    }

}
