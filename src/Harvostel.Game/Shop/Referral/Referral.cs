/*
 * Rewards following the Instagram and Telegram pages and takes the code of the player who
 * recommended the game. OnCreate fills the dialog that Build makes and adds its button to the more
 * menu. Each time the window is enabled it asks EncryptDecrypt for the referral state, and
 * SetReferralData writes a state into the two rows and the label with the player's own code.
 */
namespace Harvostel.Game.Shop;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The window that rewards following the game's pages, and naming the player who recommended the game.</summary>
public sealed class Referral : Singleton<Referral>
{
    private readonly Label IviteCodeTxt = Labels.PaperTitle("...");

    public FollowRow Instagram { get; } =
        new(SocialPage.Instagram, "InstaFallowed", () => EncryptDecrypt.ins.UpdateReferralDataV2(istel: false));
    public FollowRow Telegram { get; } =
        new(SocialPage.Telegram, "TelFallowed", () => EncryptDecrypt.ins.UpdateReferralDataV2(istel: true));

    public void InstaFallow() => Instagram.Follow();

    public void TelFallow() => Telegram.Follow();

    /// <summary>
    /// Any text other than "0" counts as rewarded, even an empty one: "0" and "1" leave Instagram
    /// unrewarded and mark Telegram as rewarded.
    /// </summary>
    public void SetReferralData(string isInstaGive, string isTelGive, string invitec) =>
        (Instagram.IsRewarded, Telegram.IsRewarded, IviteCodeTxt.Text) = (isInstaGive != "0", isTelGive != "0", invitec);

    protected override Node Build() => Dialog.Closable("الماس رایگان", Theme.Purple);

    protected override void OnCreate()
    {
        var controller = EncryptDecrypt.ins;
        controller.InvateCodeName.Submitted = controller.InvateCheck;
        ((Dialog)Node).Holding(
            new Image(new Heap(Icons.Gem, 3)).Sized(160),
            Labels.PaperBody("صفحه های بازی رو دنبال کن و الماس بگیر!").Wide(0),
            Instagram,
            Telegram,
            Labels.PaperBody($"شناسه معرفت رو بزن و {ReferralRewards.ShareCoins} سکه بگیر.").Wide(0),
            new CodeEntry(controller.InvateCodeName, "send share id"),
            new Row(14).With(Labels.PaperBody("شناسه شما:", 26).Coloured(Theme.PaperHint), IviteCodeTxt));
        MoreMenu.ins.Add(40, Icons.Gem, "جایزه", Theme.Purple, Node.Show).Named("follow rewards");
    }

    protected override void OnEnable() => EncryptDecrypt.ins.GetReferral();
}
