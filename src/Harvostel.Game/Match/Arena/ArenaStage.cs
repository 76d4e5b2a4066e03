namespace Harvostel.Game.Match;

/// <summary>The player's corner is on the right of the screen, the opponent's on the left.</summary>
public enum Corner
{
    Player,
    Opponent,
}

/// <summary>
/// The 3D hall with everybody in it, filling its parent and hidden until <c>Node.Show()</c>. Each Show method is one shot: it places the
/// camera, the wrestlers, the referees and the coaches and drives the crowd and the lights, and holds until the next, so any can cut any
/// short.
/// All of it runs in game time and needs no renderer. It plays no sound: listen to its events.
/// </summary>
public sealed partial class ArenaStage : Singleton<ArenaStage>
{
    public const int MatCount = 4;

    /// <summary>The thrown wrestler hits the mat: once in each <see cref="PlayTechnique"/>, at least 1.5 s before the technique's wait is
    /// over.</summary>
    public event Action? Impact;

    /// <summary>A wrestler's foot comes down in his entrance.</summary>
    public event Action? Footstep;

    /// <summary>A wrestler leaves the ground, in a hop or a lift.</summary>
    public event Action? Jump;

    /// <summary>The face and build of a corner's wrestler: <c>Looks.Of(card.MyName)</c>.</summary>
    public void SetWrestler(Corner corner, Looks looks) => Wrestler(corner).Looks = looks;

    /// <summary>What a corner's wrestler wears: <c>Outfit.Singlet(design, red)</c>.</summary>
    public void SetSinglet(Corner corner, Outfit singlet) => Wrestler(corner).Outfit = singlet;

    /// <summary>The face of a corner's coach.</summary>
    public void SetCoach(Corner corner, Looks looks) => coaches[(int)corner].Looks = looks;

    /// <summary>The colour of a corner's coach's tracksuit.</summary>
    public void SetCoachCloth(Corner corner, bool red) => coaches[(int)corner].Outfit = Outfit.Coach(red);

    /// <summary>One of <see cref="MatCount"/> mats.</summary>
    public void SetMat(int index) => hall.SetMat(index);

    /// <summary>The colour of the line of banners around the floor.</summary>
    public void SetBannerColour(SKColor colour) => hall.SetBannerColour(colour);

    /// <summary>The logo on the flag over the stands.</summary>
    public void SetFlag(Picture logo) => hall.Flag.Show(logo);

    /// <summary>The number on the judges' boards, which they raise at the impact; call it before or from <see cref="Impact"/>.</summary>
    public void SetRefereeBoards(int points) => judges.SetPoints(points);

    /// <summary>A sweep over the darkened hall and its moving lights, with nobody on the mat: the opening and the end of a match.</summary>
    public void ShowSalon()
    {
        Begin(Acts.Salon, Corner.Player);
        hall.DelightMate(Vector3.Zero, behind: 180);
        Cheer();
    }

    /// <summary>A short descent to the view of <see cref="ShowTarget"/>.</summary>
    public void ShowFirstTimeSalon() => WarmUp(Acts.FirstSalon);

    /// <summary>The steady view behind the card choice, clear of the top 14% and the bottom 27% of the screen. Two wrestlers warm up in
    /// it.</summary>
    public void ShowTarget()
    {
        if (act != Acts.Target && act != Acts.FirstSalon)
            WarmUp(Acts.Target);
    }

    /// <summary>A wrestler walks from his gate to the mat and shows off, in 9 s.</summary>
    public void ShowEntrance(Corner corner)
    {
        Begin(Acts.Entrance, corner);
        float gate = corner == Corner.Player ? 90 : -90;
        hall.DelightMate(Space.Around(gate, 6), behind: gate);
        Cheer();
    }

    /// <summary>Both wrestlers face each other, the referee starts the bout and the camera draws back for the cards and the
    /// powers.</summary>
    public void ShowOnMat()
    {
        Begin(Acts.FaceOff, Corner.Player);
        CallOfficials();
        hall.Crowd.SetCrowdActive(true);
        hall.Crowd.Idle();
    }

    /// <summary>The wrestlers close in and struggle in a lock-up until the next shot.</summary>
    public void ShowMatch()
    {
        Continue(Acts.LockUp, Corner.Player);
        matReferee.move();
    }

    /// <summary>Throw 0 to 5, by either corner. At its <see cref="Impact"/> the crowd cheers and the referees and coaches react by
    /// themselves.</summary>
    public void PlayTechnique(int index, Corner thrower)
    {
        Continue(Throws.All[index], thrower);
        matReferee.pretec();
        walkingReferee.GameEnd();
    }

    /// <summary>The referee raises the winner's arm beside the loser.</summary>
    public void ShowEndWrestler(Corner winner)
    {
        Begin(Acts.Verdict, winner);
        matReferee.Announce(Acts.VerdictReferee);
        effects.Confetti();
        Cheer();
    }

    /// <summary>The figure of a corner's wrestler.</summary>
    public Figure Wrestler(Corner corner) => wrestlers[(int)corner];

    private void WarmUp(Act view)
    {
        Begin(view, Corner.Player);
        hall.Crowd.Idle();
        hall.Crowd.SetCrowdActive(false);
    }

    private void Cheer()
    {
        hall.Crowd.SetCrowdActive(true);
        hall.Crowd.Happy();
    }
}
