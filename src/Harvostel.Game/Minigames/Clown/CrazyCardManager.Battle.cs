/*
 * Runs the automatic battle as a job of timed steps and works out the lock that follows.
 * StartBattle stores the time and starts Battle, where the cards strike through Hurt and the clown
 * answers, until his health or the deck runs out. The result then goes to BeatClown or MatchEnded.
 * ShowBattleLock derives the state of the controls afresh, and Timer repeats it each second.
 */
namespace Harvostel.Game.Minigames;

// The automatic battle of the four best cards, and the lock that follows it.
public sealed partial class CrazyCardManager
{
    private const string LastBattleKey = "LastBattleUnix_";
    /// <summary>
    /// Puts the end of the lock at 10799, long before any present Unix time, so the time left is
    /// negative.
    /// </summary>
    private const int NoLock = -1;

    private Job? battle;
    private int MyAvragePower;

    public bool IsInBattle => battle is not null;
    public int ContinueCost => ClownRules.ContinueCost(RemainUnixToUnlockBattle);

    private int LastBattleUnix
    {
        get;
        set => Prefs.SetInt(LastBattleKey, field = value);
    }

    /// <summary>
    /// The cast keeps the sum from overflowing an int. A battle begun 1000 seconds ago leaves 9800.
    /// </summary>
    private long RemainUnixToUnlockBattle => (long)LastBattleUnix + ClownRules.BattleLockDuration - NowUnix;
    /// <summary>
    /// Builds a new list on each read, so the loops in Battle are not disturbed when a card falls.
    /// </summary>
    private List<BattleSlot> MydeckCard => [.. AllSlot.Where(slot => slot.IsAlive)];

    /// <summary>The survivors of a won battle stay as the deck, wounds and all.</summary>
    private bool DeckIsSet => MydeckCard.Count > 0;

    /// <summary>
    /// Deals clones of the top cards and averages their ratings: 300 and 200 give 250, and no cards
    /// give 0. With fewer cards than slots, the rest stay cleared.
    /// </summary>
    public void SetDeck()
    {
        var tempcard = LocalDataCtrl.ins.GetTopCard(AllSlot.Length).ConvertAll(card => card.ToClone());
        MyAvragePower = (int)(tempcard.Sum(card => (long)card.GetRate()) / Math.Max(1, tempcard.Count));
        Array.ForEach(AllSlot, slot => slot.Clear());
        foreach (var (slot, card) in AllSlot.Zip(tempcard))
            slot.Take(card);
    }

    public void StartBattle()
    {
        if (IsInBattle || !DeckIsSet)
            return;
        // The lock counts from the start of the battle, so leaving halfway does not avoid it.
        LastBattleUnix = NowUnix;
        battle = Run(Battle());
        ShowBattleLock();
    }

    public void ContinueWithGem()
    {
        if (Profile.gem.GetInt() < ContinueCost)
            msgctrl.ins.InfoMsg("کمبود الماس", "الماس شما کافی نیست!");
        else
            EncryptDecrypt.ins.ContinueCrazyCardWithGem(ContinueCost);
    }

    /// <summary>Lifts the lock: the reward of the battle's video, and what the gems buy.</summary>
    public void ShowAdandTryAgain()
    {
        SetData();
        LastBattleUnix = NoLock;
        ShowBattleLock();
    }

    private void ShowBattleLock()
    {
        bool locked = RemainUnixToUnlockBattle > 0;
        (LockBtn.IsOn, ActiveBtn.IsOn, battleSign.IsOn) = (locked && !IsInBattle, !locked && !IsInBattle, IsInBattle);
        // A lost deck is dealt again only when neither lock nor battle remains; with no cards to
        // deal, the button stays disabled.
        if (ActiveBtn.IsOn && !DeckIsSet)
            SetDeck();
        ActiveBtn.IsEnabled = DeckIsSet;
        (ReaminTimeToUnlockTxt.Text, ContinueCostTxt.Text) = (ClownRules.FormatTime(RemainUnixToUnlockBattle), $"{ContinueCost}");
        gems.Label.Text = Numbers.Abbreviate(Profile.gem.GetInt());
    }

    private void StopBattle()
    {
        battle?.Stop();
        battle = null;
    }

    private IEnumerable<Wait> Battle()
    {
        while (true)
        {
            foreach (var slot in MydeckCard)
            {
                slot.Attack(ClownManagerr.Node.Centre);
                yield return Wait.Seconds(0.3f);
                Hurt(slot.Damage);
                yield return Wait.Seconds(0.3f);
            }
            // Checked after the whole round, so the remaining cards still strike a clown already
            // at 0.
            if (ClownNowHp <= 0)
                break;
            SoundManager.ins.ClownRoundEnd();
            yield return Wait.Seconds(2);

            redFlush.StartEffect();
            foreach (var slot in MydeckCard)
            {
                yield return Wait.Seconds(0.2f);
                ClownManagerr.HitDamage();
                SoundManager.ins.ClownReciveDamage();
                slot.Suffer(ClownDamage);
                yield return Wait.Seconds(0.1f);
                slot.CrackIfBeaten();
            }
            if (!DeckIsSet)
                break;
            ClownManagerr.Laught();
            yield return Wait.Seconds(1);
        }

        // Must come before ShowBattleLock, which would otherwise still show the battle sign.
        StopBattle();
        // The first exit leaves cards alive and the second leaves none, so the deck tells a win
        // from a loss.
        if (DeckIsSet)
            BeatClown();
        else
            MatchEnded();
        ShowBattleLock();
    }

    private void MatchEnded()
    {
        // Hurt lowers the health in memory only; unsaved, it would be lost at the next SetData.
        Prefs.SetInt(HpKey, ClownNowHp);
        ClownManagerr.Idle();
        msgctrl.ins.InfoMsg("این مسابقه تموم شد", "دوباره برگرد و رقابت کن");
    }
}
