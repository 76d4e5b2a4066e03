/*
 * Spends the player's taps on the clown, refills them after a wait and fills the piggy bank. The
 * stored values lead: ReadTouches rebuilds the count, label and countdown from Prefs, and both
 * Timer and each tap call it.
 */
namespace Harvostel.Game.Minigames;

// The stock of taps, and the piggy bank that they fill.
public sealed partial class CrazyCardManager
{
    /// <summary>
    /// RanOutKey holds the moment the stock ran out; zero or no entry means that no wait is
    /// running.
    /// </summary>
    private const string TouchKey = "NowTouch", RanOutKey = "NextUserAttackUnix", PiggyKey = "UserNowPiggyCoin";

    private int UserTapCoin, PiggyBankCap;

    public int NowTouch { get; private set; }
    public int UserNowPiggyCoin { get; private set; }

    public void TouchOnClown()
    {
        if (NowTouch > 0)
        {
            Prefs.SetInt(TouchKey, --NowTouch);
            Hurt(UserDamage);
            SetPiggyCoins(UserNowPiggyCoin + UserTapCoin);
            piggyBank.DropCoin(from: ClownManagerr.Node.Centre + new Vector2(Random.Between(-150, 50), 0));
            Prefs.SetInt(HpKey, ClownNowHp);
        }
        if (NowTouch <= 0)
        {
            // Stamped once, so tapping an empty stock does not push the refill back.
            if (Prefs.GetInt(RanOutKey) <= 0)
                Prefs.SetInt(RanOutKey, NowUnix);
            touchCounter.Shake();
            SoundManager.ins.Bloacked();
        }
        ReadTouches();
        if (ClownNowHp <= 0)
            BeatClown();
    }

    /// <summary>The reward of the taps' video.</summary>
    public void ShowTouchAds()
    {
        // Raises the stock to the video's amount but never lowers a larger one.
        Refill(Math.Max(ClownRules.VideoTouches, NowTouch));
        ReadTouches();
    }

    /// <summary>The bank is emptied only once the server has taken the coins.</summary>
    public void ClaimCoin() =>
        EncryptDecrypt.ins.AddCoinV2(PiggyBankCap, accepted: () => SetPiggyCoins(0), reason: new() { ["reason"] = "piggy-bank" });

    private static void Refill(int touches)
    {
        Prefs.SetInt(TouchKey, touches);
        Prefs.DeleteKey(RanOutKey);
    }

    private void ReadTouches()
    {
        int ranOut = Prefs.GetInt(RanOutKey);
        // Running out 600 seconds ago leaves 3000, shown as 50m 0s.
        long remaining = (long)ranOut + ClownRules.TouchREFILL_TIME - NowUnix;
        bool IsUserAttackWating = ranOut > 0 && Prefs.GetInt(TouchKey, ClownRules.TouchMax) <= 0;
        if (IsUserAttackWating && remaining < 1)
            Refill(ClownRules.TouchMax);
        NowTouch = Prefs.GetInt(TouchKey, ClownRules.TouchMax);
        UserTouchTxt.Text = $"{NowTouch}/{ClownRules.TouchMax}";
        (TouchTimerObj.IsOn, TimerTxt.Text) = (IsUserAttackWating && remaining >= 1, ClownRules.FormatTime(remaining));
    }

    private void ReadPiggyBank()
    {
        (UserTapCoin, PiggyBankCap) = ClownRules.PiggyBank(Profile.level.GetInt());
        // The cap has to be read first: SetPiggyCoins clamps to it and saves, so a cap still at 0
        // would wipe the stored coins.
        SetPiggyCoins(Prefs.GetInt(PiggyKey));
    }

    private void SetPiggyCoins(int coins)
    {
        // Coins above the cap are dropped: 495 plus 10 under a cap of 500 gives 500.
        UserNowPiggyCoin = Math.Clamp(coins, 0, PiggyBankCap);
        Prefs.SetInt(PiggyKey, UserNowPiggyCoin);
        piggyBank.ShowCoins(UserNowPiggyCoin, PiggyBankCap);
    }
}
