namespace Harvostel.Game.Kit;

/// <summary>A feature's entry in a menu: its picture and name, a badge, and a small note for a count or a countdown.</summary>
public sealed class MenuTile : SlabButton
{
    private readonly Image notePlate = new Image(Panel.Capsule).At(Anchors.Bottom, 0, 15).Sized(100, 27).Hidden();

    public MenuTile(Picture picture, string title, SKColor colour, Action tapped) : base(colour, "", tapped)
    {
        Size = new Vector2(112, 108);
        Picture = new Image(picture).At(Anchors.Top, 0, 4).Sized(70);
        // The name keeps clear of the slab's outline and shrinks to fit inside it.
        Title = Labels.Title(title, 24).Wide(30, 7).At(Anchors.Bottom, 0, -3);
        Top.With(Picture, Title);
        this.With(notePlate.With(Note.Fill(7, 1, 7, 0)), Badge);
    }

    public Image Picture { get; }
    public Label Title { get; }
    public Badge Badge { get; } = new();

    /// <summary>Shown on a capsule under the tile whenever it has a text.</summary>
    public Label Note { get; } = Labels.Number("", 19);

    protected override void ArrangeChildren()
    {
        notePlate.IsOn = Note.Text.Length > 0;
        base.ArrangeChildren();
    }
}
