/*
 * Keeps the challenge's end time, match count and the state of each prize in Prefs. CheckChallenge
 * starts a new period once the time is up, MatchComplete counts a match, and UpdateChallenge makes
 * a prize ready when the count hits its target. CollectReward then has the prize granted and marks
 * it collected. A slot is the index in AllReward, and it ties together target, panel and stored
 * state.
 */
namespace Harvostel.Game.Events;

/// <summary>
/// The timed challenge: five prizes for the matches played within three days of the server's clock. Its state is on the device.
/// </summary>
public sealed partial class ChallegeManager : Singleton<ChallegeManager>
{
    /// <summary>How long the challenge runs, from Data/challenges.json, as the server counts its prizes.</summary>
    public static readonly int ChalengeTime = DataFiles.Read("challenges.json")["Timed"]["Seconds"].Int;

    /// <summary>
    /// A prize goes from Locked to Ready to Collected, and EndChallenge puts it back to Locked.
    /// </summary>
    private const int Collected = -1, Locked = 0, Ready = 1;
    private const string EndKey = "ChalengeEndTime", ProgressKey = "ChallengProgress", NameKey = "LastChalenge", IndexKey = "NowChalIndex";

    private static readonly string[] ChalengeCycle = ["match"];

    /// <summary>From Data/rewards.json, by which the server pays each prize.</summary>
    private static readonly ChallengeRewardElement[] AllReward =
        [.. DataFiles.Read("rewards.json")["TimedChallenge"].Items.Select(row =>
            new ChallengeRewardElement(row["Target"].Int, row["Type"].Text, row["Count"].Int))];

    /// <summary>
    /// Early matches get more of the track than their share: 3 of 50 already fill 0.14. Between
    /// points the value is linear, so 5 matches give 0.25.
    /// </summary>
    private static readonly Curve ScrollCurve =
        new((0, 0), (3, 0.14f, Ease.Linear), (7, 0.36f, Ease.Linear), (15, 0.58f, Ease.Linear), (30, 0.78f, Ease.Linear),
            (50, 1, Ease.Linear));

    private bool IsShowEndChalMsg;

    public static int NowIndex => Prefs.GetInt(ProgressKey);
    /// <summary>
    /// A prize left ready when the period runs out no longer counts.
    /// </summary>
    public static bool HasPrizeReady => remaintime > 0 && Slots.Any(slot => StateOf(slot) == Ready);

    /// <summary>
    /// Zero or less means that the period is over. Widening to long keeps the subtraction from
    /// wrapping.
    /// </summary>
    private static long remaintime => (long)Prefs.GetInt(EndKey) - NowUnix;
    private static List<int> Targets => [.. AllReward.Select(reward => reward.MyTarget)];
    private static IEnumerable<int> Slots => Enumerable.Range(0, AllReward.Length);

    public static float GetScrollValue(int matchesPlayed) => ScrollCurve.At(matchesPlayed);

    public void CheckChallenge()
    {
        if (remaintime <= 0)
        {
            EndChallenge();
            // With no stored index, -1 + 1 starts at 0; a next index beyond the cycle returns to
            // 0.
            int chalindex = Prefs.GetInt(IndexKey, -1) + 1 is >= 0 and var next && next < ChalengeCycle.Length ? next : 0;
            Prefs.SetInt(EndKey, NowUnix + ChalengeTime);
            Prefs.SetInt(IndexKey, chalindex);
            Prefs.SetString(NameKey, ChalengeCycle[chalindex]);
        }
        SetDataChallenge(Prefs.GetString(NameKey, "match"));
    }

    public void SetDataChallenge(string CurChallenge)
    {
        if (CurChallenge == "match")
            Prefs.SetString("ChallTarget", string.Concat(Targets.Select(target => $"{target},")));
        // Adding 0 leaves the count alone but checks it against the targets again and redraws.
        UpdateChallenge(0);
    }

    public void MatchComplete()
    {
        // Checking first makes a match played after the end count as the first of the new period.
        CheckChallenge();
        UpdateChallenge(1);
    }

    public void UpdateChallenge(int AddProgress)
    {
        Prefs.SetInt(ProgressKey, NowIndex + AddProgress);
        // Only an exact hit counts, which is enough because MatchComplete adds one at a time.
        if (Targets.IndexOf(NowIndex) is >= 0 and var reached)
        {
            if (reached < AllReward.Length - 1)
                Prefs.SetInt("ChallengNowTarget", reached + 1);
            // The count stays on a target until the next match, so without this test reopening the
            // page would make a collected prize ready again.
            if (StateOf(reached) != Collected)
                ReadyToCollect(reached);
        }
        else if (NowIndex > Targets[^1] && IsShown && !IsShowEndChalMsg && Slots.Any(slot => StateOf(slot) == Collected))
        {
            IsShowEndChalMsg = true;
            msgctrl.ins.InfoMsg("پایان چالش", "چالش به پایان رسیده، منتظر چالش بعدی باش، به زودی خبرت میکنیم");
        }
        ShowProgress();
    }

    public void EndChallenge()
    {
        Prefs.SetInt(ProgressKey, 0);
        foreach (int slot in Slots)
            SetState(slot, Locked);
    }

    public void ReadyToCollect(int index) => SetState(index, Ready);

    public void CollectReward(int level)
    {
        // The end time in the name sets this prize apart from the same slot in another period. The
        // slot stays Ready until the grant calls back.
        if (StateOf(level) == Ready)
            AllRewardPanel[level].Collect($"challenge:{Prefs.GetInt(EndKey)}:{level}", () => SetState(level, Collected));
    }

    private static int StateOf(int slot) => Prefs.GetInt($"ChallMustGive{slot}", Locked);

    private void SetState(int slot, int state)
    {
        Prefs.SetInt($"ChallMustGive{slot}", state);
        ShowProgress();
    }
}
