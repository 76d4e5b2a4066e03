namespace Harvostel.Game.State;

// The tables that are built into the game.
public sealed partial class LocalDataCtrl
{
    private const int RewardedRanks = 20;

    public IReadOnlyList<LeagueReward> GoldenLeagueInGameReward { get; } =
        LeagueTable(new(350, 1, 4), new(300, 1, 3), new(250, 1, 3), new(200, 1, 3), new(150, 1, 3), new(100, 2, 2));

    public IReadOnlyList<LeagueReward> SilverLeagueInGameReward { get; } =
        LeagueTable(new(200, 1, 3), new(150, 1, 3), new(100, 2, 2), new(80, 2, 2), new(70, 1, 2), new(50, 1, 2));

    public IReadOnlyList<LeagueReward> BronzeLeagueInGameReward { get; } =
        LeagueTable(new(150, 3, 2), new(120, 2, 2), new(100, 1, 2), new(80, 1, 2), new(70, 1, 2), new(30, 2, 1));

    public List<OfferData> offerdata { get; } = [];

    /// <summary>The gems that each bundle of coins costs.</summary>
    public static IReadOnlyDictionary<int, int> CoinBundles => ShopRules.CoinBundles;

    public void SetOffer() => offerdata.AddRange(
        new OfferData("l8", "l24", 5000, 200), new OfferData("l23", "ul10", 9000, 350), new OfferData("ul1", "ul16", 15000, 500), new OfferData("m6", "ul2", 20000, 1000));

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

    /// <summary>The last row stands for all the ranks from its own down.</summary>
    private static LeagueReward[] LeagueTable(params LeagueReward[] rows) => [.. rows, .. Enumerable.Repeat(rows[^1], RewardedRanks - rows.Length)];
}
