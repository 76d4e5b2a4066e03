namespace Harvostel.Game.Minigames;

/// <summary>The clown boss: a daily fight for two gift cards, by taps and by battles. All of it is kept on the device.</summary>
public sealed partial class CrazyCardManager : Singleton<CrazyCardManager>
{
    private const string StartKey = "StartUnix_", HitKey = "ClownDamage_", MaxHpKey = "ClownMaxHp", HpKey = "ClownNowHP";
    private const string GiftsDrawnKey = "CrazyCardStartUnix", GiftsEndKey = "CrazyCardEndUnix", NoGift = "null";

    private static readonly string[] GiftKeys = ["CrazyCardGift1", "CrazyCardGift2"];

    private int CrazyCardEndUnix;

    public IReadOnlyList<Wrestler> AllGiftCards { get; private set; } = [];
    public int ClownMaxHp { get; private set; }
    public int ClownNowHp { get; private set; }

    /// <summary>What the clown's hit takes from each card.</summary>
    public int ClownDamage { get; private set; }

    public int UserDamage => ClownRules.TapDamage(ClownMaxHp);

    public void Close()
    {
        if (IsInBattle)
            Pause(ExitWindow);
        else
            Leave();
    }

    public void CancelClose() => Resume(ExitWindow);

    public void YesClose() => Leave();

    public void ShowHelp() => Pause(HelpWindow);

    public void CloseHelpp() => Resume(HelpWindow);

    protected override void OnEnable()
    {
        ExitWindow.Hide();
        LastBattleUnix = Prefs.GetInt(LastBattleKey);

        // A beaten clown whose pack did not go through still owes his gifts, however late it is.
        bool beaten = Prefs.HasKey(HpKey) && Prefs.GetInt(HpKey) <= 0;

        // The gifts change when their countdown says, whether they came with the day or with the last clown's fall.
        if (!beaten && Prefs.GetInt(GiftsEndKey) <= NowUnix)
        {
            Prefs.DeleteKey(HitKey);
            SetDeck();
            StartCycle();
        }
        else
        {
            SetData();
            Set2Gift(fresh: false);
        }
        ReadTouches();
        ReadPiggyBank();
        SoundManager.ins.ChaneToCrazyCard();
        Time.Scale = 1;
        Run(Timer());
        if (beaten)
            BeatClown();
    }

    // Whatever hides the panel, the rest of the game must not stay paused.
    protected override void OnDisable()
    {
        Time.Scale = 1;
        HelpWindow.Hide();
        if (IsInBattle)
            Array.ForEach(AllSlot, slot => slot.Clear());
        StopBattle();
    }

    private static void Pause(Node window) => (window.IsOn, Time.Scale) = (true, 0);

    private static void Resume(Node window) => (window.IsOn, Time.Scale) = (false, 1);

    private void Leave()
    {
        Node.Hide();
        GuiManager.ins.CurrentMode = ExhibitionMode.Only;
        GuiManager.ins.ShowSelectModePanel();
        SoundManager.ins.ChangeToMenu();
    }

    private void StartCycle()
    {
        StopBattle();
        Prefs.SetInt(StartKey, NowUnix);
        LastBattleUnix = NoLock;
        Set2Gift(fresh: true);
        SetData();
    }

    private void SetData()
    {
        if (!DeckIsSet)
            SetDeck();
        ClownMaxHp = Math.Max(1, Prefs.GetInt(MaxHpKey, ClownRules.Health(MyAvragePower)));
        ClownNowHp = Prefs.GetInt(HpKey, ClownMaxHp);
        if (Prefs.GetInt(HitKey) <= 0)
            Prefs.SetInt(HitKey, ClownRules.ClownHit(MyAvragePower));
        ClownDamage = Prefs.GetInt(HitKey);
        ClownPowerTxt.Text = $"{ClownDamage}";
        ShowHealth();
    }

    /// <param name="fresh">A new clown comes in, with gifts of his own.</param>
    private void Set2Gift(bool fresh)
    {
        if (fresh)
        {
            ClownNowHp = ClownMaxHp = ClownRules.Health(MyAvragePower);
            Prefs.SetInt(MaxHpKey, ClownMaxHp);
            Prefs.SetInt(HpKey, ClownMaxHp);
            ShowHealth();
            HelpWindow.Show();
        }
        if (fresh || GiftKeys.Any(key => StoredGift(key) is null))
            DrawGifts();
        CrazyCardEndUnix = Prefs.GetInt(GiftsEndKey);
        AllGiftCards = [.. GiftKeys.Select(key => StoredGift(key)!.ToClone())];
        foreach (var (root, gift) in GiftRoots.Zip(AllGiftCards))
        {
            gift.GenId = -1;
            WrestlerCard.Fill(root, gift, compact: true);
        }
    }

    private static Wrestler? StoredGift(string key) => LocalDataCtrl.ins.FindWrestler(Prefs.GetString(key, NoGift));

    private void DrawGifts()
    {
        foreach (string key in GiftKeys)
            Prefs.SetString(key, LocalDataCtrl.ins.GetRandomWrestlerByLevel((int)ClownRules.GiftRarity(MyAvragePower))!.Id);
        Prefs.SetInt(GiftsDrawnKey, NowUnix);
        Prefs.SetInt(GiftsEndKey, NowUnix + ClownRules.CrazyCardDuration);
    }

    private void Hurt(int damage)
    {
        SoundManager.ins.ClownReciveDamage();
        ClownNowHp = Math.Max(0, ClownNowHp - damage);
        ShowHealth();
        ShowDamageTaken(damage);
        ClownManagerr.ReciveDamage();
    }

    /// <summary>The clown stays beaten, and his gifts on show, until the server has their pack.</summary>
    private void BeatClown()
    {
        Time.Scale = 1;
        SoundManager.ins.PlayClapping();
        Prefs.SetInt(HpKey, 0);
        if (!PackOpenController.ins.IsOpening)
            PackOpenController.ins.OpenGifts(AllGiftCards, Prefs.GetInt(GiftsDrawnKey), settled: () => Set2Gift(fresh: true));
    }

    private IEnumerable<Wait> Timer()
    {
        while (true)
        {
            if (CrazyCardEndUnix <= NowUnix && ClownNowHp > 0)
                StartCycle();

            // A whole day would read as no time at all, since the text has no days.
            int ReaminTimeToEnd = Math.Min(CrazyCardEndUnix - NowUnix, ClownRules.CrazyCardDuration - 1);
            ReaminTimeToEndTxt.Text = "مهلت نابودی کارت دیوانه: " + "\u200e" + ClownRules.FormatTime(ReaminTimeToEnd);
            ShowBattleLock();
            ReadTouches();
            yield return Wait.RealSeconds(1);
        }
    }
}
