/*
 * Sets out one place for each colour it is given, each with a picture over a title, and later
 * fills them with prizes. The constructor puts a gift in each place as a first picture. Show can
 * be called again when the configuration changes; it fills the places from the left-hand index on
 * and hides those without a prize.
 */
namespace Harvostel.Game.Events;

/// <summary>Three of the festival's prizes side by side, each with its picture and its title.</summary>
public sealed class PrizeShelf : Row
{
    private readonly Image[] pictures;
    private readonly Label[] names;

    /// <param name="colours">One for each place.</param>
    public PrizeShelf(IReadOnlyList<SKColor> colours, float pictureHeight, float textHeight) : base(12)
    {
        pictures = [.. colours.Select(_ => new Image(Icons.Gift).Sized(pictureHeight * 0.8f))];
        names = [.. colours.Select(_ => Labels.Body("", 22).Wide(textHeight, 8).At(Anchors.Bottom, 0, -4))];
        // Each colour becomes one child of the row, in order, which lets Show reach a place by its
        // index.
        this.With(colours.Select((colour, i) => (Node)new Image(Panel.Well).Sized(220, pictureHeight + textHeight + 14).With(
            new Image(new Spotlight(colour)).Wide(pictureHeight, 8).At(Anchors.Top, 0, 8)
                .With(pictures[i].Having(Motion.Bob(4, 2 + 0.3f * i))),
            names[i])));
    }

    public void Show(IReadOnlyList<FestivalRewardItem> prizes, string heading = "")
    {
        for (int i = 0; i < names.Length; i++)
        {
            // Two prizes on a shelf of three hide the last place. Prizes beyond the number of
            // places are not shown.
            Children[i].IsOn = i < prizes.Count;
            if (i >= prizes.Count)
                continue;
            names[i].Text = heading + prizes[i].Name;
            // An unknown id is logged and the picture stays as it was, while the title still
            // changes.
            if (Prizes.ById.TryGetValue(prizes[i].Id, out var picture))
                pictures[i].Picture = picture;
            else
                Runtime.Current.Services.Log.LogWarning("Sprite not found for id: {Id}", prizes[i].Id);
        }
    }
}
