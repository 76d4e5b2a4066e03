/*
 * Shows the fight above the board and holds no rules of the game. Meet puts both wrestlers in
 * their starting pose; after that the manager's win sequence sends a ball for each stone, adds its
 * power, shows the rage burst and calls Battle. The methods only start animations and return at
 * once, so the caller does the waiting and its pauses must match the clip lengths here.
 */
using static Harvostel.Game.Minigames.MagicBagManager;

namespace Harvostel.Game.Minigames;

/// <summary>The player's best wrestler facing the level's rival: the solved code charges him up, and he throws the rival out.</summary>
public sealed class MagicBagDuel : Node
{
    private const float Side = 200;

    private readonly Image hero = new Image().At(Anchors.Bottom, Side, 0).Sized(220).Hidden();
    private readonly Image RevalIm = new Image().At(Anchors.Bottom, -Side, 0).Sized(220).Hidden();
    private readonly Label rivalName = Labels.Title("", 30).At(Anchors.Bottom, -Side, -6).Sized(260, 44);
    private readonly ProgressBar power = new ProgressBar(Theme.Gold, 250, 28).At(Anchors.Bottom, Side, -14);
    private readonly Node MovingBallRoot = new Node().Fill();

    /// <summary>
    /// Rest sets each property that the other two clips move, so it clears a lunge or swell that
    /// was cut short. Battle reaches the rival's side at 0.25 seconds and is back at 0 after 1.7.
    /// </summary>
    private readonly Animator P1Anim = new()
    {
        ["Rest"] = new Clip().X((0, 0)).Rotation((0, 0)).Scale((0, 1)),
        ["AddMe"] = new Clip().Scale((0, 1), (0.12f, 1.14f), (0.3f, 1)),
        ["Battle"] =
            new Clip().X((0, 0), (0.08f, 30), (0.25f, -290, Ease.In), (1.1f, -250), (1.7f, 0)).Rotation((0, 0), (0.25f, -14), (0.8f, 0)),
    };

    /// <summary>
    /// Come also sets Y and rotation to 0, because Battle leaves the rival turned and off to the
    /// upper left. Battle's keys start at 0.25 seconds, the moment the hero's lunge lands.
    /// </summary>
    private readonly Animator P2Anim = new()
    {
        ["Come"] = new Clip().X((0, -280), (0.4f, 0, Ease.Back)).Y((0, 0)).Rotation((0, 0)),
        ["Battle"] =
            new Clip().X((0.25f, 0), (1, -380, Ease.Out)).Y((0.25f, 0), (1, -150, Ease.Out)).Rotation((0.25f, 0), (1, -300, Ease.Out)),
    };

    public MagicBagDuel() => this.With(
        new Image(new Spotlight(Theme.Purple)).Fill(),
        new Node { Clips = true }.Fill(4, 4, 4, 52).With(
            EndRageObj, new Image(MagicBagArt.Bag).At(0, 30).Sized(130).Having(Motion.Bob()), RevalIm.Having(P2Anim), hero.Having(P1Anim)),
        new Image(new Panel(Theme.Navy, 18)).Wide(58).At(Anchors.Bottom),
        Labels.Title("VS", 36).Coloured(Theme.Gold).At(Anchors.Bottom, 0, -2),
        rivalName,
        power,
        LevelTxt.At(Anchors.Top, 0, 10).Sized(250, 56),
        MovingBallRoot);

    public Label LevelTxt { get; } = Labels.Title("", 38);
    public Node EndRageObj { get; } = new Image(Icons.Burst).At(Side, 0).Sized(420).Tinted(Theme.Gold).Having(Motion.Spin(3)).Hidden();
    public FillBar PowerFill => power.Bar;

    /// <summary>
    /// Resets everything a win changes, the burst and the power bar included, so it can also follow
    /// a win that was broken off.
    /// </summary>
    public void Meet(string rival)
    {
        (hero.Picture, RevalIm.Picture, rivalName.Text, PowerFill.Amount) =
            (Faces.Of(MainMenu3DWrestler.ChampionName), Faces.Of(rival), rival, 0);
        (hero.IsOn, RevalIm.IsOn, EndRageObj.IsOn) = (true, true, false);
        P1Anim.Play("Rest");
        P2Anim.Play("Come");
    }

    /// <param name="from">A point of the canvas.</param>
    public void SendBall(GameColor color, Vector2 from)
    {
        var MovingBall = MovingBallRoot.Add(new Image(MagicBagArt.Of(color)).Sized(70));
        // The new ball needs a place in the layout before PositionFor can turn the canvas point
        // into a position of its own.
        LayOutNow();
        MovingBall.Position = MovingBall.PositionFor(from);
        // The flight takes 0.5 seconds, the same as the pause in Win, so the ball lands as
        // TakePower is called.
        MovingBall.MoveTo(new Vector2(Side, 20), 0.5f, Ease.In).Then(MovingBall.Destroy);
    }

    public void TakePower(GameColor color, float charge)
    {
        var TextPowerObj =
            MovingBallRoot.Add(Labels.Title(MagicBagRules.GamePowers[(int)color], 46).Coloured(Theme.Gold).At(Side - 130, 70));
        TextPowerObj.OffsetTo(new Vector2(0, -130), 0.8f).Then(TextPowerObj.Destroy);
        PowerFill.FillTo(charge, 0.2f);
        P1Anim.Play("AddMe");
    }

    public void Battle()
    {
        P1Anim.Play("Battle");
        P2Anim.Play("Battle");
    }
}
