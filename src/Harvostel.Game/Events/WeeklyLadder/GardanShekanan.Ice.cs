/*
 * Tracks how many steps are free of ice and animates the difference when level moves ahead of
 * LastCrack. StartCracking first sets the resting state, then runs CrackIce, which locks the
 * screen until it has caught up. StopCracking releases that lock, also when the screen closes
 * midway.
 */
namespace Harvostel.Game.Events;

// The ice over the second event's steps, which cracks as the player climbs.
public sealed partial class GardanShekanan
{
    private const float CrackPause = 0.2f;
    private bool cracking;

    /// <summary>How many steps are free of ice.</summary>
    public int LastCrack { get; private set; }

    private void StartCracking()
    {
        if (cracking || !IsShown)
            return;
        // Lowers the count when a run has restarted: LastCrack 7 with level 0 freezes every step
        // again.
        SetIce(Math.Min(LastCrack, Math.Max(level, 0)));
        if (LastCrack < level)
            Run(CrackIce());
    }

    private IEnumerable<Wait> CrackIce()
    {
        cracking = true;
        GuiManager.ins.ScreenLocker.Show();
        yield return Wait.Seconds(CrackPause);
        while (LastCrack < level)
        {
            // LastCrack is both the count and the next index: from 4 to level 6, steps 4 and 5
            // crack.
            AllRewardpanel[LastCrack++].IceAnim.Play("crack");
            SoundManager.ins.PlayCrackIce();
            yield return Wait.Seconds(CrackPause);
        }
        StopCracking();
    }

    private void StopCracking()
    {
        // Hides the locker only if CrackIce showed it, since OnDisable calls this on every close.
        if (cracking)
            GuiManager.ins.ScreenLocker.Hide();
        cracking = false;
    }

    private void SetIce(int cracked)
    {
        LastCrack = cracked;
        foreach (var (index, step) in AllRewardpanel.Index())
            step.IceAnim.Play(index < cracked ? "empty" : "whole");
    }
}
