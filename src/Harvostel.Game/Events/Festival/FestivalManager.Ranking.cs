/*
 * Runs the ranking window, which does two things each time it opens. The ticket bar counts from
 * the stars last shown to the present total, and the board is shown from memory or asked of the
 * server. A fetched board is kept until MatchStarted clears RankIsUpdated. After a failure the
 * flag stays false, so the retry button asks again.
 */
namespace Harvostel.Game.Events;

// The ranking window: the ticket bar that counts the new stars in, and the board.
public sealed partial class FestivalManager
{
    private const int FillSteps = 5, FullBoard = 6;

    /// <summary>By rank, from Data/rewards.json, by which the server pays the same.</summary>
    private static readonly int[] AllRankGemReward = [.. DataFiles.Read("rewards.json")["FestivalRankGems"].Items.Select(gems => gems.Int)];

    /// <summary>
    /// Prev_Star is the total the bar last settled on, and Target_Star the one it is counting to.
    /// </summary>
    private int Prev_Star, Target_Star;
    private bool RankIsUpdated;
    private Job? filling;

    public IReadOnlyList<OlympicUserData> Leaderboard { get; private set; } = [];

    public void ShowRank()
    {
        SwitchTo(RankingWindow);
        FillToTarget();
        FetchRank();
    }

    /// <summary>
    /// Draws the old total first and marks the new one faintly, then starts the count if they
    /// differ.
    /// </summary>
    public void FillToTarget()
    {
        Target_Star = MyStar;
        Tickets.Promise(Target_Star);
        Tickets.ShowStars(Prev_Star);
        Tickets.MarkReached(Prev_Star);
        // Two counts at once would overwrite each other's figures. A stopped count leaves
        // Prev_Star alone, so the next one starts from the old total again.
        filling?.Stop();
        if (Prev_Star != Target_Star)
            filling = Run(Fill(Prev_Star, Target_Star));
    }

    /// <summary>
    /// Storing the total ends the count: opening the window again without new stars runs no
    /// animation.
    /// </summary>
    public void SetMyData()
    {
        Prev_Star = MyStar;
        Tickets.ShowStars(MyStar);
        if (Tickets.MarkReached(MyStar) > 0)
            SoundManager.ins.PriceActive();
    }

    /// <summary>
    /// The texts share one sheet of paper, so the other tickets' texts are switched off. TicketNum
    /// must be a valid place on the bar, counted from 0.
    /// </summary>
    public void ShowTicketInfo(int TicketNum)
    {
        SoundManager.ins.Click();
        for (int i = 0; i < AllTicketInfo.Length; i++)
            AllTicketInfo[i].IsOn = i == TicketNum;
        TutorialSpotlight_.SetTarget(Tickets.AllTicketRects[TicketNum], 0.11f);
        InfoRoot.BringToFront();
        InfoRoot.Show();
    }

    public void FetchRank()
    {
        board.Clear();
        (rankSpinner.IsOn, rankFailure.IsOn) = (!RankIsUpdated, false);
        // The board in memory still holds, so it is drawn again without a request.
        if (RankIsUpdated)
        {
            ActiveRanks();
            return;
        }
        (RankLoading.IsOn, OtherRankRoot.IsOn, OtherRankRoot.Text) = (false, true, "");
        EncryptDecrypt.ins.GetFestivalRank();
    }

    public void ReceiveRank(IEnumerable<OlympicUserData> best, int myRank)
    {
        // Cut to the number of gem prizes, because ActiveRanks looks up a prize for each row by
        // its index.
        Leaderboard = [.. best.Take(AllRankGemReward.Length)];
        OtherRankRoot.Text = MyStar > 0 ? $"رتبه شما: {myRank}" : "با اولین برد وارد جدول می شوی!";
        ShowLeaderboard();
    }

    /// <summary>
    /// A failure shows the error only while no board is held.
    /// </summary>
    public void ShowRankFailure() => (rankSpinner.IsOn, rankFailure.IsOn) = (false, !RankIsUpdated);

    public void ShowLeaderboard()
    {
        RankIsUpdated = true;
        (rankSpinner.IsOn, rankFailure.IsOn) = (false, false);
        // With fewer than six rows, the line saying that the table is still filling takes the
        // place of the player's rank.
        OtherRankRoot.IsOn = Leaderboard.Count >= FullBoard;
        RankLoading.IsOn = !OtherRankRoot.IsOn;
        ActiveRanks();
    }

    private void ActiveRanks()
    {
        SoundManager.ins.Click();
        board.Show(Leaderboard, (row, entry, i) =>
            row.SetData(entry.userid, entry.name, entry.logoid, entry.star, i + 1, AllRankGemReward[i]));
    }

    /// <summary>
    /// Waits a second, then counts in five steps. From 10 to 22 the first step is 10 + 12 * 1 / 5 =
    /// 12.4, shown as 12, and the fifth is exactly 22.
    /// </summary>
    private IEnumerable<Wait> Fill(int from, int to)
    {
        yield return Wait.Seconds(1);
        for (int step = 1; step <= FillSteps; step++)
        {
            Tickets.ShowStars(Numbers.Round(from + (to - from) * (float)step / FillSteps));
            Tickets.MyStarTxt.Bump();
            SoundManager.ins.AddPlayer();
            yield return Wait.Seconds(0.1f);
        }
        SetMyData();
    }
}
