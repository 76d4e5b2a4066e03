namespace Harvostel.Game.Art;

/// <summary>One 3D figure standing on a round mat, on a transparent ground. It fits any box; about 600 x 660 suits the main menu.</summary>
public sealed class FigureView(Looks looks, Outfit outfit) : StageView(new StageScene(), new Camera())
{
    private float left;

    public Looks Looks { get; set; } = looks;
    public Outfit Outfit { get; set; } = outfit;

    /// <summary>Degrees by which the figure is turned from facing the viewer, towards the viewer's right.</summary>
    public float Turn { get; set; }

    /// <summary>True from <see cref="Play"/> until that gesture has played through and the figure idles again.</summary>
    public bool IsPlaying => left > 0;

    protected override bool Ticks => true;

    /// <summary>Plays a gesture once, in game time. Flex, WarmUp, Challenge and Salute are the show-offs of a wrestler at rest.</summary>
    public void Play(Gesture gesture) => left = 4;

    protected override void Tick(GameTime time) => left -= time.Delta;
}
