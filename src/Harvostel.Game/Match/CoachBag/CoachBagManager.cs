/*
 * Plays the bag scene before the first bout and then hands over to the director's ShowTarget.
 * ShowBag works out the number of tokens; with none it goes straight to End, otherwise the Empty
 * coroutine opens the bag, spawns the tokens and flies them to cards one after another. Every path
 * has to reach End, since that is what starts the bout.
 */
namespace Harvostel.Game.Match;

/// <summary>The coach's bag, filled by exhibition wins in a row: before the first bout each of its tokens doubles a random card of the
/// hand.</summary>
public sealed class CoachBagManager : Component
{
    private const float spacing = 150, preMoveUpDistance = 300, preMoveTime = 0.3f, delayBetweenMoves = 0.3f, duration = 0.6f,
        curveHeight = 350;

    private readonly Drawer bag = new(new Vector2(0, -500));
    private readonly Image look = new();
    private readonly Node canvasRoot = new();

    // The beams run from under the bag, so that its name stays readable; the tokens fly over it.
    private readonly Node beamRoot = new();
    private readonly CardLaserController lasers;

    /// <summary>
    /// The hand is passed as a function, so the lasers get the cards held when they ask, not those
    /// at construction.
    /// </summary>
    public CoachBagManager() =>
        lasers = new CardLaserController(look, () => Director.mydeck.AllNowCards.Select(card => card.Node), beamRoot);

    private static SquenceControler Director => SquenceControler.ins;

    /// <summary>Plays the bag, if there is one, and then has the first bout opened.</summary>
    public void ShowBag()
    {
        // A stored step above MostTokens counts as MostTokens, and a mode that does not stake the
        // bag gives 0.
        int numberOfCards = SquenceControler.Mode.StakesCoachBag
            ? Math.Min(Profile.PrevCoachBagStep.GetInt(), CoachBagMeter.MostTokens)
            : 0;
        if (numberOfCards > 0)
            Run(Empty(numberOfCards));
        else
            End();
    }

    protected override Node Build() => new Node { IgnoresPointer = true }.At(0, 40).With(
        beamRoot.Having(lasers),
        bag.With(
            new Image(Icons.Burst).Sized(560).Tinted(Theme.Gold).Faded(0.8f).Having(Motion.Spin()),
            look.Sized(300),
            Labels.Title("کیف جادویی", 48).At(0, 180)),
        canvasRoot);

    private IEnumerable<Wait> Empty(int numberOfCards)
    {
        look.Picture = CoachBagArt.Closed;
        yield return Wait.Seconds(1);
        SoundManager.ins.PlayCoachBagCome();
        bag.Open();
        yield return Wait.Seconds(2);
        var activeCards = SpawnCards(numberOfCards);
        lasers.FireAll();
        yield return Wait.Seconds(1);
        foreach (var token in activeCards)
        {
            // Each token picks from the whole hand anew, so one card can be doubled more than
            // once.
            var target = Random.Pick(Director.mydeck.AllNowCards);
            Fly(token, token.PositionFor(target.Node.Centre));
            // The flight runs in real time, so this wait does too; a wait in game time would end
            // early in a fast match.
            yield return Wait.RealSeconds(duration);
            SoundManager.ins.PlayAddToken();
            yield return Wait.Seconds(0.2f);
            OnArrived(token, target);
            yield return Wait.Seconds(delayBetweenMoves);
        }
        look.Picture = CoachBagArt.Closed;
        yield return Wait.Seconds(1.5f);
        End();
    }

    private List<Node> SpawnCards(int count)
    {
        look.Picture = CoachBagArt.Open;
        look.Bump();
        // The spread runs the lazy Select here, once. The caller gets a finished list, and looping
        // over it creates no second set of tokens.
        return [.. Enumerable.Range(0, count).Select(index =>
        {
            // Centres the row on the bag: three tokens stand at -150, 0 and 150, two at -75 and
            // 75. Dividing by 2f keeps the half that integer division would drop.
            Node token = canvasRoot.Add(new Image(CoachBagArt.Token).At(spacing * (index - (count - 1) / 2f), 0).Sized(130).Scaled(0));
            token.MoveTo(token.Position with { Y = -preMoveUpDistance }, preMoveTime, Ease.InOut).Delayed(0.1f * index);
            token.ScaleTo(1, preMoveTime, Ease.InOut).Delayed(0.1f * index);
            return token;
        })];
    }

    private static void Fly(Node token, Vector2 to)
    {
        SoundManager.ins.PlayJump();
        Vector2 from = token.Position, bend = (from + to) / 2 - new Vector2(0, curveHeight);
        // Two nested Lerps make a quadratic curve. The token does not touch the bend point:
        // halfway it is 175 above the middle of the straight line, half of curveHeight.
        token.Animate(duration, s => token.Position = Vector2.Lerp(Vector2.Lerp(from, bend, s), Vector2.Lerp(bend, to, s), s), Ease.InOut)
            .InRealTime();
    }

    private static void OnArrived(Node movingCard, WrestlerCard target)
    {
        target.AddExtraPower(1, 1);
        SoundManager.ins.PlayAddToken();
        movingCard.Destroy();
    }

    private void End()
    {
        bag.Close();
        After(1, Director.ShowTarget);
    }
}
