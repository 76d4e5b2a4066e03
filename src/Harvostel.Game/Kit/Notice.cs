namespace Harvostel.Game.Kit;

/// <summary>A window that says one thing under a picture, and has one button.</summary>
public sealed class Notice : Dialog
{
    /// <param name="then">What the button does after closing the window.</param>
    public Notice(string title, Picture? picture, string text, string button = "باشه", Action? then = null) : base(title, null, width: 580)
    {
        CloseButton.Show();
        Picture = new Image(picture).Sized(150);
        Body = Labels.PaperBody(text).Wide(0);
        Holding(Picture, Body, Buttons.Confirm(button, (Action)Hide + then));
    }

    public Image Picture { get; }
    public Label Body { get; }
}
