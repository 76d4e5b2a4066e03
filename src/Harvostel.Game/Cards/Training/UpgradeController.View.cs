/*
 * Plays a finished training on a full screen. Build stacks the layers once, and OnEnable resets
 * them for the trained clone in nw, which must be set before the node is shown. Timers in the
 * other half then call ShowFace, Launch once for each sacrifice, and ShowResult after the last one
 * lands. The animators are driven by clip name, so a clip's key and the Play calls must agree.
 */
namespace Harvostel.Game.Cards;

public sealed partial class UpgradeController
{
    /// <summary>
    /// FlightSeconds is also the delay after which PlayRootAnim clears the flying card, so flight
    /// and landing end together. StageY is the common centre that makes flights end on the face.
    /// </summary>
    private const float FlightSeconds = 0.4f, StageY = -150;
    private const int ArrowCount = 10, SparkCount = 22;

    /// <summary>Where the sacrificed cards fly in from, seen from the wrestler.</summary>
    private static readonly Vector2[] pos = [new(-400, -330), new(400, -330), new(-440, 120), new(440, 120), new(-260, 640), new(260, 640)];

    private static readonly Picture Arrow =
        Pen.Icon("training arrow", c => c.Shape("M-16 44H16V2H38L0-44-38 2H-16Z", Wash.Lit(Theme.Green)));

    private readonly Image ground = Backdrop.Menu.AsNode();
    private readonly Image light = new Image(Icons.Burst).At(0, StageY).Sized(760);
    private readonly Image WrestlerFace = new Image().At(0, StageY).Sized(470);
    private readonly Node arrows =
        new Node().At(0, StageY).With(Enumerable.Range(0, ArrowCount).Select(n => new Image(Arrow).Sized(56 + n % 3 * 18)));
    private readonly Node CreatRoot = new Node().At(0, StageY);
    private readonly Node resultRoot = new Node().At(0, StageY).Sized(400, 600);
    private readonly Label title = Labels.Title("", 64).At(Anchors.Top, 0, 50).Wide(100, 30);
    private readonly StatSheet DataPanel = new StatSheet(1, 560, 70, withGains: true).At(0, 346);
    private readonly Node TrainEndObj =
        new Node().At(0, StageY).With(Enumerable.Range(0, SparkCount).Select(_ => new Image(Icons.Star).Sized(54)));
    private readonly Button TouchScreenBtn;
    /// <summary>
    /// These are made in the constructor because their clips use instance members, which field
    /// initializers cannot reach.
    /// </summary>
    private readonly Animator WrestlerFaceAnim, RootAnim, BackArrownUpsAnim;

    public UpgradeController()
    {
        TouchScreenBtn = new Button(SaveChange).Fill().Named("continue").AsBack()
            .With(Labels.Title("برای ادامه صفحه را لمس کن", 36).At(Anchors.Bottom, 0, -44).Having(Motion.Pulse()));
        WrestlerFaceAnim = new Animator
        {
            ["FaceShowUp"] =
                new Clip().Scale((0, 0.8f), (0.5f, 1, Ease.Back)).Track(glow => WrestlerFace.Glow = glow, (0, 0.6f), (0.5f, 0)),
            ["up"] = new Clip().Scale((0, 1), (0.08f, 1.14f), (0.35f, 1)).Track(glow => WrestlerFace.Glow = glow, (0, 0.8f), (0.35f, 0)),
        };
        RootAnim = new Animator
        {
            ["Normal"] = new Clip().Alpha((0, 0), (1, 0.4f)),
            ["Upgrade"] = new Clip().Alpha((0, 1), (0.5f, 0.4f)),
            ["Last"] = new Clip().Alpha((0, 1), (1.5f, 0.7f)),
        };
        BackArrownUpsAnim = new Animator
        {
            ["up"] = new Clip { Loops = true }.Timeline(1, RaiseArrows),
            ["Ended"] = new Clip().Alpha((0, 1), (0.2f, 0)),
        };
    }

    /// <summary>
    /// The light has a wrapper of its own: RootAnim fades the wrapper while the spin turns the
    /// image inside it.
    /// </summary>
    protected override Node Build() => new Node().Fill().Hidden().With(
        ground,
        new Node().Having(RootAnim).With(light.Having(Motion.Spin(10))),
        arrows.Having(BackArrownUpsAnim),
        WrestlerFace.Having(WrestlerFaceAnim),
        CreatRoot,
        TrainEndObj.Having(new Animator { Default = "Scatter", ["Scatter"] = new Clip().Timeline(2, time => ScatterSparks(time / 2)) }),
        resultRoot,
        title,
        DataPanel,
        TouchScreenBtn);

    protected override void OnEnable()
    {
        (ground.Picture, light.Tint) = (CardStyle.Of(nw.Level).Backdrop, CardStyle.Of(nw.Level).Light);
        WrestlerFace.Picture = new Medallion(nw.Level, LocalDataCtrl.ins.GetFace(nw.MyName));
        // 0.8 is the scale at which the FaceShowUp clip begins, so the face does not jump when
        // ShowFace plays it a second later.
        WrestlerFace.Scaled(0.8f).Show();
        title.Text = nw.MyName;
        arrows.Alpha = 0;
        resultRoot.DestroyChildren();
        TouchScreenBtn.IsOn = DataPanel.IsOn = TrainEndObj.IsOn = false;
        RootAnim.Play("Normal");
        Node.BringToFront();
    }

    private void ShowFace()
    {
        arrows.FadeIn();
        BackArrownUpsAnim.Play("up");
        WrestlerFaceAnim.Play("FaceShowUp");
    }

    /// <summary>
    /// The card flies from the given offset to the centre of CreatRoot, shrinking to 0.35. Its tilt
    /// follows the side it comes from: an X of -400 starts it at -33.3, and it straightens on the
    /// way. It takes no pointer, so a tap cannot select it.
    /// </summary>
    private void Launch(Wrestler card, Vector2 from)
    {
        var flight = new Clip()
            .X((0, from.X), (FlightSeconds, 0, Ease.Linear))
            .Y((0, from.Y), (FlightSeconds, 0, Ease.Linear))
            .Rotation((0, from.X / 12), (FlightSeconds, 0))
            .Scale((0, 1), (FlightSeconds, 0.35f, Ease.In));
        var view = new WrestlerCard(260) { TrainCard = true, mybtn = { TakesPointer = false } }.SetData(card);
        CreatRoot.Add(view.Node.Having(new Animator { Default = "Go", ["Go"] = flight }));
    }

    /// <summary>
    /// The face gives way to the full card of nw. The sparks' clip lasts 2 seconds, as long as the
    /// timer that later hides them and turns on the continue button.
    /// </summary>
    private void ShowResult()
    {
        BackArrownUpsAnim.Play("Ended");
        RootAnim.Play("Last");
        (WrestlerFace.IsOn, TrainEndObj.IsOn, DataPanel.IsOn) = (false, true, true);
        title.Text = isCombine ? "ترکیب انجام شد!" : "ارتقاء انجام شد!";
        title.Pop();
        WrestlerCard.Fill(resultRoot, nw).Node.Pop(0.4f);
        DataPanel.SlideIn(new Vector2(0, 120));
    }

    private void RaiseArrows(float time)
    {
        for (int n = 0; n < ArrowCount; n++)
        {
            // Each arrow runs the same climb 0.37 of a cycle after its neighbour: at time 0.8,
            // arrow 1 is at 1.17 % 1 = 0.17. The sine makes it invisible at both ends, which hides
            // its leap from the top back to the bottom.
            float climb = (time + n * 0.37f) % 1;
            arrows.Children[n].Faded(MathF.Sin(climb * MathF.PI)).Offset =
                new Vector2(-310 + 620f * n / (ArrowCount - 1), 520 - 860 * climb);
        }
    }

    private void ScatterSparks(float progress)
    {
        for (int n = 0; n < SparkCount; n++)
        {
            var (sin, cos) = float.SinCos(MathF.Tau * n / SparkCount);
            // The sparks leave in a full circle with reaches of 380, 470 or 560 in turn, while the
            // squared term below pulls them down ever faster. Their opacity, 3 * (1 - progress),
            // falls below 1 only in the last third.
            float reach = Ease.Out.Apply(progress) * (380 + n % 3 * 90);
            TrainEndObj.Children[n].Turned(progress * 300 * sin).Faded(3 * (1 - progress)).Offset =
                new Vector2(sin * reach, cos * reach + 160 * progress * progress);
        }
    }

    /// <summary>A wrestler's bust in a round frame of his rarity.</summary>
    private sealed record Medallion(int Level, Picture Face) : Picture
    {
        public override SKSize? NaturalSize => new SKSize(220, 220);

        public override void Draw(SKCanvas c, SKSize size)
        {
            var style = CardStyle.Of(Level);
            c.Translate(110, 110);
            c.Disc(0, 0, 107, style.Rim, 3);
            // The clip is a circle of radius 97 and holds back the halo, whose radius is 140, and
            // the scenery. It ends with the block, so the ink ring drawn afterwards covers the cut
            // edge on both sides.
            using (c.Inside("M-97 0A97 97 0 0 1 97 0A97 97 0 0 1-97 0"))
            {
                c.Disc(0, 0, 100, style.Deep, 0);
                c.Halo(0, -10, 140, style.Light);
                style.Scenery(c);
                c.Stamp(Face, 0, 8, 184);
            }
            c.Ring(0, 0, 97, Theme.Ink, 2.5f);
        }
    }
}
