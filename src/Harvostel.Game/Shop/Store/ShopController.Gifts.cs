/*
 * Rolls, shows and hands out the daily gift, and pays for watched videos. OnEnable calls RollGift
 * on a new day, which stores type and amount in Prefs; the tile and the request both read them
 * from there, so the player asks for the gift that is shown. ShowGift also runs as the callback of
 * BuyGift, when LastGetReward already equals Today, and then marks the tile as taken.
 */
namespace Harvostel.Game.Shop;

// What the shop gives away: the daily gift and the rewards of its videos.
public sealed partial class ShopController
{
    private const string GiftTypeKey = "FreeGiftType", GiftCountKey = "FreeGiftCount";

    /// <summary>By gift type.</summary>
    private static readonly IReadOnlyList<(string Currency, int Least, int Most)> DailyGifts = ShopRules.DailyGifts;

    public static bool IsGiftWaiting => Profile.LastGetReward.GetInt() != Today;

    /// <summary>
    /// Clamped because the type indexes DailyGifts: with three gifts, a stored 5 reads as 2.
    /// </summary>
    private static int GiftType => Math.Clamp(Prefs.GetInt(GiftTypeKey, 1), 0, DailyGifts.Count - 1);
    private static int GiftCount => Prefs.GetInt(GiftCountKey, 5);

    public static void GotoShopAd() => PrizeSlot.ins.Node.Show();

    public static void ShowCoinAd() => PayVideo(AdKind.Coin, FreeGift.Coins(GuiManager.ins.shopadcoin * GuiManager.ins.ShopVideoFactor));

    public static void ShowEnergyAd() => PayVideo(AdKind.Energy, FreeGift.Energy(ShopRules.VideoEnergy * GuiManager.ins.ShopVideoFactor));

    public void BuyGift() => EncryptDecrypt.ins.GetGift(GiftType, GiftCount, ShowGift);

    /// <summary>
    /// The video's kind is locked from the callback of Grant, not when the video starts.
    /// </summary>
    private static void PayVideo(AdKind kind, FreeGift gift) =>
        RewardedVideo.ins.Play(() => gift.Because("video").Grant(() => VideoLocker.Lock(kind)));

    private static void RollGift()
    {
        int type = Random.Below(DailyGifts.Count);
        Prefs.SetInt(GiftTypeKey, type);
        Prefs.SetInt(GiftCountKey, Random.Between(DailyGifts[type].Least, DailyGifts[type].Most));
    }

    private void ShowGift()
    {
        (GiftBtn.Picture.Picture, GiftBtn.Amount.Text) = (Icons.OfCurrency(DailyGifts[GiftType].Currency), $"{GiftCount}");
        (GiftBtn.IsEnabled, GiftBtn.Price.Text) = (IsGiftWaiting, IsGiftWaiting ? "رایگان" : "دریافت شده");
    }
}
