/*
 * Lays out one racer's logo, name, stars and progress bar, with the player's own lane in different
 * colours. SetData fills in the racer but leaves the bar alone, because progress depends on the
 * current ticket's scale; OlympicQLManager sets Bar and StarTxt itself.
 */
namespace Harvostel.Game.Events;

/// <summary>One lane of the qualification: a racer, and a bar that runs towards the next ticket.</summary>
public sealed class OlympicUser : Image
{
    /// <summary>
    /// The qualification page places its scale by these same numbers, so marks and bars move
    /// together.
    /// </summary>
    public const float TrackWidth = 480, TrackLeft = 84;

    private readonly Image LogoIm = new();
    private readonly Label NameTxt = Labels.Title("", 31).Aligned(Align.Right);
    private readonly Counter stars = new(Icons.Star, 150, 40);
    private readonly Node MissDataLoading = new Spinner(84);
    private readonly ProgressBar track;

    public OlympicUser(bool isMine) : base(isMine ? new Panel(Wash.Lit(OlympicArt.Accent)) { LineColour = Theme.Gold } : Panel.Navy)
    {
        track = new ProgressBar(isMine ? Theme.Gold : Theme.Sky, TrackWidth, 32);
        this.Wide(132, 18).With(
            LogoIm.At(Anchors.Right, -12).Sized(96),
            MissDataLoading.At(Anchors.Right, -18),
            NameTxt.At(Anchors.TopRight, -122, 16).Sized(310, 46),
            stars.At(Anchors.TopLeft, TrackLeft, 20),
            track.At(Anchors.BottomLeft, TrackLeft, -22),
            new Image(Icons.Ticket).At(Anchors.BottomLeft, 12, -6).Sized(66));
    }

    public Label StarTxt => stars.Label;
    public FillBar Bar => track.Bar;

    /// <summary>
    /// An empty name means that the racer is not known yet: the spinner then takes the logo's
    /// place.
    /// </summary>
    public void SetData(OlympicUserData mydata)
    {
        (LogoIm.Picture, NameTxt.Text, StarTxt.Text) = (Logos.Of(mydata.logoid), mydata.name, $"{mydata.star}");
        (MissDataLoading.IsOn, LogoIm.IsOn) = (mydata.name.Length == 0, mydata.name.Length > 0);
    }
}
