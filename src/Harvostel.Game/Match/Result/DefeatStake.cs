namespace Harvostel.Game.Match;

/// <summary>What accepting a lost exhibition match costs, and the price of buying it back.</summary>
/// <param name="SkyLevel">The stage reached in a running sky adventure; 0 without one.</param>
public sealed record DefeatStake(int BagStep = 0, int SkyLevel = 0, bool HavePoint = false)
{
    private static readonly JsonData Revive = DataFiles.Read("match.json")["Revive"];

    /// <summary>What the shop's revive adds in gems, and the league points that a revive gives back. From Data/match.json, by which
    /// the server buys a defeat back too.</summary>
    public static readonly int ShopGems = Revive["ShopGems"].Int, LeaguePoints = Revive["LeaguePoints"].Int;

    public bool HaveCoachBag => BagStep > 0;
    public bool HaveSkyAdventure => SkyLevel > 0;

    /// <summary>League points alone are not worth an offer.</summary>
    public bool CanRevive => HaveCoachBag || HaveSkyAdventure;

    public int Price
    {
        get
        {
            int least = Revive["Base"].Int;
            return Math.Clamp(Revive["PerBagStep"].Int * BagStep + Revive["PerSkyLevel"].Int * SkyLevel + least, least, Revive["Most"].Int);
        }
    }

    public string Description => (HaveCoachBag, HaveSkyAdventure, HavePoint) switch
    {
        (true, true, true) =>
            "با قبول شکست، شما در رویداد جستجوی انرژی شکست میخورید و همچنین امتیاز لیگ هفتگی و کیف جادویی رو از دست میدید!",
        (true, true, false) => "با قبول شکست، شما در رویداد جستجوی انرژی شکست میخوریدو همچنین کیف جادویی رو از دست میدید!",
        (true, false, true) => "با قبول شکست، شما کیف جادویی و همچنین امتیاز لیگ هفتگی رو از دست میدید!",
        (true, false, false) => "با قبول شکست، شما کیف جادویی رو از دست میدید!",
        (false, _, true) => "با قبول شکست، شما در رویداد جستجوی انرژی شکست میخورید و همچنین امتیاز لیگ هفتگی رو از دست میدید!",
        (false, _, false) => "با قبول شکست، شما در رویداد جستجوی انرژی شکست میخورید!",
    };
}
