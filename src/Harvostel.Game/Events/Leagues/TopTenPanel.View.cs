/*
 * Lays out the league table's window and sets what differs between the two leagues. The
 * constructor makes the parts that depend on the league, Build places them on the page, and Dress
 * gives the weekly table its tier's look. The other half of the class fills the parts with data.
 */
namespace Harvostel.Game.Events;

public sealed partial class TopTenPanel
{
    private readonly Page page;
    private readonly Leaderboard board;
    private readonly RuleStrip rules;
    private readonly Counter points;
    private readonly Counter timer = new(Icons.Clock, 290, 40);
    private readonly PrizeShowcase showcase = new();
    private readonly Image crest = new(LeagueLobby.Emblem);
    private readonly Label moves = Labels.Body("سه نفر اول جایزه می برند. هر برد ستاره دارد!", 22);
    private readonly SlabButton rankButton = Buttons.Plain("", () => EncryptDecrypt.ins.GetMyRank()).Named("my rank");

    public TopTenPanel(bool isRewardedLeague)
    {
        IsRewardedLeague = isRewardedLeague;
        var unit = isRewardedLeague ? Icons.Star : Icons.Medal;
        (board, points) = (new Leaderboard(unit), new Counter(unit, 190, 48));
        rules = new RuleStrip(isRewardedLeague ? LeagueRules.RewardedDays : LeagueRules.Weekdays);
        page = new Page(LeagueLobby.Caption, Close, LeagueLobby.Scenery);
        rankButton.IsOn = !isRewardedLeague;
    }

    /// <summary>The title bar, whose left end is free.</summary>
    public Node Bar => page.Bar;

    /// <summary>
    /// The offsets are set by hand to follow one another: the showcase, 150 high, runs from 154 to
    /// 304, the strip of 96 from 312 to 408, and the table starts at 416. Changing one height means
    /// moving what lies below.
    /// </summary>
    protected override Node Build() => page.Holding(
        new Image(Panel.Well).Wide(132, 18).At(Anchors.Top, 0, 12).With(
            crest.At(Anchors.Right, -8).Sized(120).Having(Motion.Bob(4)),
            points.At(Anchors.TopRight, -136, 16),
            timer.At(Anchors.TopLeft, 14, 20),
            rankButton.At(Anchors.BottomLeft, 12, -6).Sized(136, 58),
            moves.Aligned(Align.Right).At(Anchors.BottomRight, -136, -8).Sized(392, 56)),
        showcase.At(Anchors.Top, 0, 154),
        rules.Node.At(Anchors.Top, 0, 312),
        new Box(Theme.Night.Faint(0.35f)).Fill(0, 416, 0, 0).With(board));

    /// <summary>
    /// Called for the weekly table only; the rewarded one keeps the caption, emblem and text it was
    /// built with.
    /// </summary>
    private void Dress(LeagueTier tier) =>
        (page.Title.Text, page.Ground.Picture, crest.Picture, moves.Text) =
            (tier.Name, Backdrop.Of(tier.Accent, Icons.Cup), tier.Crest, tier.Moves);

    private void Close()
    {
        if (IsRewardedLeague)
            LeagueManager.ins.CloseWindows();
        else
            page.Hide();
    }
}
