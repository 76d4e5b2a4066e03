/*
 * Shows a tier's prizes, board and remaining time in one window that serves both tiers.
 * OlympicManager.ShowStand chooses the data and calls Present, which overwrites whatever the other
 * tier left behind.
 */
namespace Harvostel.Game.Events;

/// <summary>The table of one championship tier, under its title and its prizes.</summary>
public sealed class OlympicChampionStand : Page
{
    private readonly Image WiningRewardImage = new();
    private readonly Counter stars = new(Icons.Star, 190, 48), timer = new(Icons.Clock, 290, 40);
    private readonly PrizeShowcase showcase = new();

    /// <summary>
    /// OlympicManager creates this window in its own initialiser, so the closing action looks the
    /// manager up only when it is tapped.
    /// </summary>
    public OlympicChampionStand() : base("", () => OlympicManager.ins.StandWindow.Hide(), OlympicArt.Ground) => Holding(
        new Image(Panel.Well).Wide(132, 18).At(Anchors.Top, 0, 12).With(
            WiningRewardImage.At(Anchors.Right, -8).Sized(124).Having(Motion.Bob(4)),
            stars.At(Anchors.Right, -142),
            timer.At(Anchors.Left, 14)),
        showcase.At(Anchors.Top, 0, 154),
        new Box(Theme.Night.Faint(0.35f)).Fill(0, 316, 0, 0).With(Board));

    public Leaderboard Board { get; } = new(Icons.Star);

    /// <summary>
    /// The tier indexes AllTitleRewardSp and so must be 0 or 1.
    /// </summary>
    public void Present(int tier, string[] prizes, string[] prizeIds, IReadOnlyList<RankedPlayer> rows, int secondsLeft)
    {
        Title.Text = tier == OlympicRules.Amateur ? "قهرمانی المپیک ( رده مبتدی )" : "قهرمانی المپیک ( رده حرفه ای )";
        (WiningRewardImage.Picture, stars.Label.Text) = (OlympicArt.AllTitleRewardSp[tier], OlympicManager.MyStars);
        // Only a negative remainder counts as over; at exactly 0 UntilEnd still gives its
        // last-moments text.
        timer.Label.Text = secondsLeft < 0 ? "پایان یافته" : OlympicRules.UntilEnd(secondsLeft);
        showcase.Display(prizes, prizeIds);
        Show();
        Board.Show(rows, (row, entry, i) => entry.Fill(row, i + 1));
    }
}
