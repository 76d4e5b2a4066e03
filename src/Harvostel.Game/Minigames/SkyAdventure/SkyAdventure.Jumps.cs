/*
 * Plays a match's outcome as timed coroutines over positions that are already set. MoveToNext runs
 * Climb, which moves the marker and the opponents, raises NowLevel and counts the players down;
 * MoveToFail runs Fall, which leaves NowLevel as it is. isMoving keeps a second jump from starting
 * during the first, and the screen lock is held while one plays. OnDisable settles a win whose
 * jump was cut short.
 */
using static Harvostel.Game.Minigames.SkyRules;

namespace Harvostel.Game.Minigames;

// What the window plays after a match.
public sealed partial class SkyAdventure
{
    /// <summary>Where a failed jump ends, from the platform that it missed.</summary>
    private static readonly Vector2 offset = new(-40, 200);

    private readonly ScreenLock locker = new();
    private readonly AudioSource AS = new();
    private bool isMoving;

    public void ShowAfterMatchWin()
    {
        // ShowClimbers writes totalplayer, the count after the match, so the next line puts the
        // earlier count back until ReducePlayer runs it down.
        ShowClimbers();
        ShowPlayers(TempPlayer);
        Node.Show();
        After(1, MoveToNext);
    }

    public void MoveToNext()
    {
        if (isMoving || NowLevel == Top)
            return;
        Node.BringToFront();
        SoundManager.ins.PlayJump();
        Run(Climb());
    }

    public void MoveToFail()
    {
        FailedPanel.Show();
        MiniGameManager.ins.SetSkyAdventureWait();
        if (isMoving || NowLevel == Top)
            return;
        SoundManager.ins.PlayJump();
        Run(Fall());
    }

    // The server has counted the win whether or not the player stays to watch the jump.
    protected override void OnDisable()
    {
        CancelCalls();
        isMoving = false;
        WinPanel.Hide();
        FailedPanel.Hide();
        // Climb clears owesJump when it raises the level, so the win is counted once. Closing
        // halfway from platform 2 to 3 places the marker on 3 here.
        if (owesJump)
            SetStarted(NowLevel + 1);
    }

    private IEnumerable<Wait> Climb()
    {
        locker.Hold();
        isMoving = true;
        movingObject.Jump(points[NowLevel + 1], curveHeight);
        yield return Wait.Seconds(duration + 0.5f);
        foreach (var wait in MoveWinners())
            yield return wait;
        Array.ForEach(AllLosserOpp, opponent => opponent.MoveToNext());
        (NowLevel, owesJump, isMoving) = (NowLevel + 1, false, false);
        ShowStatus();
        // Not waited for: the lock is released while the numbers are still running down.
        Run(ReducePlayer());
        locker.Release();
        OfferPrizeIfDue();
    }

    private IEnumerable<Wait> Fall()
    {
        locker.Hold();
        isMoving = true;
        yield return Wait.Seconds(0.5f);
        foreach (var wait in MoveWinners())
            yield return wait;
        Array.ForEach(AllLosserOpp, opponent => opponent.MoveToNext());
        // The marker lands beside and below the platform it missed: from level 2 it heads for
        // (-180, 60) and ends at (-220, 260).
        movingObject.Jump(points[NowLevel + 1] + offset, curveHeight + FallCurve);
        AS.PlayOneShot(Sfx.Fall);
        yield return Wait.Seconds(duration);
        movingObject.Hide();
        isMoving = false;
        locker.Release();
    }

    private IEnumerable<Wait> MoveWinners()
    {
        foreach (var opponent in Enumerable.Reverse(AllWinnerOpp))
        {
            opponent.MoveToNext();
            yield return Wait.Seconds(0.15f);
        }
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerable<Wait> ReducePlayer()
    {
        // From 100 to 57 this shows 91, 82, 73, 65 and 57. Equal counts give no steps, and the
        // line after the loop still writes the final number.
        foreach (int count in Countdown(TempPlayer, totalplayer))
        {
            ShowPlayers(count);
            AS.PlayOneShot(Sfx.Reduce);
            yield return Wait.Seconds(0.1f);
        }
        ShowPlayers(TempPlayer = totalplayer);
        FinalPlayersSpark.Show();
    }

    private void OfferPrizeIfDue()
    {
        if (!MustGetReward)
            return;
        locker.Hold();
        After(1, UserWon);
    }

    private void UserWon()
    {
        // The climbers at the top count the player, who shares the prize with the rest of them.
        int others = totalplayer - 1;
        WinCaption.Text = others > 0 ? $"شما جایزه رو با {others} نفر دیگه تقسیم کردید!" : "تنها به قله رسیدی و همه جایزه مال توست!";
        WinAmountTxt.Text = Numbers.Grouped(winEnergy);
        WinPanel.Show();
        locker.Release();
    }
}
