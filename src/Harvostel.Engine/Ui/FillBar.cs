/*
 * Paints a picture clipped to the share given by Amount, either from one edge or as a wedge around
 * the centre. FillTo animates Amount, and Paint reads it afresh each time.
 */
namespace Harvostel.Engine.Ui;

public enum FillDirection
{
    FromRight,
    FromLeft,
    FromBottom,
    Clockwise,
}

/// <summary>Shows a share of a picture.</summary>
public class FillBar(Picture picture, FillDirection direction = FillDirection.FromRight) : Node
{
    public Picture Picture { get; set; } = picture;

    /// <summary>From 0 to 1; other values are clamped.</summary>
    public float Amount
    {
        get;
        // Math.Clamp lets NaN through, so it is turned into 0 here.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public Tween FillTo(float amount, float seconds, Ease ease = Ease.Out)
    {
        float from = Amount;
        return Animate(seconds, t => Amount = float.Lerp(from, amount, t), ease, nameof(Amount));
    }

    protected internal override void Paint(Painter painter)
    {
        if (Amount == 0)
            return;
        painter.Canvas.Save();
        if (Amount < 1)
            Clip(painter.Canvas, LocalBounds);
        painter.Draw(Picture, LocalBounds);
        painter.Canvas.Restore();
    }

    private void Clip(SKCanvas canvas, SKRect box)
    {
        if (direction != FillDirection.Clockwise)
        {
            // Edges are measured from 0: at 0.25 in a box 200 wide, FromRight sets Left to 150 and
            // keeps the last 50.
            canvas.ClipRect(direction switch
            {
                FillDirection.FromRight => box with { Left = box.Width * (1 - Amount) },
                FillDirection.FromLeft => box with { Right = box.Width * Amount },
                _ => box with { Top = box.Height * (1 - Amount) },
            });
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        // The oval is three times the box's size, so the wedge reaches past the corners. It starts
        // at the top, and 0.25 sweeps 90 degrees.
        builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * Amount, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge);
    }
}
