namespace Harvostel.Game.Art;

/// <summary>One 3D figure standing on a round mat, on a transparent ground. It fits any box; about 600 x 660 suits the main menu.</summary>
public sealed class FigureView : StageView
{
    private const float MatRadius = 1, HalfHeight = 1.35f, Distance = 6.5f;

    private static readonly Mesh Mat = new(mesh =>
    {
        var design = MatDesign.All[0];
        design.AddTo(mesh, MatRadius, 0.24f);
        mesh.Band(new(MatRadius + 0.018f, 0, Theme.Ink), new(MatRadius, 0, Theme.Ink));
        mesh.Band(new(MatRadius + 0.018f, -0.07f, design.Zone.Darker(0.5f)), new(MatRadius + 0.018f, 0, design.Zone.Darker(0.3f)));
        mesh.Band(new(MatRadius + 0.018f, -0.09f, Theme.Ink), new(MatRadius + 0.018f, -0.07f, Theme.Ink));
    });

    private readonly Figure figure;

    public FigureView(Looks looks, Outfit outfit)
        : base(new StageScene { OutlineColour = Theme.Ink },
            new Camera { Position = new(0, 2.3f, Distance), Target = new(0, 0.9f, 0), Near = 2, Far = 12 })
    {
        Stage.Add(new Model(Mat) { IsLit = false });
        figure = Stage.Add(new Figure(looks, outfit));
    }

    public Looks Looks { get => figure.Looks; set => figure.Looks = value; }
    public Outfit Outfit { get => figure.Outfit; set => figure.Outfit = value; }

    /// <summary>Degrees by which the figure is turned from facing the viewer, towards the viewer's right.</summary>
    public float Turn { get; set; }

    /// <summary>True from <see cref="Play"/> until that gesture has played through and the figure idles again.</summary>
    public bool IsPlaying { get; private set; }

    protected override bool Ticks => true;

    /// <summary>Plays a gesture once, in game time. Flex, WarmUp, Challenge and Salute are the show-offs of a wrestler at rest.</summary>
    public void Play(Gesture gesture)
    {
        figure.Play(Gestures.Of(gesture));
        IsPlaying = true;
    }

    protected override void Tick(GameTime time)
    {
        figure.Rotation = Space.AboutY(Turn);
        figure.Advance(time.Delta);
        if (!IsPlaying || !figure.HasPlayedThrough)
            return;
        figure.Play(Gestures.Of(Gesture.Idle));
        IsPlaying = false;
    }

    protected override void Paint(Painter painter)
    {
        // A narrow box draws back until the whole mat is in it.
        float half = Math.Max(HalfHeight, (MatRadius + 0.06f) * Extent.Y / Math.Max(1, Extent.X));
        Camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(half / Distance));
        // Software OpenGL fills every rendered pixel itself: twice the pixels each way is four times the work.
        Stage.Resolution = Runtime.Current.Quality switch { QualityLevel.Low => 1, QualityLevel.Medium => 1.5f, _ => 2 };
        base.Paint(painter);
    }
}
