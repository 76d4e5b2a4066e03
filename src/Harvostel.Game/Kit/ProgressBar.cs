namespace Harvostel.Game.Kit;

/// <summary>A bar in a dark track that fills from the right, with room for a text on it.</summary>
public sealed class ProgressBar : Image
{
    public ProgressBar(SKColor colour, float width = 300, float height = 28) : base(new Panel(Theme.Night, 100, 0))
    {
        Size = new Vector2(width, height);
        Bar = new FillBar(new Panel(new Wash(colour.Lighter(0.5f), colour), 100, 0)).Fill(Math.Min(4, height / 8));
        Label = Labels.Title("", height * 0.78f).Fill(8, 0, 8, 0);
        this.With(Bar, Label);
    }

    public FillBar Bar { get; }
    public Label Label { get; }
}
