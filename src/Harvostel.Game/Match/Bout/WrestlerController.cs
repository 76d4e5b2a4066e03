/*
 * Settles a bout once both cards are down. PreAttack fixes the winner first, since the later steps
 * read p1win; the player then throws by tapping a technique, which reaches tec, while the
 * opponent's throw starts by itself through P2tec. Both end in Throw, which scores, starts the
 * animation and schedules the end of the bout. A missed turn skips all this and goes through
 * P2FakeTec.
 */
namespace Harvostel.Game.Match;

/// <summary>The duel on the mat: it decides the bout, has the winner throw and works out the points.</summary>
public sealed partial class WrestlerController : Component
{
    private readonly AudioSource AS = new();
    /// <summary>
    /// Thrown and missed bouts count separately, each from 0. Both go up by one per use and return
    /// to 0 in Reset.
    /// </summary>
    private int AwayTecIndex, fakeTecindex, P2SingletMatId;

    public bool p1win { get; private set; }
    public Corner Winner => p1win ? Corner.Player : Corner.Opponent;

    /// <summary>The points of this bout's technique.</summary>
    public int TecPoint { get; private set; }

    /// <summary>A tap on a technique is accepted.</summary>
    public bool CanTec { get; set; }

    /// <summary>The opponent's techniques in the grand prize and the season cup.</summary>
    public List<Tecnique> GrandTec { get; } = [];

    private static SquenceControler Director => SquenceControler.ins;
    private static ReporterContrloer Reporter => Director.Reporter;
    private static ArenaStage Arena => ArenaStage.ins;

    public void PreAttack()
    {
        p1win = BoutRules.PlayerWins(Director.p1, Director.p2, Director.TargetWin.target);
        Arena.ShowMatch();
        Reporter.StartMatch();
        Director.ShowDuelOutcome(p1win);
        // The cards are withdrawn at 3 s. The opponent throws at that moment too, while a winning
        // player gets the technique panel at 3.5 s, after the cards have gone.
        After(3, hideTowDeck);
        if (p1win)
            P1Win();
        else
            After(3, P2tec);
    }

    public void tec(TecBtn t)
    {
        // Taps count only while CanTec is set. It is cleared before anything else happens, so a
        // second tap cannot throw again in the same bout.
        if (!CanTec)
            return;
        CanTec = false;
        SoundManager.ins.SelectCard();
        t.Used();
        t.Iselected();
        Throw(t.Mytec, Director.p1);
        SquenceControler.Mode.Threw(Director.matchCount);
    }

    /// <summary>Scores a missed turn: nobody throws, and no card doubles the points.</summary>
    public void P2FakeTec()
    {
        Score(OwnTechnique(fakeTecindex++), doubled: false);
        TecPointAnim.Play("Go");
        Director.Run(Director.FakeEndMatch());
    }

    public void Reset() => (AwayTecIndex, fakeTecindex) = (0, 0);

    public void SetP2Singlet() => P2SingletMatId = Random.Below(Outfit.SingletDesigns);

    public void SetSingeletMat()
    {
        var own = ChosenSinglet.Outfit;
        Arena.SetSinglet(Corner.Player, own);
        // The opponent wears the colour the player does not, and each coach the opposite of his
        // own wrestler. With the player in red, the opponent's coach is in red as well, and the
        // other two are not.
        Arena.SetSinglet(Corner.Opponent, Outfit.Singlet(P2SingletMatId, !own.IsRed));
        Arena.SetCoachCloth(Corner.Player, red: !own.IsRed);
        Arena.SetCoachCloth(Corner.Opponent, red: own.IsRed);
    }

    protected override void OnCreate()
    {
        Arena.Impact += CameraBoomSound;
        Arena.Footstep += () => AS.PlayOneShot(Sfx.FootSFX);
        Arena.Jump += () => AS.PlayOneShot(Sfx.Jump);
        ToturialManager.ins.BetterCardHelpClosed += () => After(1, hideTowDeck);
    }

    private static void hideTowDeck() => Director.WithdrawCards();

    private static Tecnique OwnTechnique(int index) =>
        BoutRules.Take(Director.Opponent.MyTec, index, least: MatchRules.Bouts, refill: MatchRules.Bouts);

    private void P1Win()
    {
        After(3.5f, Director.EnableTecPanel);
        SquenceControler.Mode.BoutWon(this, Director.matchCount);
        // Set only when the player wins; the reporter reads and clears it when the throw lands.
        Reporter.IsIranWrestler = Director.p1.Nation == Nations.Iran;
    }

    private void P2tec()
    {
        int index = AwayTecIndex++;
        // Ladder modes draw from GrandTec and the others from the opponent's own techniques, with
        // one running index for both.
        var technique = SquenceControler.Mode.UsesLadderTechniques
            ? BoutRules.Take(GrandTec, index, least: index + 1, refill: Tecnique.Ids.Count)
            : OwnTechnique(index);
        Throw(technique, Director.p2);
    }

    private void Throw(Tecnique technique, Wrestler thrower)
    {
        // Score has to come first, because the referee boards below show the TecPoint that it
        // sets.
        Score(technique, BoutRules.Doubles(thrower));
        AS.Play(Sfx.EndMatchMusic);
        AS.PlayOneShot(Sfx.TecSfx);
        Reporter.SayTecName(technique.Index);
        Arena.SetRefereeBoards(TecPoint);
        Arena.PlayTechnique(technique.Index, Winner);
        After(BoutRules.TechniqueSeconds[technique.Index], Director.EndMatch);
    }

    private void Score(Tecnique technique, bool doubled)
    {
        // A technique worth 3 points gives 6 when doubled, and the plaque's text is made from the
        // same flag.
        TecPoint = technique.NowPoint * (doubled ? 2 : 1);
        (TecPointTxt.Text, techniquePicture.Picture) = (BoutRules.Describe(technique, doubled), TechniqueArt.Of(technique.Index));
    }

    /// <summary>
    /// Runs on the arena's impact, not when the throw starts, so the plaque, the crowd and the
    /// commentator's call come as the wrestler lands.
    /// </summary>
    private void CameraBoomSound()
    {
        AS.PlayOneShot(Sfx.CameraBoomSfx);
        AS.PlayOneShot(p1win ? Sfx.Cheer : Sfx.Groan);
        Reporter.EndMatch();
        TecPointAnim.Play("Go");
    }
}
