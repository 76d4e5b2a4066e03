namespace Harvostel.Game.Kit;

/// <summary>An amount in a dark capsule, with the picture of what it counts over the left end.</summary>
public sealed class Counter : Node
{
    public Counter(Picture picture, float width = 200, float height = 44)
    {
        Size = new Vector2(width, height);
        Icon = new Image(picture).At(Anchors.Left).Sized(height * 1.25f);
        Label = Labels.Number("0", height * 0.7f).Fill(height * 1.25f, 0, height * 0.3f, 0);
        this.With(new Image(Panel.Capsule).Fill(height * 0.4f, 0, 0, 0), Label, Icon);
    }

    public Image Icon { get; }
    public Label Label { get; }
}
