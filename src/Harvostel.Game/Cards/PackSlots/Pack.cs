namespace Harvostel.Game.Cards;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>
/// A pack in a slot of the menu: waiting to be started, counting down, or ready to open. Its state is the profile's record.
/// </summary>
public sealed partial class Pack(int place, SlotKind kind) : Component
{
    private readonly AudioSource As = new();

    public enum PType
    {
        common,
        Pro,
        UltraPro,
        Legend,
        UltraLegend,
        StartingPack,
        TrainPack,
        MythPack,
        InfinitPack,
        KingPack,
    }

    public int myPlace => place;
    public SlotKind Kind => kind;
    public PType PackType => kind.PackType;

    /// <summary>Its timer is running.</summary>
    public bool intime => IsStarted && ToEnd > 0;

    private int EndUnix => Profile.FindPack(place).endtime;
    private bool IsStarted => EndUnix != 0;
    private int ToEnd => EndUnix - NowUnix;

    /// <summary>Takes the look that the record calls for.</summary>
    public void Init()
    {
        (ReadyToStart.IsOn, InTimePanel.IsOn, ReadyToOpen.IsOn) = (!IsStarted, intime, IsStarted && !intime);
        Myim.Colour = !IsStarted ? Theme.Navy : intime ? Theme.Teal : Theme.Gold;
        if (intime)
            (timeTxt.Text, FinishPriceTxt.Text) = (SlotKind.Countdown(ToEnd), $"{SlotKind.FinishPrice(ToEnd)}");
    }

    /// <summary>A tap on the slot.</summary>
    public void ShowWin()
    {
        if (!IsStarted)
            PackInfoWin.ins.ShowPackWin(this);
        else if (intime)
            msgctrl.ins.FinishNowMsg(ToEnd, place, this);
        else
            OpenPack();
    }

    /// <summary>Starts the timer of a waiting pack, or opens one that is due. The slot empties once the server has the cards.</summary>
    public void OpenPack()
    {
        if (!IsStarted)
        {
            Start();
        }
        else if (!intime && PackLimits.HasRoomFor(kind.CardCount))
        {
            EncryptDecrypt.ins.nowpackplace = place;
            PackOpenController.ins.PackType = kind.Opener;
            GuiManager.ins.OpenPack();
        }
    }

    /// <summary>Counts a beginner's pack down on the device alone.</summary>
    public void StartTrainPack()
    {
        Profile.updatePack(place, NowUnix + kind.Seconds);
        Init();
    }

    public void OpenRewardPack()
    {
        PackOpenController.ins.BuyPack(-1);
        PackManager.ins.Empty(place);
    }

    protected override void OnEnable() => Run(MyUpdate());

    private void Start()
    {
        if (PackManager.ins.Packs.Any(other => other.intime))
        {
            msgctrl.ins.InfoMsg(
                "نمیشه که!", "شما یک بسته در حال باز شدن دارید، لطفا منتظر باز شدن بسته باشید یا از اتمام فوری استفاده کنید!");
            return;
        }
        EncryptDecrypt.ins.startpackV2(PackType == PType.TrainPack ? 0 : place, kind.Seconds, started: () =>
        {
            Init();
            NotificationManager.SchedulePackNotification(kind.Name, kind.Seconds);
            PackAnimator.Play("StartOpen");
            As.PlayOneShot(Sfx.PackShake);
        });
    }

    private IEnumerable<Wait> MyUpdate()
    {
        while (true)
        {
            Init();
            yield return Wait.Seconds(1);
        }
    }
}
