namespace Harvostel.Game.Events;

/// <summary>A stage on the Olympic screen: its picture, what it is, and the one button that its state calls for.</summary>
public class StageCard : Image
{
    public StageCard(Picture picture, SKColor colour, string title, string detail) : base(Panel.Navy) => this.Wide(256, 18).With(
        new Image(new Spotlight(colour)).At(Anchors.Right, -14).Sized(210, 228).With(new Image(picture).Sized(176)),
        Labels.Title(title, 38).At(Anchors.TopLeft, 18, 14).Sized(426, 54),
        Detail.Coloured(Theme.Mist).At(Anchors.TopLeft, 18, 68).Sized(426, 80).Also(label => label.Text = detail),
        Button.At(Anchors.BottomLeft, 66, -16).Sized(330, 86));

    public Label Detail { get; } = Labels.Body("", 22);
    public SlabButton Button { get; } = new(Theme.Navy);

    public void ShowContinue(Action tapped) => Offer(Theme.Gold, "ادامه", null, tapped);

    public void ShowWaiting(string countdown) => Offer(Theme.Blue, countdown, Icons.Clock, null);

    /// <summary>A stage that is over still shows how it ended.</summary>
    public void ShowEnded(Action tapped) => Offer(Theme.Red, "پایان یافته", null, tapped);

    protected void Offer(SKColor colour, string text, Picture? icon, Action? tapped) =>
        (Button.Colour, Button.Text, Button.Icon, Button.Tapped, Button.IsEnabled) = (colour, text, icon, tapped, tapped is not null);
}
