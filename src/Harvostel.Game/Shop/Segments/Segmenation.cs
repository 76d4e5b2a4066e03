namespace Harvostel.Game.Shop;

/// <summary>Sorts the player by what they have spent, once for each start of the game.</summary>
public sealed class Segmenation : Singleton<Segmenation>
{
    private const string MatchesKey = "MatchCount", AdsKey = "AdCount";

    /// <summary>The segments travel by name.</summary>
    public enum MyType
    {
        FullFree,
        Free,
        Fish,
        BigFish,
        vale,
    }

    public MyType MySegment { get; private set; } = MyType.Free;
    public int PurchaseValue { get; private set; }

    public static string URLAntiCacheRandomizer(string url) =>
        $"{url}?p={Random.Between(1_000_000, 7_999_999)}{Random.Between(1_000_000, 7_999_999)}";

    protected override void OnCreate() => GuiManager.ins.On<LoadingEnded>(90, _ => SegmentAction());

    /// <summary>A failure, as for a player who has yet to register, leaves the segment as it is.</summary>
    public void SegmentAction()
    {
        PurchaseValue = 0;
        EncryptDecrypt.ins.Request("GetPurchaseData.php").WithoutOverlay().OnFailure(_ => { }).Send(reply =>
        {
            PurchaseValue = Numbers.Saturate(reply["all"].Items.Sum(amount => (long)amount.Int));
            SetMySegment();
        });
    }

    public void SetMySegment()
    {
        if (PurchaseValue <= 0 && Prefs.GetInt(MatchesKey) >= 20)
        {
            Prefs.SetInt(MatchesKey, 0);
            Prefs.SetInt(AdsKey, 0);
        }
        MySegment = (PurchaseValue, Prefs.GetInt(MatchesKey), Prefs.GetInt(AdsKey)) switch
        {
            ( > 500_000, _, _) => MyType.vale,
            ( > 200_000, _, _) => MyType.BigFish,
            ( > 0, _, _) => MyType.Fish,
            (_, >= 15, < 30) or (_, > 9, < 20) or (_, > 4, < 12) => MyType.FullFree,
            _ => MySegment,
        };
        if (MySegment is MyType.BigFish or MyType.vale)
            OfferManager.ins.OpenTenfoldOffer();
        EncryptDecrypt.ins.IsHaveLeagueRewardV2();
    }
}
