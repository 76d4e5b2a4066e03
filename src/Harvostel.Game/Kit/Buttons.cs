namespace Harvostel.Game.Kit;

public static class Buttons
{
    /// <summary>The one main action of a screen.</summary>
    public static SlabButton Main(string text, Action tapped) => new SlabButton(Theme.Gold, text, tapped).Sized(340, 100);

    /// <summary>To confirm or to claim.</summary>
    public static SlabButton Confirm(string text, Action tapped) => new(Theme.Green, text, tapped);

    public static SlabButton Plain(string text, Action tapped) => new(Theme.Blue, text, tapped);

    public static SlabButton Danger(string text, Action tapped) => new(Theme.Red, text, tapped);

    /// <summary>To pay: a currency and an amount, which is the button's text.</summary>
    public static SlabButton Price(Picture currency, Action tapped, string amount = "") => new(Theme.Green, amount, tapped, currency);

    public static SlabButton Icon(Picture picture, SKColor colour, Action tapped) =>
        new SlabButton(colour, "", tapped, picture).Sized(72, 76);

    public static SlabButton Close(Action tapped) => Icon(Icons.Cross, Theme.Red, tapped).Named("close").AsBack();

    public static SlabButton Back(Action tapped) => Icon(Icons.Back, Theme.Red, tapped).Named("back").AsBack();

    public static SlabButton Help(Action tapped) => Icon(Icons.Question, Theme.Blue, tapped).Named("help");

    /// <summary>Makes this the button that Escape presses.</summary>
    public static T AsBack<T>(this T button) where T : Button => button.Also(_ => button.IsBack = true);
}
