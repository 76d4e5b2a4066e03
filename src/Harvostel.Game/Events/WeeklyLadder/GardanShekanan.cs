namespace Harvostel.Game.Events;

/// <summary>
/// One weekly ladder event: the player's run as the server last told it, and the screen of its steps. There are two.
/// What the screen and the event's poster show follows from the run alone.
/// </summary>
public sealed partial class GardanShekanan : Component
{
    public const int NotJoined = -1;

    /// <summary>The levels of a run.</summary>
    public static readonly int Top = LadderKind.Top;

    /// <summary>The losses that end a run.</summary>
    public static readonly int MostLosses = LadderKind.Lives;

    /// <summary>One of its matches is on the screen, so the event stays closed whatever the server reports meanwhile.</summary>
    private bool inMatch;

    public event Action? Closed;

    /// <summary>0 for the event from Wednesday to Friday; anything else for the one on Sunday and Monday.</summary>
    public int MyTourId { get; }

    public LadderKind Kind => IsTour2 ? LadderKind.Tour2 : LadderKind.Gardan;
    public string Title { get; private set; } = "گردن شکنان";

    /// <summary>The levels won in this run.</summary>
    public int level { get; set => field = Math.Clamp(value, NotJoined, Top); } = NotJoined;

    public int lose { get; set => field = Math.Max(value, 0); }

    /// <summary>The reward of the level just won waits to be claimed.</summary>
    public bool mustgivecard { get; set => field = value && level > 0; }

    public bool HaveLoss { get; private set; } = true;
    public bool WonMatchRecently { get; set; }

    /// <summary>1 while the event waits for its start, -1 while it runs.</summary>
    public int remaintime { get; private set; } = 1;

    public bool IsRunning => remaintime < 0;

    /// <summary>A reward or the top card is still to be taken, which the player may do after the event's days too.</summary>
    public bool IsOwed => level > 0 && (mustgivecard || cardDue);
    public bool IsLost => HaveLoss && lose >= MostLosses && !mustgivecard && level < Top;
    private bool IsTour2 => MyTourId != 0;

    public void ReadRun(JsonData reply, string pendingKey) => SetRun(reply["level"].Int, reply["lose"].Int, reply[pendingKey].Int == 1);

    /// <summary>The login names a reward or a top card of this event that is still to be taken.</summary>
    public bool OwesAtLogin(JsonData reply) => reply[Kind.Name + "Mustgive"].Int == 1 || reply[Kind.Name + "CardDue"].Int == 1;

    public void ReadLogin(JsonData reply)
    {
        SetRun(reply[Kind.Name + "Level"].Int, reply[Kind.Name + "Lose"].Int, reply[Kind.Name + "Mustgive"].Int == 1);
        cardDue = reply[Kind.Name + "CardDue"].Int == 1;
    }

    /// <summary>For an event that the player has not joined yet.</summary>
    public void Invite()
    {
        SetRun(NotJoined, 0, false);
        EncryptDecrypt.EventNotif.Show();
    }

    /// <param name="IsStart">Also opens the screen.</param>
    public void SetData(bool IsStart)
    {
        if (IsStart)
            Show(0);
        else
            Redraw();
        if (IsTour2)
            StartCracking();
    }

    /// <param name="IsLose">1 shakes the loss marks.</param>
    public void Show(int IsLose)
    {
        if (inMatch)
            return;
        SoundManager.ins.Click();
        Log.LogDebug("Show {IsLose}, Show: LEVEL {Level}, lose count: {Losses}", IsLose, level, lose);
        GuiManager.ins.ShowEventMenu();
        Node.Show();
        Redraw();
        if (IsLose == 1 && HaveLoss && !IsLost)
            LoseAnim.Play("Lose");
    }

    /// <summary>Shows the run as lost: the paid ways on take the place of the match button.</summary>
    public void Gamerlosed()
    {
        matchBtn.Hide();
        (lostNote.IsOn, PriceContinueBtn.IsOn, PriceRetryBtn.IsOn, choiceNote.IsOn) = (true, true, !IsTour2, !IsTour2);
    }

    public void ResetGardanNow() => SetData(IsStart: true);

    public void CheckTime(DateTime T)
    {
        TimeCaption.Text = LadderCalendar.Countdown(T, Kind.FirstDay, Kind.Days);
        if (Kind.RunsOn(T.DayOfWeek))
            remaintime = -1;
        else
            GardanEnded();
    }

    public void GardanEnded()
    {
        remaintime = 1;
        Node.Hide();
    }

    public void DontStartMsg() => msgctrl.ins.InfoMsg("عجله نکن!", Kind.DaysText);

    public void hideallpanel() => AllRewardpanel.ForEach(step => step.hide());

    public void MatchBegan()
    {
        inMatch = true;
        Node.Hide();
        EncryptDecrypt.ins.UpdateGardan(0, -1);
    }

    /// <summary>These matches have no result window: the hall closes onto the event.</summary>
    public void MatchClosed(bool lost)
    {
        inMatch = false;
        Show(lost ? 2 : 0);
    }

    protected override void OnEnable()
    {
        GuiManager.ins.ActiveNesseries();
        EncryptDecrypt.EventNotif.Hide();
        if (WonMatchRecently)
            GiveReward();
        else if (cardDue)
            ScheduleNextLevel();
        WonMatchRecently = false;
        SetData(IsStart: false);
    }

    protected override void OnDisable()
    {
        StopCracking();
        Closed?.Invoke();
    }

    private void SetRun(int levels, int losses, bool pending)
    {
        (level, lose) = (levels, losses);
        mustgivecard = pending;
    }
}
