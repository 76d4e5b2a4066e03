/*
 * Keeps the state of the season cup and writes it to the controls as it changes. A tap on the menu
 * tile requests the season; the reply passes through Read, and then ShowPanel opens either the
 * waiting view or the board. The board is drawn from standings kept since the last ReadRank, or
 * requested again when RankIsUpdate is false. Token changes from any source should end in
 * SetTokenData, which keeps the bar, the labels and the timer of GuiManager in step.
 */
namespace Harvostel.Game.Events;

/// <summary>The season cup: its tokens, the player's cups and the board.</summary>
public sealed partial class SeasonTourManager : Singleton<SeasonTourManager>
{
    /// <summary>
    /// Counted from zero, so gem rewards begin at the row shown as rank 4.
    /// </summary>
    private const int FirstGemRow = 3;

    private IReadOnlyList<int> AllWinCups = [];
    private IReadOnlyList<(string Id, string Title)> podiumPrizes = [];
    /// <summary>
    /// Kept between openings, so ShowRank can redraw the board without a request.
    /// </summary>
    private IReadOnlyList<JsonData> standings = [];
    private int TodayWinCup;

    public string TourName { get; private set; } = "";

    /// <summary>0 the amateurs' cup, 1 the professionals'.</summary>
    public int TourLevel { get; private set; }

    public int StartUnix { get; private set; }
    public int EndUnix { get; private set; }
    public int MaxTokens { get; set; }
    public int TokenCount { get; set; }
    public int MyCup { get; private set; }
    public int BeforMatchCup { get; private set; }
    public int CupBoosterEnd { get; set; }

    /// <summary>A booster was running when the current match began.</summary>
    public bool IsHaveActiveCupBooster { get; private set; }

    /// <summary>
    /// True while standings may be shown as they are. ReadRank sets it, and Read clears it when the
    /// cup's end time has changed.
    /// </summary>
    public bool RankIsUpdate { get; set; }
    public bool HasBegun => NowUnix >= StartUnix;

    /// <summary>
    /// Bounds are exclusive and the division drops the remainder: 90000 gives 1 day, exactly 86400
    /// gives 24 hours, and 3600 gives 60 minutes. Anything from 60 down, negative values included,
    /// gives the "in moments" text.
    /// </summary>
    public static string WaitingText(int seconds) => seconds switch
    {
        > 86400 => $"شروع در {seconds / 86400} روز دیگر",
        > 3600 => $"شروع در {seconds / 3600} ساعت دیگر",
        > 60 => $"شروع در {seconds / 60} دقیقه دیگر",
        _ => "شروع تا لحظاتی دیگر",
    };

    /// <summary>Tells of the prize that this login has paid for a cup that is over.</summary>
    public static void ReadLogin(JsonData reply)
    {
        if (reply["SeasonCupPrize"] is not { Exists: true } prize)
            return;
        string news = $"در جام فصل گذشته به رتبه {prize["Rank"].Int} رسیدید و {prize["Gems"].Int} الماس بردید.";
        GuiManager.ins.Greetings.Take(20, () => Greetings.Message("تبریک!", news));
    }

    /// <summary>Takes the cup's part of the season from the server.</summary>
    public void Read(JsonData reply)
    {
        var tour = reply["Tour"];
        // Must come before EndUnix is overwritten, as it compares the old end with the new one.
        // The &= can only clear the flag, so standings of another cup are dropped while an
        // outdated flag is not revived.
        RankIsUpdate &= tour["EndUnix"].Int == EndUnix;
        (TourLevel, StartUnix, EndUnix, TodayWinCup) =
            (tour["Level"].Int, tour["StartUnix"].Int, tour["EndUnix"].Int, tour["TodayWinCup"].Int);
        TourName = tour["Name"].Text;
        AllWinCups = [.. tour["AllWinCups"].Items.Select(cups => cups.Int)];
        podiumPrizes = [.. tour["Prizes"].Items.Select(prize => (prize["Id"].Text, prize["Title"].Text))];
        // Comes before the waiting text because both write the menu note: until the cup begins,
        // the countdown has to replace the count.
        SetCup(reply["TourCupCount"].Int);
        if (!HasBegun)
            SetWaitingTime();
        (MaxTokens, TokenCount, CupBoosterEnd) = (reply["MaxTokens"].Int, reply["TokenCount"].Int, reply["CupBoosterEnd"].Int);
        GuiManager.ins.nextTokenTime = reply["nextTokenTime"].Int;
        // Comes last because it works from the token numbers stored just above and may reset
        // nextTokenTime to 0.
        SetTokenData();
    }

    public void ReadTokens(JsonData reply)
    {
        (TokenCount, GuiManager.ins.nextTokenTime) = (reply["TokenCount"].Int, reply["NextTokenTime"].Int);
        SetTokenData();
    }

    /// <summary>
    /// Stores the board and opens the screen through ShowRank, so a reply that arrives here brings
    /// the window up by itself.
    /// </summary>
    public void ReadRank(JsonData reply)
    {
        (standings, RankIsUpdate, myRank.Label.Text) = ([.. reply["all"].Items], true, reply["MyRank"].Text);
        ShowRank();
    }

    /// <summary>
    /// Freezes both values at the start of the match, since the booster may run out and SetCup may
    /// change MyCup before the result is looked at.
    /// </summary>
    public void BeginMatch() => (IsHaveActiveCupBooster, BeforMatchCup) = (NowUnix < CupBoosterEnd, MyCup);

    public void SetTokenData()
    {
        MaxTokens = Math.Max(0, MaxTokens);
        // The cast keeps the fraction, so 3 of 10 fills 0.3 and not 0. A maximum of 0 gives an
        // empty bar in place of a division by zero.
        Tokenfill.Bar.Amount = MaxTokens > 0 ? (float)TokenCount / MaxTokens : 0;
        Tokenfill.Label.Text = modeTokens.Label.Text = $"{TokenCount}/{MaxTokens}";
        // The timer is wanted only below the maximum: 4/5 needs it, while 5/5 or 6/5 does not.
        GuiManager.ins.NeedTokenTimer = TokenCount < MaxTokens;

        // An offer that fills the store names no new time.
        if (!GuiManager.ins.NeedTokenTimer)
            GuiManager.ins.nextTokenTime = 0;
    }

    /// <summary>
    /// Stores the count while formatting it, so MyCup, the menu note and the screen's counter
    /// change together.
    /// </summary>
    public void SetCup(int Count) => MainMenuMyCup.Text = myCups.Label.Text = Numbers.Points(MyCup = Count);

    public void SetWaitingTime() => SetWatingTimer();

    public void SetWatingTimer() => RemainTimeToStartTimerTxt.Text = MainMenuMyCup.Text = WaitingText(StartUnix - NowUnix);

    public void ShowPanel()
    {
        // Set first because the next line reads it to leave the remaining time blank. At the very
        // second of EndUnix the cup still counts as running.
        EndedTimeObj.IsOn = EndUnix < NowUnix;
        InprogessTimeObj.Text = EndedTimeObj.IsOn ? "" : PassRules.Countdown(EndUnix - NowUnix).Text;
        page.Title.Text = TourName + (TourLevel != 0 ? " (رده حرفه ای)" : " (رده مبتدی)");
        WaitingWindowTourNameTxt.Text = TourName;
        (WaitingPanel.IsOn, InprogressPanel.IsOn) = (!HasBegun, HasBegun);
        if (!HasBegun)
        {
            SetWatingTimer();
            // The waiting view needs no standings, so it opens at once and the board's request is
            // skipped.
            Node.Show();
            return;
        }

        ShowWinCups();
        // With current standings the board opens immediately. Otherwise this only sends the
        // request, and the window stays as it was until ShowRank runs.
        if (RankIsUpdate)
            ShowRank();
        else
            EncryptDecrypt.ins.GetSeasonTopRank();
    }

    public void ShowRank()
    {
        Node.Show();
        Leaderboard.Show(standings, (row, player, index) =>
        {
            row.SetData(
                player["id"].Int, player["name"].Text, player["logoid"].Int, player["point"].Int, index + 1,
                provenc: player["Province"].Int);
            // The list may be shorter than the board, so the index is checked. This test and the
            // gem test are independent: with four podium prizes, index 3 gets both calls.
            if (index < podiumPrizes.Count)
                row.SetCashRewardData(podiumPrizes[index].Id, podiumPrizes[index].Title);
            if (index >= FirstGemRow)
                row.SetGemReward(index);
        });
    }

    public void CloseWin()
    {
        SoundManager.ins.CloseWin();
        SoundManager.ins.ChangeToMenu();
        Node.Hide();
    }

    protected override void OnEnable()
    {
        SoundManager.ins.ChaneToRewardLeague();
        GuiManager.ins.StartGlobalTimer();
    }

    /// <summary>
    /// Looks up ins at the tap, not when the tile is built. ShowPanel runs as the loaded callback,
    /// after Read has stored the fresh times it depends on.
    /// </summary>
    private static void Open() => EncryptDecrypt.ins.GetSeasonPassData(0, loaded: ins.ShowPanel);

    private void Play()
    {
        // The screen closes only when a token is there to play with. The prematch menu is called
        // in both cases, so without a token the cup's screen stays open behind that call.
        if (TokenCount > 0)
            CloseWin();
        GuiManager.ins.ShowPrematchMenu(4);
    }
}
