/*
 * Lays out a list line whose texts get the width that the picture and the controls leave. The
 * controls added through Ending can have any width, so ArrangeChildren measures them in a first
 * pass, sets the texts' margin from that and arranges again only if the margin changed.
 */
namespace Harvostel.Game.Kit;

/// <summary>One line of a list: a picture at the right, a title over a second line, and controls at the left.</summary>
public sealed class ListRow : Image
{
    private readonly Column texts = new();
    private readonly Row trailing = new Row(10).At(Anchors.Left, 16);

    public ListRow(
        Picture picture, string title, string detail = "", bool onPaper = false,
        float height = 104) : base(onPaper ? Panel.PaperWell : Panel.Navy)
    {
        Icon = new Image(picture).At(Anchors.Right, -14).Sized(height - 28);
        Title = (onPaper ? Labels.PaperTitle(title, 30) : Labels.Title(title, 32)).Aligned(Align.Right).Wide(40);
        // With the title's 40 this makes height - 28, the picture's own height; the row must
        // therefore be higher than 68.
        Detail = Labels.Body(detail, 21).Coloured(onPaper ? Theme.PaperHint : Theme.Mist).Aligned(Align.Right).Wide(height - 68);
        this.Wide(height).With(Icon, texts.With(Title, Detail), trailing);
    }

    public Image Icon { get; }
    public Label Title { get; }
    public Label Detail { get; }

    public ListRow Ending(params ReadOnlySpan<Node> controls)
    {
        trailing.With(controls);
        return this;
    }

    protected override void ArrangeChildren()
    {
        // An empty second line is switched off before arranging, so that it takes no room under
        // the title.
        Detail.IsOn = Detail.Text.Length > 0;
        base.ArrangeChildren();
        // The 28 is the controls' offset of 16 and a gap of 12. In a row 104 high, controls 72
        // wide give margins of 100 at the left and 104 at the right.
        var margin = new Edges(trailing.Extent.X + 28, 0, Extent.Y, 0);
        if (texts.Margin == margin)
            return;
        (texts.Stretch, texts.Margin) = (Axes.Both, margin);
        base.ArrangeChildren();
    }
}
