/*
 * Paints a two-tone ground and lets a lattice of faint signs drift over it without end. Build
 * starts with the stars; ChangeToStar and ChangeToClown swap colour and signs together through
 * Paint. OnUpdate only moves the sign image, by less than one pitch, and the lattice that Signs
 * draws repeats after exactly that distance.
 */
namespace Harvostel.Game.State;

/// <summary>A ground of slowly drifting signs: stars on blue, or clowns on red.</summary>
public sealed class MovingBG : Singleton<MovingBG>
{
    public static readonly SKColor MyBlue = (SKColor)new SKColorF(0, 0.42f, 1), MyRed = (SKColor)new SKColorF(1, 0.33f, 0.2f);

    public static readonly Picture StarTexture = new Signs(Pen.Icon("star sign", canvas => canvas.Star(0, 0, 36, Wash.White, 0)));

    public static readonly Picture ClownTexture = new Signs(Pen.Icon("clown sign", canvas =>
    {
        canvas.Mirrored(() => canvas.Star(33, -4, 16, Wash.White, 0, points: 7, waist: 0.75f));
        canvas.Shape("M-15 -20L0 -48 15 -20Z", Wash.White, 0);
        canvas.Disc(0, 10, 32, Wash.White, 0);
        canvas.Mirrored(() => canvas.Stroke("M13 -8v12M8 -2h10", Theme.Ink, 3.5f));
        canvas.Disc(0, 12, 7, Theme.Ink, 0);
        canvas.Stroke("M-18 20Q0 42 18 20", Theme.Ink, 5);
    }));

    private const float Pitch = 160, SecondsPerPitch = 7;

    public Image BackGround { get; } = new Image { IsOpaque = true, Clips = true }.Fill();
    /// <summary>
    /// The negative margins extend the image by one pitch, so that the offset set in OnUpdate
    /// uncovers no bare strip.
    /// </summary>
    public Image SignImage { get; } = new Image().Fill(-Pitch, -Pitch, 0, 0).Faded(0.1f);

    public void ChangeToStar() => Paint(MyBlue, StarTexture);

    public void ChangeToClown() => Paint(MyRed, ClownTexture);

    protected override Node Build()
    {
        ChangeToStar();
        return BackGround.With(SignImage);
    }

    /// <summary>
    /// Taken from the clock, not summed up, so no error builds up: at 10.5 seconds, 1.5 pitches
    /// leave 0.5, an offset of 80 on both axes.
    /// </summary>
    protected override void OnUpdate() => SignImage.Offset = new Vector2((float)(Time.Now / SecondsPerPitch % 1) * Pitch);

    private void Paint(SKColor colour, Picture signs) =>
        (BackGround.Picture, SignImage.Picture) = (new Panel(new Wash(colour.Darker(0.15f), colour.Darker(0.75f)), 0, 0), signs);

    /// <summary>Repeats after one pitch along both axes, so that the drift can start over unseen.</summary>
    private sealed record Signs(Picture Sign) : Picture
    {
        public override void Draw(SKCanvas canvas, SKSize size)
        {
            // Rows lie 80 apart and odd ones start 80 further in, so two rows make up one pitch.
            for (int row = 0; row * Pitch / 2 < size.Height + Pitch; row++)
            {
                for (float x = row % 2 * Pitch / 2; x < size.Width + Pitch; x += Pitch)
                    canvas.Stamp(Sign, x, row * Pitch / 2, row % 2 == 0 ? 76 : 46, -12);
            }
        }
    }
}
