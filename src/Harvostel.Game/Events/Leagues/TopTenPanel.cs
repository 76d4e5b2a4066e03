/*
 * Fills and refreshes a league's window. SetRules supplies the points by column, SetPointData
 * finds today's column, and SetData draws the rows and the countdown. Showing the window runs
 * OnEnable, which goes through these steps in order, while Present on an open window repeats only
 * SetData. IsRewardedLeague chooses the data source at each step.
 */
namespace Harvostel.Game.Events;

/// <summary>The table of the weekly or the rewarded league, under its prizes, its point rules and its countdown.</summary>
public sealed partial class TopTenPanel : Component
{
    private int[] AllPointRules_Win = [];
    /// <summary>
    /// The weekly tier as of the last OnEnable; the prizes and rows use this copy, so a new level
    /// shows when the window next opens.
    /// </summary>
    private int mylevel;

    public bool IsRewardedLeague { get; }

    /// <summary>The weekly list has been fetched since the last match began.</summary>
    public bool RankIsUpdate { get; set; }

    /// <summary>1 on the rewarded league's first day.</summary>
    public int NowDayOfLeague { get; private set; }

    /// <summary>
    /// What a win earns today, 0 until MarkRule first runs.
    /// </summary>
    public int TodayPoint { get; private set; }
    public List<string> AllRewardsCaptions { get; } = [];
    public List<string> AllRewardsId { get; } = [];

    public void SetRules(int[] AllpointsWin, int[] AllpointsLose)
    {
        AllPointRules_Win = AllpointsWin;
        rules.Write(AllpointsWin, AllpointsLose);
    }

    /// <summary>
    /// Before the rewarded league has started, nothing changes: the day and today's points keep
    /// their values.
    /// </summary>
    public void SetPointData()
    {
        if (!IsRewardedLeague)
        {
            MarkRule(LeagueRules.LeagueDay(LocalDataCtrl.ins.NowDate));
            EndGameWindow.ins.ExtraPoint_Txt.Text = $"+{TodayPoint}";
        }
        else if (NowUnix - LeagueManager.ins.RewardLeagueStartTime is >= 1 and var elapsed)
        {
            // Whole days elapsed plus one: 86,399 seconds is still day 1, and 86,400 is day 2.
            NowDayOfLeague = elapsed / LeagueRules.Day + 1;
            MarkRule(LeagueRules.RewardedColumn(NowDayOfLeague));
            Log.LogInformation("ExtraStarCount today star::{Stars}", TodayPoint);
        }
    }

    public void SetNormalLeagueCashReward()
    {
        var leagues = LeagueManager.ins;
        var (tier, count) = mylevel switch
        {
            0 => (LeagueTier.Bronze, leagues.Bronze_CashRewardCount),
            1 => (LeagueTier.Silver, leagues.Silver_CashRewardCount),
            _ => (LeagueTier.Golden, leagues.Golden_CashRewardCount),
        };
        // Cutting the captions is enough, as the showcase stops at the shorter list: a count of 1
        // shows only the first rank's prize, and 0 shows none.
        showcase.Display(tier.CashRewardCaption.Take(count), tier.CashRewardId);
    }

    public void SetRewardsData()
    {
        showcase.Display(AllRewardsCaptions, AllRewardsId);
        LeagueManager.ins.Lobby.Showcase.Display(AllRewardsCaptions, AllRewardsId);
    }

    public static void SetLastLeagueTop3() => LeagueManager.ins.Lobby.ShowWinners(RemoteConfigue.ins.LastRLLeagueTop3);

    public void SetData()
    {
        if (IsRewardedLeague)
        {
            board.Show(EncryptDecrypt.ins.RewardedLeagueTopTen, (row, entry, i) => entry.Fill(row, i + 1));
        }
        else
        {
            var tables = LocalDataCtrl.ins;
            var prizes = mylevel switch
            {
                0 => tables.BronzeLeagueInGameReward,
                1 => tables.SilverLeagueInGameReward,
                _ => tables.GoldenLeagueInGameReward
            };
            // The list is cut to the number of prizes, which keeps prizes[i] within range.
            board.Show([.. EncryptDecrypt.ins.TopTen.Take(prizes.Count)], (row, entry, i) => entry.Fill(row, i + 1, prizes[i]));
            rankButton.Text = $"رتبه {Profile.leagueRank}";
        }
        StartTimer();
    }

    /// <summary>
    /// Writes the text once for each call and does not tick. On a Saturday at 15:00 the weekly text
    /// says 6 days and 9 hours; on the rewarded league's last day, 7,300 seconds left reads as 2
    /// hours.
    /// </summary>
    public void StartTimer() => timer.Label.Text = IsRewardedLeague
        ? LeagueRules.RewardedLeft(NowDayOfLeague, LeagueManager.ins.RewardLeagueEndTime - NowUnix)
        : LeagueRules.WeekLeft(LocalDataCtrl.ins.NowDate);

    /// <summary>Shows the window, or draws its rows again if it is up.</summary>
    public void Present()
    {
        if (IsShown)
            SetData();
        else
            Node.Show();
    }

    /// <summary>
    /// The order matters: mylevel must be read before the prizes and rows that depend on it, and
    /// SetPointData must set the day before SetData writes the countdown from it.
    /// </summary>
    protected override void OnEnable()
    {
        points.Label.Text = Numbers.Points((IsRewardedLeague ? Profile.RewardLeaguePoint : Profile.Point).GetInt());
        if (IsRewardedLeague)
        {
            SetRewardsData();
        }
        else
        {
            mylevel = Profile.leagueLevel.GetInt();
            Dress(LeagueTier.Of(mylevel));
            SetNormalLeagueCashReward();
            PopupManager.MainMenuLeagueRewardNotif.Hide();
        }
        SetPointData();
        SetData();
    }

    /// <summary>
    /// Needs SetRules to have run, since the points start as an empty array that no column can
    /// index.
    /// </summary>
    private void MarkRule(int column)
    {
        TodayPoint = AllPointRules_Win[column];
        rules.Mark(column);
    }
}
