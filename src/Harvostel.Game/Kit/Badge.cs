namespace Harvostel.Game.Kit;

/// <summary>A red dot on the top right corner of its parent that says something is waiting. It starts hidden.</summary>
public sealed class Badge : Image
{
    public Badge(SKColor? colour = null) : base(new Panel(Wash.Lit(colour ?? Theme.Red), 100))
    {
        Label = Labels.Number("!", 25).Fill(6, 2, 6, 0);
        this.At(Anchors.TopRight, 10, -12).Sized(42).Hidden().With(Label);
        IgnoresPointer = true;
    }

    public Label Label { get; }

    /// <summary>Shows the count, or hides the badge for none.</summary>
    public void ShowCount(int count) => (Label.Text, IsOn) = ($"{count}", count > 0);

    protected override void OnShown() => this.Pop(0.2f);
}
