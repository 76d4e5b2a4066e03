/*
 * Builds the rating window, which is this component's own node, and the separate window that leads
 * to the social pages. A tapped star goes through SetFirstReaction to ShowStars, which colours the
 * stars and chooses between the vote button and the list of complaints. OnCreate adds both windows
 * to the more menu.
 */
namespace Harvostel.Game.Shop;

public sealed partial class OpenMyUrl
{
    private static readonly Picture Volleyball = Pen.Icon("volleyball", c =>
    {
        c.Disc(0, 0, 42, (0xffffff, 0xffd75e));
        for (int panel = 0; panel < 3; panel++)
        {
            // The turns are 0, 120 and 240 degrees, and each is disposed at the end of its pass,
            // before the next is made.
            using var turned = c.Moved(0, 0, 1, panel * 120);
            c.Stroke("M0 0Q-12-20 0-40M14 1Q4-20 17-36", Theme.Blue, 4);
        }
    });

    private readonly Image[] stars = [.. Enumerable.Range(0, 5).Select(_ => new Image(Icons.Star).Fill())];
    private readonly Node GoodVotePanel = new Column(18), BadVotePanel = new Column(12);

    public Node RateWin => Node;

    public Node SocialWin { get; } = Dialog.Closable("همراه ما باش", Theme.Sky).Holding(
        Labels.PaperBody("کدهای هدیه و خبرهای تازه را در صفحه های بازی دنبال کن!").Wide(0),
        PageRow(SocialPage.Telegram, GotoTeleram),
        PageRow(SocialPage.Instagram, GotoInstagram),
        PageRow(SocialPage.Rubika, GotoRubika),
        new ListRow(Volleyball, "بازی والیبال", "بازی دیگر ما", onPaper: true)
            .Ending(Buttons.Confirm("نصب", OpenVolleyballGame).Sized(130, 72)));

    /// <summary>
    /// Stars report 1 to 5, but a complaint reports its position from 0, by which SetBadReaction
    /// looks it up in the same array.
    /// </summary>
    protected override Node Build() => Dialog.Closable("نظر شما", Theme.Orange).Holding(
        new Image(Icons.App).Sized(150),
        Labels.PaperTitle("به بازی چند ستاره میدی؟"),
        new Row(10).With(
            stars.Select((star, i) => new Button(() => SetFirstReaction(i + 1)).Named($"star {i + 1}").Sized(92).Showing(star))),
        GoodVotePanel,
        BadVotePanel.With(
            Labels.PaperBody("چه چیزی رو بهتر کنیم؟").Sized(540, 44),
            new Column(10)
                .With(Complaints.Select((complaint, i) => Buttons.Plain(complaint.Caption, () => SetBadReaction(i)).Sized(480, 72)))));

    protected override void OnCreate()
    {
        GoodVotePanel.With(Labels.PaperBody(EncryptDecrypt.ins.VoteMarketCap).Sized(540, 0), Buttons.Main("ثبت رای", GamerGiveRate));
        MoreMenu.ins.Add(50, SocialPage.Telegram.Picture, "شبکه ها", Theme.Teal, SocialWin.Show).Named("social");
        MoreMenu.ins.Add(60, Icons.Star, "نظر شما", Theme.Orange, RateWin.Show).Named("rate");
    }

    /// <summary>
    /// Static because the initialiser of SocialWin calls it, where instance members can't be used.
    /// </summary>
    private static ListRow PageRow(SocialPage page, Action open) =>
        new ListRow(page.Picture, page.Title, onPaper: true).Ending(Buttons.Plain("ورود", open).Sized(130, 72).Named($"open {page.Name}"));

    /// <summary>
    /// With 3, the first three stars are lit, the other two are grey and the complaints show; 4 or
    /// 5 brings the vote button instead. OnEnable passes 0, which greys all five and hides both
    /// panels.
    /// </summary>
    private void ShowStars(int count)
    {
        foreach (var (i, star) in stars.Index())
            (star.IsGrey, star.Alpha) = (i >= count, i < count ? 1 : 0.6f);
        (GoodVotePanel.IsOn, BadVotePanel.IsOn) = (count > 3, count is > 0 and <= 3);
    }
}
