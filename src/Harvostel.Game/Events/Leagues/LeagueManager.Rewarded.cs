/*
 * Keeps the state of the rewarded league and chooses what the player sees of it. ConfigureRewarded
 * reads the switch, the times, the fee and the prizes; SetLeagueMyData then works out membership
 * and starts the countdown, which calls itself again until the start. ShowRewardedLeague sends a
 * member of a running league to the board and everyone else to the lobby. ShowFace recomputes
 * whether the league has ended, so it has to run before that state is relied on.
 */
namespace Harvostel.Game.Events;

// The rewarded league: waiting, running or ended by the server's clock, and joined or not.
public sealed partial class LeagueManager
{
    /// <summary>
    /// Holds the last short countdown, for the times when UntilStart returns nothing.
    /// </summary>
    private string shortCountdown = "به زودی";

    public bool IsRewardLeagueActive { get; private set; }

    /// <summary>The entry fee in gems; below 2 nobody can join.</summary>
    public int RewardLeagueCost { get; private set; }

    /// <summary>
    /// On the same scale as NowUnix, which is subtracted from the start and compared with the end.
    /// </summary>
    public int RewardLeagueStartTime { get; private set; }
    public int RewardLeagueEndTime { get; private set; }
    public bool IsWating { get; private set; }
    public bool IsJoinedToRL { get; private set; }
    public bool IsRewardLeagueEnded { get; private set; }

    /// <summary>Whether the player's matches count for the rewarded league.</summary>
    public bool IsInRewarded => IsJoinedToRL && !IsRewardLeagueEnded;

    public static void ShowInActiveMSG() =>
        msgctrl.ins.InfoMsg("هنوز زوده!", "هنوز تا شروع لیگ مونده. برای اطلاع از اخبار و جوایز به شبکه های اجتماعی ما ملحق شو!");

    public void SetLeagueMyData(int leaguetype)
    {
        // Negative points mean not joined, so 0 already counts as a member. Other league types
        // leave the membership as it was.
        if (leaguetype == 2)
            IsJoinedToRL = Profile.RewardLeaguePoint.GetInt() >= 0 && IsRewardLeagueActive;
        if (!IsRewardLeagueActive)
            return;
        // Drops a look that is still pending; without this, each call would start another chain of
        // timers beside the first.
        CancelCalls(StartTimerRewardLeague);
        StartTimerRewardLeague();
    }

    public void StartTimerRewardLeague()
    {
        int remain = RewardLeagueStartTime - NowUnix;
        var texts = LeagueRules.UntilStart(remain);
        // The last second counts as started: 2 left is still waiting, 1 is not. A start in the
        // past gives a negative number and is also not waiting.
        IsWating = remain > 1;
        shortCountdown = texts?.Short ?? shortCountdown;
        Lobby.ShowStart(!IsWating, IsWating ? texts?.Long : "لیگ شروع شده، جا نمونی!");
        ShowFace();
        // Each look books the next one only while waiting, so the chain ends by itself after the
        // look that turns on the join button.
        if (IsWating)
            After(LeagueRules.NextLook(remain), StartTimerRewardLeague);
    }

    public void StartNew()
    {
        // Reads the points that the join request has just set to 0, which makes IsJoinedToRL true
        // while the league is active.
        SetLeagueMyData(2);
        Lobby.Hide();
        EncryptDecrypt.ins.GetRewardedLeagueData();
        RewardLeague.Node.Show();
    }

    public void ShowRewardedLeague()
    {
        SoundManager.ins.ChaneToRewardLeague();
        // Refreshes IsRewardLeagueEnded, on which IsInRewarded in the next test depends.
        ShowFace();
        // The board is left to the reply to show, and the lobby stays closed.
        if (IsInRewarded && !IsWating)
        {
            EncryptDecrypt.ins.GetRewardedLeagueData();
            return;
        }
        RewardLeague.SetRewardsData();
        Lobby.Open(IsRewardLeagueEnded);
    }

    public void CloseWindows()
    {
        Lobby.Hide();
        RewardLeague.Node.Hide();
        SoundManager.ins.FadeOutToMainMenu();
    }

    /// <summary>Calls a winner of the last league to the button that asks for a phone number.</summary>
    public void ShowClaim(bool isDue)
    {
        foreach (var sign in (Node[])[rewardedTile.Badge, .. claimButtons])
            sign.IsOn = isDue;
    }

    protected override void OnEnable() => ShowFace();

    private void ConfigureRewarded(RemoteConfigue configuration)
    {
        // Only the exact text "yes" turns the league on; the tile's visibility and the flag get
        // the same value.
        rewardedTile.IsOn = IsRewardLeagueActive = configuration.FindConfigueAsString("IsRewardLeagueActive") == "yes";
        (RewardLeagueStartTime, RewardLeagueEndTime) =
            (configuration.j["RewardLeagueStartTime"].Int, configuration.j["RewardLeagueEndTime"].Int);
        RewardLeagueCost = configuration.j["RewardLeagueCost"].Int;
        Lobby.StartRewardLeagueBTN.Text = $"{RewardLeagueCost}";
        RewardLeague.SetRules(LeagueRules.RewardedWins, LeagueRules.RewardedLosses);
        foreach (string key in (string[])["RewardLeagueReward1", "RewardLeagueReward2", "RewardLeagueReward3"])
        {
            // An entry needs a caption and an id; a shorter one is skipped whole, so the two lists
            // stay in step by index.
            if (configuration.FindList(key) is not [var caption, var id, ..])
                continue;
            RewardLeague.AllRewardsCaptions.Add(caption);
            RewardLeague.AllRewardsId.Add(id);
        }
        TopTenPanel.SetLastLeagueTop3();
    }

    /// <summary>The tile's three faces: ended, ready, or the member's stars.</summary>
    private void ShowFace()
    {
        // The end time itself still belongs to the league; it is over from the next second on.
        IsRewardLeagueEnded = NowUnix > RewardLeagueEndTime;
        // The order matters: an ended league hides the countdown, and the countdown hides a
        // member's points.
        MyPointTxt_RewardLeague.Text =
            IsRewardLeagueEnded ? "پایان یافت"
                : IsWating ? shortCountdown : IsJoinedToRL ? Numbers.Points(Profile.RewardLeaguePoint.GetInt()) : "ثبت نام";
    }
}
