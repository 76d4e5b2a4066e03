namespace Harvostel.Game.Kit;

/// <summary>Says that the game is waiting: a ring of dots that turns around the mat.</summary>
public sealed class Spinner : Node
{
    private const int DotCount = 10;

    private static readonly Picture Dots = Pen.Icon("spinner", c =>
    {
        for (int i = 0; i < DotCount; i++)
        {
            using (c.Moved(0, 0, degrees: 360f * i / DotCount))
                c.Disc(0, -42, 2.5f + 0.45f * i, Theme.Gold.Faint(0.2f + 0.08f * i), 0);
        }
    });

    public Spinner(float side = 140) =>
        this.Sized(side).With(new Image(Dots).Fill().Having(Motion.Spin(1.1f)), new Image(Icons.Mat).Fill(side * 0.2f));
}
