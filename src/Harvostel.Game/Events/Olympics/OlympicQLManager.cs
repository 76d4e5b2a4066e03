namespace Harvostel.Game.Events;

/// <summary>The Olympic qualification: a race for stars against three rivals, with a lottery ticket at each target.</summary>
public sealed partial class OlympicQLManager : Singleton<OlympicQLManager>
{
    private const int StepCount = 10;
    private const float StepTime = 0.05f;

    public bool IsOlympicQlActive { get; set; }
    public IReadOnlyList<int> TicketTargetStar { get; set; } = [];
    public int MaximumQLTickedCount { get; set; }

    /// <summary>What the qualification's card says before its start.</summary>
    public string WatingPanelTxt { get; set; } = "";

    /// <summary>The tickets won, and so the index of the next target.</summary>
    public int TicketStep { get; set; }

    public bool MAXTicket { get; set; }
    public bool IsEnded { get; private set; }

    /// <summary>The player, then the rivals.</summary>
    public List<OlympicUserData> AllQlUsersData { get; } = [];

    /// <summary>The stars from which the player's lane moves on; 0 when it has no way to go.</summary>
    public int StarTemp { get; private set; }

    public int LastMatchStar { get; private set; }
    public bool NeedMove { get; private set; }

    private TicketScale? Scale => TicketScale.Of(TicketTargetStar, TicketStep);

    public void SetGeneralData(int nowunix, int StartTime, int EndTime)
    {
        if (!IsOlympicQlActive)
            return;
        IsEnded = EndTime < nowunix;
        Card.Detail.Text = nowunix < StartTime ? WatingPanelTxt : Pitch;
        if (IsEnded)
            Card.ShowEnded(Node.Show);
        else if (nowunix >= StartTime)
            Card.ShowContinue(Node.Show);
        else
            Card.ShowWaiting(OlympicRules.UntilQualification(StartTime - nowunix));
    }

    /// <summary>Lets the next showing run the player's lane from the stars that were known to those that are.</summary>
    public void PlanMove(int from, int to)
    {
        if (from > 0 && to > from)
            (StarTemp, LastMatchStar, NeedMove) = (from, to - from, true);
    }

    public void SetAllUserData()
    {
        (FullTicketPanel.IsOn, NotFullTicketPanel.IsOn) = (false, true);
        TicketStep = Math.Max(0, Math.Min(TicketStep, MaximumQLTickedCount - 1));
        DrawScale(Scale);
        foreach (var (lane, racer) in AllQlUsers.Zip(AllQlUsersData))
        {
            lane.SetData(racer);
            lane.Bar.Amount = Scale?.Progress(racer.star) ?? 0;
        }
        ShowMyStars(Math.Max(0, Profile.OlympicQLStar.GetInt()));
    }

    public void MoveMyPiece()
    {
        if (IsShown)
            Run(Move());
    }

    protected override void OnCreate() => EncryptDecrypt.ins.On<LoggedIn>(95, login => TicketStep = login.Reply["OlympicQLTicketStep"].Int);

    protected override void OnEnable()
    {
        MAXTicket |= TicketStep >= MaximumQLTickedCount;
        if (MAXTicket)
        {
            (FullTicketPanel.IsOn, NotFullTicketPanel.IsOn, TicketStep) = (true, false, Math.Max(0, MaximumQLTickedCount - 1));
            return;
        }

        SetAllUserData();
        QlCaption.Text = IsEnded ? "پایان یافته. به زودی قرعه کشی انجام می شود"
            : Scale is { } scale ? $"به {scale.Target} ستاره برس و یک بلیط قرعه کشی تلویزیون 43 اینچ نکسار به دست بیار!" : Pitch;
        if (StarTemp <= 0)
            return;
        ShowMyStars(StarTemp);
        After(0.5f, MoveMyPiece);
    }

    protected override void OnDisable()
    {
        CancelCalls();
        ScreenLocker.Hide();
    }

    private IEnumerable<Wait> Move()
    {
        ScreenLocker.IsOn = NeedMove;
        for (int step = 1; NeedMove && step <= StepCount; step++)
        {
            ShowMyStars(StarTemp + LastMatchStar * step / (float)StepCount);
            yield return Wait.Seconds(StepTime);
        }
        (StarTemp, NeedMove, ScreenLocker.IsOn) = (0, false, false);
        SetAllUserData();
        if (Random.Below(10) > 5)
            EncryptDecrypt.ins.GetMyInviteCode();
    }

    private void ShowMyStars(float stars) =>
        (AllQlUsers[0].StarTxt.Text, AllQlUsers[0].Bar.Amount) = ($"{(int)stars}", Scale?.Progress(stars) ?? 0);
}
