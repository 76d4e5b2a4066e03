/*
 * Counts accepted matches, works out which steps they unlock and lets the player claim each step
 * once. The total and two bit masks are kept in Prefs and must be loaded before they are changed.
 * Changes go through Save, which writes all three values and raises the event that redraws the
 * page. A claim is recorded at once and taken back if the server call fails.
 */
namespace Harvostel.Game.Events;

/// <summary>The daily ladder of played matches, whose steps pay draft picks. The mini-game hub runs its periods.</summary>
public sealed partial class MatchChallengeManager : Singleton<MatchChallengeManager>
{
    private const string KEY_MATCHES = "CH_MATCH_TOTAL", KEY_CLAIM_MASK = "CH_CLAIM_MASK", KEY_UNLOCK_MASK = "CH_UNLOCK_MASK";
    private const double MATCH_COOLDOWN_SECONDS = 10;

    /// <summary>From Data/challenges.json, by which the server pays each step.</summary>
    private static readonly ChallengeRewardElement[] AllReward =
        [.. DataFiles.Read("challenges.json")["Match"]["Steps"].Items.Select(step =>
            new ChallengeRewardElement(step["Target"].Int, "draft", step["Picks"].Int))];

    /// <summary>
    /// One bit for each step: a claimMask of 5 (binary 101) means steps 0 and 2 are claimed. An int
    /// has room for 32 steps.
    /// </summary>
    private int claimMask, unlockMask;
    private bool loaded;
    /// <summary>
    /// Starts far below zero so that the cooldown does not refuse the first match.
    /// </summary>
    private double lastAcceptedMatchTime = -999;

    public event Action? OnProgressChanged;
    public event Action<int>? OnStepBecameUnlocked;
    public event Action<int, ChallengeRewardElement>? OnRewardClaimed;

    public static int StepCount => AllReward.Length;
    public int MaxStartLevel { get; init; } = 30;
    public int TotalMatches { get; private set; }

    private static IEnumerable<int> Steps => Enumerable.Range(0, StepCount);

    /// <summary>
    /// Reads Prefs once. The flag is set before the event, so a handler that calls this again
    /// returns at once.
    /// </summary>
    public void EnsureLoaded()
    {
        if (loaded)
            return;
        (TotalMatches, claimMask, unlockMask) = (Prefs.GetInt(KEY_MATCHES), Prefs.GetInt(KEY_CLAIM_MASK), Prefs.GetInt(KEY_UNLOCK_MASK));
        loaded = true;
        OnProgressChanged?.Invoke();
    }

    public void StartChallenge() => ResetProgress();

    public void ExpireChallenge() => ResetProgress();

    /// <summary>
    /// Clears the claims along with the total, so unlocked steps that were not claimed are lost
    /// too.
    /// </summary>
    public void ResetProgress()
    {
        (TotalMatches, claimMask, unlockMask) = (0, 0, 0);
        Save();
        Log.LogInformation("🔄 MatchChallenge progress reset");
    }

    public void AddMatch()
    {
        // A match within ten seconds of the last accepted one is dropped whole: it doesn't reach
        // the timed challenge either.
        if (Time.RealNow - lastAcceptedMatchTime < MATCH_COOLDOWN_SECONDS)
            return;
        // Without the saved total, the Save below would overwrite it with a count that started
        // from zero.
        EnsureLoaded();
        lastAcceptedMatchTime = Time.RealNow;
        TotalMatches++;
        // unlockMask remembers which steps were announced, so OnStepBecameUnlocked fires once for
        // each step until a reset.
        foreach (int step in Steps.Where(step => IsUnlocked(step) && (unlockMask & (1 << step)) == 0))
        {
            unlockMask |= 1 << step;
            OnStepBecameUnlocked?.Invoke(step);
        }
        ChallegeManager.ins.MatchComplete();
        Save();
    }

    /// <summary>
    /// The range check comes first, so an index outside the ladder gives false instead of an
    /// exception.
    /// </summary>
    public bool IsUnlocked(int stepIndex) => Steps.Contains(stepIndex) && TotalMatches >= AllReward[stepIndex].MyTarget;

    public bool IsClaimed(int stepIndex) => Steps.Contains(stepIndex) && (claimMask & (1 << stepIndex)) != 0;

    public bool CanClaim(int stepIndex) => IsUnlocked(stepIndex) && !IsClaimed(stepIndex);

    public int GetClaimableCount() => Steps.Count(CanClaim);

    /// <summary>
    /// Once the total has reached all targets, the last step's target is returned. This needs at
    /// least one step in the data.
    /// </summary>
    public int GetNextTarget() => AllReward.FirstOrDefault(step => step.MyTarget > TotalMatches, AllReward[^1]).MyTarget;

    public bool Claim(int stepIndex)
    {
        if (!CanClaim(stepIndex))
            return false;
        // The bit is set before the call, so a failure has something to undo whenever it is
        // reported. With step 0 claimed, claiming step 2 turns the mask from 1 to 5, and a failure
        // turns it back to 1.
        claimMask |= 1 << stepIndex;
        EncryptDecrypt.ins.ClaimChallengeReward(AllReward[stepIndex], failed: () =>
        {
            claimMask &= ~(1 << stepIndex);
            Save();
        });
        OnRewardClaimed?.Invoke(stepIndex, AllReward[stepIndex]);
        Save();
        return true;
    }

    /// <summary>
    /// Brings back the wrestlers' menu that ShowChallenge hid.
    /// </summary>
    public void CloseTheChallenge()
    {
        Node.Hide();
        MovingCurencyGenerator.ins.AddDraftPick();
        GuiManager.ins.MenuWrestlers.Show();
    }

    private void Save()
    {
        Prefs.SetInt(KEY_MATCHES, TotalMatches);
        Prefs.SetInt(KEY_CLAIM_MASK, claimMask);
        Prefs.SetInt(KEY_UNLOCK_MASK, unlockMask);
        OnProgressChanged?.Invoke();
    }
}
