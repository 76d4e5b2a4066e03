using static Harvostel.Game.Minigames.SkyRules;

namespace Harvostel.Game.Minigames;

/// <summary>The climb of seven platforms that the server runs among 100 players. This part keeps its status.</summary>
public sealed partial class SkyAdventure : Singleton<SkyAdventure>
{
    public const int SkyMinLevel = 3;

    private int TempPlayer;

    /// <summary>The server has counted a win that the marker has not shown yet.</summary>
    private bool owesJump;

    /// <summary>The server has heard of the defeat that ended the climb, which the window has still to show.</summary>
    private bool fallReported;

    public enum Status
    {
        NotStarted,
        Started,
        Finished,
        Losed,
        Locked,
        Waiting,
    }

    public Status MyStatus
    {
        get;
        private set
        {
            field = value;
            ShowStatus();
        }
    }

    public int NowLevel { get; private set; }
    public int totalplayer { get; private set; }
    public bool isLost => MyStatus == Status.Losed;
    public bool MustGetReward => MyStatus == Status.Started && NowLevel == Top;
    public int winEnergy => Share(totalplayer);

    /// <summary>The platform that a defeat would cost; 0 when there is none.</summary>
    public int LevelAtStake => IsClimbing ? NowLevel : 0;

    // A run whose day is over has ended on the server, whatever the device last heard of it.
    private bool IsClimbing => MyStatus == Status.Started && !MustGetReward && NowUnix < MiniGameManager.ins.SkyAdventureEndTime;

    public static void AcceptFail() => EncryptDecrypt.ins.SkyAdventureFail();

    public void ReadLogin(JsonData run)
    {
        var hub = MiniGameManager.ins;
        switch (run["status"].Text)
        {
            case "NotStarted":
                hub.StopSkyTimer();
                NotStarted();
                break;
            case "Started":
                (hub.SkyAdventureEndTime, totalplayer) = (Numbers.Saturate((long)NowUnix + run["remaining_time"].Int), run["Players"].Int);
                SetStarted(run["current_stage"].Int);
                break;
            case "Failed":
                hub.StopSkyTimer();
                totalplayer = run["Players"].Int;
                SetFaied(run["current_stage"].Int);
                break;
        }
    }

    /// <summary>Takes the run's keys from the reply to a won match.</summary>
    public void ReadWin(JsonData reply)
    {
        if (IsClimbing && reply.Has("SkyAdventurePlayers"))
            UpdateData(reply["SkyAdventureTempPlayer"].Int, reply["SkyAdventurePlayers"].Int, reply["SkyAdventure_is_lost"].Int);
    }

    public void UpdateData(int tempplayer, int remainplayer, int is_lose)
    {
        (TempPlayer, totalplayer, owesJump) = (tempplayer, remainplayer, is_lose != 1);
        MyStatus = is_lose == 1 ? Status.Losed : Status.Started;
    }

    public void CheckAvailibity()
    {
        SetLogo();
        if (Profile.level.GetInt() < SkyMinLevel)
            ImLocked();
        else if (MyStatus is Status.Locked or Status.Waiting)
            NotStarted();
    }

    public void ImLocked() => MyStatus = Status.Locked;

    public void NotStarted() => MyStatus = Status.NotStarted;

    public void InWating() => MyStatus = Status.Waiting;

    public void EndWaiting()
    {
        WatingWindow.Hide();
        NotStarted();
    }

    public void MatchStarted() => MyStatus = Status.Losed;

    public void SetData(string State) =>
        MyStatus = State switch { "NotStarted" => Status.NotStarted, "Started" => Status.Started, _ => MyStatus };

    public void SucsesfullRetrive() => MyStatus = Status.Started;

    public void StartSkyAdventure(int Level)
    {
        TempPlayer = totalplayer = Players;
        SetStarted(Level);
        Open();
    }

    public void SetStarted(int Level) => Place(Level, Status.Started);

    public void SetFaied(int Level) => Place(Level, Status.Losed);

    public void Open()
    {
        switch (MyStatus)
        {
            case Status.Started:
                SetStarted(NowLevel);
                Node.Show();
                OfferPrizeIfDue();
                break;
            case Status.Losed:
                SetFaied(NowLevel);
                Node.Show();
                MoveToFail();
                break;
            case Status.NotStarted:
                InviteToStartPanel.Show();
                break;
            case Status.Waiting:
                WatingWindow.Show();
                break;
            default:
                MiniGameManager.Refuse(tile, $"{Title} از سطح {SkyMinLevel} باز می شود");
                break;
        }
    }

    /// <summary>A lost season match cannot be bought back, so the climb ends with it at once.</summary>
    public void LoseSeasonMatch()
    {
        if (!IsClimbing)
            return;
        AcceptFail();
        fallReported = true;
    }

    /// <summary>Takes over when the result window has closed. False when no climb runs, and the currencies may fly at once.</summary>
    public bool FollowsMatch()
    {
        if (fallReported)
        {
            fallReported = false;
            ShowFall();
            return true;
        }
        if (!IsClimbing)
            return false;
        if (owesJump)
            ShowAfterMatchWin();
        else if (EndGameWindow.ins.Outcome < 0)
            ShowAfterMatchLose();
        return true;
    }

    public void ShowAfterMatchLose()
    {
        if (GuiManager.ins.CurrentMode.EndsClimbOnDefeat)
            LoseSeasonMatch();
        ShowFall();
    }

    private void ShowFall()
    {
        fallReported = false;
        MyStatus = Status.Losed;
        Open();
    }

    public void ClaimReward() => EncryptDecrypt.ins.SkyAdventureClaimReward(winEnergy);

    public void SusscesfullRewardClaim()
    {
        NotStarted();
        PackOpenController.ins.JustAddEnergy(winEnergy, Close);
        Node.Hide();
    }

    public void Close()
    {
        MovingCurencyGenerator.ins.ShowAfterMatchCurrencies();
        Node.Hide();
    }

    private void Place(int level, Status status)
    {
        (NowLevel, owesJump) = (Math.Clamp(level, 0, Top), false);
        MyStatus = status;
        ShowClimbers();
    }
}
