/*
 * Offers a player without tokens a golden pack or a free token for a video, beside the countdown
 * to the next one. SeasonTourManager feeds it both ways: ShowCountdowns writes NextToken, and the
 * token count is watched in OnUpdate to close the dialog.
 */
namespace Harvostel.Game.Events;

/// <summary>What a player without a token gets in place of a cup match: when the next one comes, and the ways to one sooner.</summary>
public sealed class TokenShortage : Singleton<TokenShortage>
{
    private readonly SlabButton video =
        new SlabButton(Theme.Purple, "یک ژتون رایگان", Watch, Icons.Video).Sized(400, 88).Named("token video");

    public Label NextToken { get; } = Labels.PaperTitle("", 28).Wide(44);

    public Node VipOffer { get; } =
        new ListRow(SeasonArt.Pass, "بسته طلایی ژتون", "بلیت طلایی، 10 ژتون و 20 شتاب دهنده", onPaper: true, height: 124)
        .Ending(Buttons.Confirm("دریافت", () => EncryptDecrypt.ins.BuySeasonTokenPack()).Sized(140, 72).Named("token pack"));

    protected override Node Build() => Dialog.Closable("ژتون نداری!", Theme.Orange).Holding(
        new Image(new Spotlight(Theme.Orange)).Wide(180).With(new Image(SeasonArt.Token).Sized(140).Having(Motion.Bob())),
        Labels.PaperBody("هر مسابقه جام فصل یک ژتون می خواهد.").Wide(0),
        NextToken,
        VipOffer,
        video);

    protected override void OnCreate() => RemoteConfigue.ins.AllAdsPanels.Add(video);

    /// <summary>
    /// Watching the count, not the buttons, closes the dialog however the token came: by video,
    /// pack or timer.
    /// </summary>
    protected override void OnUpdate()
    {
        if (SeasonTourManager.ins.TokenCount > 0)
            Node.Hide();
    }

    /// <summary>
    /// The token is requested inside the callback handed to the video, not at the tap itself.
    /// </summary>
    private static void Watch() => RewardedVideo.ins.Play(() => EncryptDecrypt.ins.AddSeasonToken(1));
}
