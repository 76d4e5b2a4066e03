/*
 * Moves one corner's card and power through a duel. The sequence calls ComeForward, then ShowPower
 * and ApplyPower for a side that plays a power, later ShowOutcome and last Withdraw. Horizontal
 * places are multiplied by MatchArt.SideOf(corner), so one layout serves both corners. The power's
 * clips run in pairs, each return starting where its rise ended.
 */
namespace Harvostel.Game.Match;

/// <summary>One corner's card of the bout, which comes forward for the duel, and the power that is played with it.</summary>
public sealed class BoutSide(Corner corner) : Component
{
    private const float FromMiddle = 182, CardWidth = 240, PowerRise = -290;

    private readonly Drawer drawer = new(new Vector2(420 * MatchArt.SideOf(corner), 0));
    private readonly Node cardRoot = new Node().Sized(CardWidth, CardWidth * 1.5f);
    /// <summary>
    /// The way from this card to the other is twice the distance from the middle, 364, with the
    /// sign turned towards the other side.
    /// </summary>
    private readonly Animator powerRoot = Flights(-2 * FromMiddle * MatchArt.SideOf(corner));

    public DeckCard Card { get; } = new(CardWidth);
    /// <summary>
    /// Only displays the power being played, so its tap action is empty.
    /// </summary>
    public PowerBtn Power { get; } = new(_ => { });

    /// <summary>Shown while the opponent's points are protected.</summary>
    public Node Shield { get; } =
        new Image(MatchArt.TargetSigns[(int)TargetWin.MatchT.STA]).At(Anchors.TopLeft, -40, -60).Sized(72).Hidden();

    private bool HitsOther => Power.Mydata.Id == BoutRules.KingSlayer;

    public void ComeForward()
    {
        // The last outcome left the card at 1.2 or 0.8 of its size.
        cardRoot.Scale = Vector2.One;
        drawer.Open();
    }

    public void Withdraw() => drawer.Close();

    public void ShowOutcome(bool won)
    {
        cardRoot.ScaleTo(won ? 1.2f : 0.8f, 0.5f, Ease.Back);
        Card.WinReasenPanel.IsOn = won;
    }

    /// <summary>The power rises over the card that it will change.</summary>
    public void ShowPower()
    {
        SoundManager.ins.PowerCome();
        powerRoot.Play(HitsOther ? "To Other" : "To Me");
    }

    public void ApplyPower(BoutSide other)
    {
        powerRoot.Play(HitsOther ? "To Other Back" : "To Me Back");
        // MoraleBomb is shown like the others but changes no card here. KingSlayer lowers the
        // other side's card, and any other power raises this side's own.
        if (Power.Mydata.Id != BoutRules.MoraleBomb)
            (HitsOther ? other : this).Card.AddExtraPower(Up: !HitsOther, Power.Percent_f);
    }

    protected override Node Build() => new Node { IgnoresPointer = true }.At(FromMiddle * MatchArt.SideOf(corner), 380).With(
        drawer.With(cardRoot.With(Card, Shield)),
        new Node().Faded(0).Having(powerRoot).With(new Image(Icons.Burst).Sized(280).Tinted(Theme.Gold).Having(Motion.Spin(6)), Power));

    private static Animator Flights(float across)
    {
        // Lasts up to 1.4 seconds, and the sideways move starts only after 0.8, once the power has
        // risen. The caller must wait that long before ApplyPower, or the return jumps.
        Clip Rise(float x) => new Clip().Alpha((0, 0), (0.2f, 1)).Scale((0, 0.3f), (0.5f, 1.25f, Ease.Back))
            .Y((0, 0), (0.5f, PowerRise, Ease.Back)).X((0, 0), (0.8f, 0), (1.4f, x));
        // The first keys repeat the end of Rise, with scale 1.25, height PowerRise and the same x,
        // so the two join without a jump.
        Clip Dive(float x) => new Clip().Alpha((0, 1), (0.2f, 1), (0.4f, 0)).Scale((0, 1.25f), (0.4f, 0.4f, Ease.In))
            .Y((0, PowerRise), (0.4f, 0, Ease.In)).X((0, x), (0.4f, x));
        return new Animator
        {
            ["To Me"] = Rise(0),
            ["To Other"] = Rise(across),
            ["To Me Back"] = Dive(0),
            ["To Other Back"] = Dive(across)
        };
    }
}
