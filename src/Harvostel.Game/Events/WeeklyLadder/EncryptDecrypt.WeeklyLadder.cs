/*
 * Sends the requests of the two weekly ladders, Gardanshekanan and Tour2, and feeds the replies
 * into their GardanShekanan screens. ReadLadderLogin comes first: it sets IsGardanTime, on which
 * CurrentLadder and the choice between the two sets of operations depend. After that, joining,
 * match results, reward claims and paid retries each send a request and change the ladder when the
 * reply comes. Retries first check the gems on the device.
 */
namespace Harvostel.Game.Backend;

// The weekly ladders' operations. The server decides every level and loss; the device only mirrors them.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class EncryptDecrypt
{
    public static readonly int LadderRetryGems = LadderKind.RetryGems;
    private const int StepReportResends = 2;

    /// <summary>
    /// Both ladders are looked up in EventController at each use, so that controller has to exist
    /// before any ladder operation runs.
    /// </summary>
    public static GardanShekanan Gardanshekanan => EventController.ins.Gardanshekanan;
    public static GardanShekanan Tour2 => EventController.ins.Tour2;
    public static Badge EventNotif => GuiManager.ins.Downbtn.Badges[DownBtn.EventsTab];

    /// <summary>The login was on a day from Wednesday to Friday.</summary>
    public bool IsGardanTime { get; private set; }

    /// <summary>"WinMatch" or "LoseMatch", after a ladder match that was not drawn.</summary>
    public string LastGameWin { get; set; } = "";

    /// <summary>
    /// Falls to Tour2 on all days outside Gardan's, also on those without a ladder; ask
    /// TodaysLadder where that difference matters.
    /// </summary>
    public GardanShekanan CurrentLadder => IsGardanTime ? Gardanshekanan : Tour2;

    /// <summary>
    /// Null on a day with no ladder. It follows NowDate at each call, whereas IsGardanTime keeps
    /// the value from login.
    /// </summary>
    private static LadderKind? TodaysLadder => LadderKind.On(LocalDataCtrl.ins.NowDate.DayOfWeek);

    public void AddTogardan() => AddMeToGardanV2();

    public void AddToTour2() => AddMeToTour2V2();

    public void AddMeToGardanV2() => Request("AddMeToGardan.php").OnFailure(TellOfNoConnection).Send(_ => Joined(Gardanshekanan));

    public void AddMeToTour2V2() => Request("AddMeToTour2.php").Send(_ => Joined(Tour2));

    public static void Findgardanteam()
    {
        // While a won card is still owed, the screen is not opened from here.
        if (!Gardanshekanan.mustgivecard)
            GuiManager.ins.ShowGardanShekanan();
    }

    /// <summary>
    /// Routes a result by IsGardanTime; iswin is 1 for a win, and another value makes the Gardan
    /// reply count as a loss.
    /// </summary>
    public void UpdateGardan(int iswin, int mustgive)
    {
        if (IsGardanTime)
            updateGardanV2(iswin, mustgive);
        else
            updateTour2V2(iswin, mustgive);
    }

    /// <summary>
    /// Sent under a delivery name with two resends and no failure handler here, unlike the Tour2
    /// report, which tells the player that the connection failed.
    /// </summary>
    public void updateGardanV2(int iswin, int mustgive) => Request("updateGardan.php", new() { ["isWin"] = iswin, ["MustGive"] = mustgive })
        .WithoutOverlay()
        .Delivered(nameof(updateGardanV2), resends: StepReportResends)
        .Send(reply => ReceiveGardanRun(reply, won: iswin == 1));

    public void updateTour2V2(int iswin, int mustgive) => Request("updateTour2.php", new() { ["isWin"] = iswin, ["mustGive"] = mustgive })
        .WithoutOverlay().OnFailure(TellOfNoConnection).Send(reply =>
        {
            // Takes over the level alone; the other values of the run stay as they were.
            Tour2.level = reply["level"].Int;
            Tour2.SetData(IsStart: false);
        });

    public void UpdateTour2Test() => updateTour2V2(1, 1);

    /// <summary>
    /// Reports a win on the current ladder. The reply handler is picked when the request is sent,
    /// so it fits the ladder that was current then, even if the reply is late.
    /// </summary>
    public void WinEventMatch() => Request("WinEventMatch.php", new() { ["eventType"] = CurrentLadder.Kind.Name })
        .WithoutOverlay()
        .Delivered(nameof(WinEventMatch))
        .OnFailure(_ =>
        {
            // On failure the ladder is shown again after the error, so that the player is not left
            // without a screen.
            FunctionError.Show();
            CurrentLadder.Show(0);
        })
        .Send(IsGardanTime ? reply => ReceiveGardanRun(reply, won: true) : ReceiveTour2Win);

    public void CollectGardanReward(GRewardElement RewardPanel, int rewardtype, int count, Wrestler? W)
    {
        // A card reward sends the card's own record and adds the claim's fields to it; without a
        // card the body starts empty.
        var body = W?.ToSingleRecord() ?? [];
        (body["rewardtype"], body["count"]) = (rewardtype, count);
        // The event whose step it is, which may have ended since it was won.
        body["GameMode"] = RewardPanel.Ladder.Kind.ClaimName;

        // Nothing is handed over until the server has replied. The step is marked as given first;
        // then a card goes to the collection under the server's GenId, and otherwise type 0 is
        // coins, 1 gems and any other value energy.
        Request("CollectGardanReward.php", body).Send(reply =>
        {
            RewardPanel.igivereward();
            var opener = PackOpenController.ins;
            if (W is not null)
                TakeLadderCard(W, reply["GenId"].Int);
            else if (rewardtype == 0)
                opener.JustAddCoin(count);
            else if (rewardtype == 1)
                opener.JustAddGem(count);
            else
                opener.JustAddEnergy(count);
        });
    }

    public void ContinueWithprice()
    {
        if (!CanPayLadderRetry())
            return;
        // The losses are cleared in the callback of the gem charge, so the run does not continue
        // before the payment has gone through.
        AddGemToServer(-LadderRetryGems, "EventContinue", () =>
        {
            CurrentLadder.lose = 0;
            CurrentLadder.SetData(IsStart: false);
        });
    }

    /// <param name="isdel">1 starts the run again from its first level; 0 only clears its losses.</param>
    public void ResetGardan(int isdel)
    {
        // Checks the gems on the device before asking; ResetGardanV2 itself makes no such check,
        // so direct callers must do it.
        if (CanPayLadderRetry())
            ResetGardanV2(isdel);
    }

    public void ResetGardanV2(int isdel) =>
        Request("ResetGardan.php", new() { ["isdel"] = isdel, ["gemCount"] = LadderRetryGems }).Send(reply =>
        {
            // The run is read from the reply before ResetGardanNow acts on it. The gems come off
            // the device's count last, and the price was already named to the server in gemCount.
            Gardanshekanan.ReadRun(reply, "mustgive");
            Gardanshekanan.ResetGardanNow();
            GamerDataPanel.ins.AddGem(-LadderRetryGems);
        });

    public void GardanActionV2() => QueryLadder("GardanAction.php", "دریافت اطلاعات گردن شکنان ", Gardanshekanan);

    public void Tour2ActionV2() => QueryLadder("Tour2Action.php", "دریافت اطلاعات تورنومنت ", Tour2);

    private static void TellOfNoConnection(ServerReply _) => msgctrl.ins.ShowMessage("مشکل در ارتباط با سرور");

    /// <summary>
    /// Starts a new run at level 0 after the server has accepted the player; IsStart is true here
    /// and false when a running ladder is merely refreshed.
    /// </summary>
    private static void Joined(GardanShekanan ladder)
    {
        ladder.level = 0;
        ladder.SetData(IsStart: true);
    }

    private static void ReceiveGardanRun(JsonData reply, bool won)
    {
        // The run has to be read before GiveReward, so that the reward is given from the new state
        // and not from the one before the match. A loss skips the reward but still shows the
        // ladder.
        Gardanshekanan.ReadRun(reply, "mustgivecard");
        if (won)
            Gardanshekanan.GiveReward();
        Gardanshekanan.Show(0);
    }

    private static void ReceiveTour2Win(JsonData reply)
    {
        Log.LogInformation("tour 2 won...");
        Tour2.ReadRun(reply, "mustgivecard");
        Profile.AddWinStrike(1);
        // A late reply finds the screen open; it is the next showing that takes the flag.
        Tour2.Node.Hide();
        // Set between hiding and showing: the ladder must be hidden first so that Show counts as a
        // new showing and picks up the flag.
        Tour2.WonMatchRecently = true;
        Tour2.Show(0);
    }

    private static void TakeLadderCard(Wrestler card, int genId)
    {
        SoundManager.ins.PlayClapping();
        // The card joins the collection under the id the server gave it before the collection's
        // display is told of one more card.
        JoinCollection(card, genId);
        GuiManager.ins.AddUiCard(1, NeedFake: false);
    }

    /// <summary>
    /// Only tests the balance and charges nothing; having exactly the price is enough. With too few
    /// gems it sends the player to the shop message and returns false.
    /// </summary>
    private static bool CanPayLadderRetry()
    {
        if (Profile.gem.GetInt() >= LadderRetryGems)
            return true;
        msgctrl.ins.GotoShopMsg();
        return false;
    }

    internal void ReadLadderLogin(JsonData reply)
    {
        // Must be set before CurrentLadder is used below, which would otherwise pick the ladder by
        // the old value.
        IsGardanTime = TodaysLadder == LadderKind.Gardan;
        // A run whose days are over still holds what it has won, until the event comes round again.
        foreach (var ladder in (GardanShekanan[])[Gardanshekanan, Tour2])
        {
            // Today's ladder is left out here because it is read further down.
            if (ladder.Kind != TodaysLadder && ladder.OwesAtLogin(reply))
                ladder.ReadLogin(reply);
        }
        if (TodaysLadder is not { } kind)
            return;
        // NoData means an invitation, except on Gardan days for players up to level 3: at level 3
        // the reply is read as a login, at level 4 the player is invited.
        if (reply[kind.Name + "State"].Text == "NoData" && (!IsGardanTime || Profile.level.GetInt() > 3))
            CurrentLadder.Invite();
        else
            CurrentLadder.ReadLogin(reply);
    }

    /// <summary>
    /// Asks for one ladder's state: notfind leads to an invitation, any other state is read as a
    /// run. SetData follows in both cases, after the state has been taken over, so that the screen
    /// matches it.
    /// </summary>
    private void QueryLadder(string operation, string caption, GardanShekanan ladder) =>
        LoginStep(operation, caption).OnFailure(TellOfNoConnection).Send(reply =>
        {
            if (reply["State"].Text == "notfind")
                ladder.Invite();
            else
                ladder.ReadRun(reply, "mustgive");
            ladder.SetData(IsStart: false);
        });
}
