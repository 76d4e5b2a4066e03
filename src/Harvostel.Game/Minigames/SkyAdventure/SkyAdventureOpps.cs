/*
 * Moves one opponent's logo along the platforms. SetData snaps it to a level with a new random
 * logo; MoveToNext then jumps it to its own spot by the next platform or, from id 7 on, past the
 * platform, and hides it there. An id of -1 has no entry in Places, so such a logo must not be
 * given to SetData or MoveToNext; it only picks a picture in OnShown.
 */
using static Harvostel.Game.Minigames.SkyRules;

namespace Harvostel.Game.Minigames;

/// <summary>One opponent's logo. Ids 0 to 6 keep up with the player, 7 to 9 fall, and -1 is only a picture.</summary>
public sealed class SkyAdventureOpps(int myid) : Image(Logos.Of(0))
{
    public const int FirstToFall = 7, Count = 10;

    private static readonly Vector2[] Places =
        [new(40, 0), new(-40, 0), new(-80, -20), new(80, -20), new(0, -30), new(40, -40), new(-40, -40), new(40, -10), new(-20, -10),
            new(-40, -35)];

    private static readonly Vector2[] Falls = [new(0, 200), new(100, 200), new(-100, 200)];

    private int NowLevel;
    private bool isMoving;

    public void SetData(int level)
    {
        StopTweens();
        (NowLevel, Position, isMoving, IsOn) = (level, points[level] + Places[myid], false, true);
        SetLogo();
    }

    public void MoveToNext()
    {
        if (isMoving || NowLevel >= Top)
            return;
        SoundManager.ins.PlayJump();
        bool falls = myid >= FirstToFall;
        isMoving = true;
        // The level rises only when the jump has ended. Id 8 on level 2 aims at (-180, 60) + (100,
        // 200), so it falls to (-80, 260).
        this.Jump(points[NowLevel + 1] + (falls ? Falls[myid - FirstToFall] : Places[myid]), curveHeight + (falls ? FallCurve : 0))
            .Then(() => (NowLevel, isMoving, IsOn) = (NowLevel + 1, false, !falls));
    }

    protected override void OnShown()
    {
        if (myid < 0)
            SetLogo();
    }

    private void SetLogo() => Picture = Runtime.Current.Random.Pick(Logos.All);
}
