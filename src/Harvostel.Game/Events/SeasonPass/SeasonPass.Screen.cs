/*
 * Runs the pass's screen while it is open. Showing the page triggers OnEnable, which refreshes the
 * state, sets the scroll target for the current step and starts the countdown; ShowWindow then
 * scrolls down from the top. When a scroll ends, the arrow to the next prize ticket is chosen from
 * where the view stands. ScrollTarget and the single scrolling job are shared by opening the page
 * and tapping an arrow.
 */
namespace Harvostel.Game.Events;

// What the screen does while it is open: its panels, its scrolling, its arrows and its countdown.
public sealed partial class SeasonPass
{
    /// <summary>
    /// Read clears this when a new season state arrives, and SetBasicData then rebuilds the panels
    /// if the page is shown.
    /// </summary>
    private bool IsSeasonRewardSet;
    private float ScrollTarget = 1;
    private Job? scrolling;

    public List<PassGiftPanel> AllPassGift { get; } = [];

    /// <summary>1 at the top of the ladder, 0 at its foot.</summary>
    public float ScrollValue
    {
        // The scroll view's progress grows downwards while the pass's formulas count from 1 at the
        // top, hence the inversion both ways.
        get => 1 - Scrollbar.Progress;
        private set => Scrollbar.Progress = 1 - value;
    }

    public void ShowWindow()
    {
        Node.Show();
        StartScroll();
    }

    public void SetRewardData()
    {
        BattlePassPanenCreatRoot.DestroyChildren();
        AllPassGift.Clear();
        AllPassGift.AddRange(AllBattlePassPanel.Select(step => BattlePassPanenCreatRoot.Add(new PassGiftPanel(step))));
        IsSeasonRewardSet = true;
    }

    /// <param name="rewardid">1 to 5: the prize ticket to scroll down to.</param>
    public void TouchOnRewardNotif(int rewardid)
    {
        // An id outside the range keeps the previous target.
        if (rewardid >= 1 && rewardid <= PassRules.Arrows.Count)
            ScrollTarget = PassRules.Arrows[rewardid - 1].Target;
        StartScroll();
    }

    public void SetRewardNotif() => Run(SetRewardNotifAction());

    public void DeactiveAllNotif() => AllPassGift.ForEach(panel => panel.DeactiveAllNotif());

    public void ShowVipPassBuyWindow() => SeasonPassBuyWindow.Show();

    public void ShowWinTicket(string type)
    {
        // An unknown type still opens the window, with the first prize's picture and no texts.
        var prize = TicketPrize.Of(type) ?? TicketPrize.All[0] with { Caption = "", Model = "" };
        (TicketRewardIm.Picture, TicketTitleTxt.Text, TicketModelTxt.Text) = (prize.Picture, prize.Caption, prize.Model);
        WinTicketWindow.Show();
        SoundManager.ins.PlayClapping();
    }

    protected override void OnEnable()
    {
        // Comes first because the scroll target depends on NowPassStep. Step 10, for example,
        // gives 1 - 0.022 * 8 = 0.824, while steps below 3 give 1 and need no scrolling.
        SetBasicData();
        (ScrollTarget, ScrollValue) = (PassRules.ScrollFor(NowPassStep), 1);
        // No arrow has index -1, so this hides them all until a scroll has ended.
        ShowArrow(-1);
        Run(SeasonTimer());
    }

    private static void Open() => EncryptDecrypt.ins.GetSeasonPassData(0, loaded: ins.ShowWindow);

    private void StartScroll()
    {
        // Two jobs running at once would both move the view, so the earlier one is stopped.
        scrolling?.Stop();
        scrolling = Run(ScrollToTarget());
    }

    private IEnumerable<Wait> ScrollToTarget()
    {
        // Counted apart from the view, so that it ends also where the view can go no further.
        for (float value = ScrollValue; ScrollTarget < 1 && value >= ScrollTarget;)
        {
            // Goes down in steps of 0.008 until the target is passed: from 1 to a target of 0.94
            // takes eight steps and ends at 0.936. A view already below the target stays put.
            ScrollValue = value -= 0.008f;
            yield return Wait.Seconds(0.01f);
        }
        SetRewardNotif();
    }

    private IEnumerable<Wait> SetRewardNotifAction()
    {
        yield return Wait.Seconds(1);
        // The count of thresholds already reached is the index of the next arrow. At 0.7 the view
        // has passed 0.99 and 0.81, so arrow 2 shows; at 0.23 or lower the count is 5, which
        // matches no arrow.
        ShowArrow(PassRules.Arrows.Count(arrow => ScrollValue <= arrow.Above));
    }

    private void ShowArrow(int shown)
    {
        foreach (var (index, arrow) in AllRewardNotif.Index())
            arrow.IsOn = index == shown;
    }

    private int? WriteCountdown()
    {
        (SeasonTimerTxt.Text, int? again) = PassRules.Countdown(SeasonEndUnix - NowUnix);
        MainMenuBtnRemainTime.Text = SeasonTimerTxt.Text;
        return again;
    }

    private IEnumerable<Wait> SeasonTimer()
    {
        while (WriteCountdown() is { } again)
            yield return Wait.Seconds(again);
        // The countdown gives no repeat both for an ended season and for one with more than an
        // hour left; this check tells them apart, so the end notice appears just for the first.
        if (SeasonEndUnix > NowUnix)
            yield break;
        EndWindow.Show();
        StopTasks();
    }
}
