/*
 * Builds the face of a card slot: a silhouette at the back, and over it the content with picture,
 * name, rating and four stats. The content starts hidden, so an empty slot shows the silhouette
 * alone.
 */
namespace Harvostel.Game.Match;

public sealed partial class DeckCard
{
    public const float Width = 160, Height = 240;

    private readonly Node content = new Node().Fill().Hidden();
    private readonly Image BackIm = new(), FaceIm = new();
    private readonly Label NameTxt = Labels.Number("", 19), RateTxt = Labels.Title("", 22);
    private readonly Label[] statTexts = [.. Stats.Captions.Select(_ => Labels.Number("", 17))];
    /// <summary>
    /// One mark for each caption, so a stat's number is its index here, in statTexts and in
    /// Stats.Captions alike.
    /// </summary>
    private readonly Node[] AllTargetIndex = [.. Stats.Captions.Select(_ => new Box(Theme.Orange, 6).Fill().Hidden())];
    private readonly Node FaceSilhouette = new Image(Panel.Well).Fill().With(new Image(Faces.Of(Faces.Nobody)).Sized(130).Faded(0.5f));

    /// <summary>
    /// In each stat cell the mark comes first, so that the caption and the number stay readable
    /// over it.
    /// </summary>
    protected override Node Build() => new Node().Sized(Width, Height).With(FaceSilhouette, content.With(
        BackIm.Fill(),
        FaceIm.At(Anchors.Top, 0, 10).Sized(140),
        new Box(Theme.Ink, 8).At(Anchors.Top, 0, 146).Sized(144, 30).With(NameTxt.Fill(4, 0, 4, 0)),
        new Image(new Panel(Wash.Gold, 8, 3)).At(Anchors.TopLeft, 4, 4).Sized(62, 34).With(RateTxt.Fill(4, 0, 4, 0)),
        new Grid(2, 70, 24, 3).At(Anchors.Top, 0, 180).With(Stats.Captions.Select((caption, stat) => new Box(Theme.Ink.Faint(0.6f), 6).With(
            AllTargetIndex[stat], Labels.Body(caption, 11).Fill(36, 0, 2, 0), statTexts[stat].Fill(2, 0, 32, 0))))));

    private sealed record DeckCardBack(SKColor Colour) : Picture
    {
        /// <summary>
        /// Keeps 2 units free on every side: a card of 160 by 240 gets a plate of 156 by 236.
        /// </summary>
        public override void Draw(SKCanvas canvas, SKSize size) => canvas.Plate(2, 2, size.Width - 4, size.Height - 4, 14, new Wash(Colour, Colour.Darker(0.45f)), 4);
    }
}
