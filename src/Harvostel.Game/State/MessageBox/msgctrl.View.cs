/*
 * Builds the one dialog and refills it for each message. The buttons share a column in which Show
 * turns on just the set it is given; ShowPrice prepares the price button and then goes through
 * Show as well.
 */
namespace Harvostel.Game.State;

public sealed partial class msgctrl
{
    private readonly Dialog dialog;
    private readonly Image picture = new Image().Sized(150);
    private readonly Label txt = Labels.PaperBody().Wide(0);
    private readonly Column controlSets = new Column().Wide(0);
    private readonly SlabButton InfoBtn, PriceBtn, UpdateBtn, RetryBtn;
    private readonly Node YesNoPanel;

    public msgctrl()
    {
        // A press counts as No while the yes/no row is up or the kind is GrandPrize, so refusing a
        // grand prize offer leads back to it. YesNoPanel is assigned further down, but the lambda
        // reads it only on a press.
        dialog = new Dialog("", () => (YesNoPanel!.IsOn || MyType == MsgBoxType.GrandPrize ? No : (Action)Close)());
        InfoBtn = Buttons.Confirm(isEn ? "OK" : "باشه", Close);
        // RetryMsg stores its action in closed, so this button needs only Close.
        RetryBtn = Buttons.Confirm(isEn ? "Try again" : "تلاش مجدد", Close).Sized(300, 88);
        UpdateBtn = Buttons.Confirm(isEn ? "Update" : "آپدیت", UpdateGame);
        PriceBtn = Buttons.Price(Icons.Gem, OK).Named("price");
        PriceTxt.Style = PriceTxt.Style with { OutlineColour = Theme.White };
        YesNoPanel =
            new Row(20).With(
                Buttons.Confirm(isEn ? "Yes" : "بله", Yes).Sized(220, 88), Buttons.Danger(isEn ? "No" : "خیر", No).Sized(220, 88));
    }

    private Label PriceTxt => PriceBtn.Caption;

    protected override Node Build() =>
        dialog.Holding(picture, txt, controlSets.With(InfoBtn, RetryBtn, UpdateBtn, PriceBtn, YesNoPanel, endRestMsg));

    /// <param name="controls">The one child of <see cref="controlSets"/> to show.</param>
    private void Show(string caption, string text, Node? controls, Picture? illustration = null)
    {
        // Drops the handler of the message being replaced; InfoMsg and RetryMsg must therefore set
        // theirs after this call.
        closed = null;
        dialog.Title.Text = caption;
        // Locked, update and retry messages get no close button.
        dialog.CloseButton.IsOn = controls is not null && controls != UpdateBtn && controls != RetryBtn;
        (txt.Text, txt.IsOn) = (text, text.Length > 0);
        (picture.Picture, picture.IsOn) = (illustration, illustration is not null);
        // Null matches no child, so a locked message shows no controls.
        foreach (var set in controlSets.Children)
            set.IsOn = set == controls;
        dialog.Hide();
        dialog.Show();
    }

    private void ShowPrice(string caption, string text, int gems, Picture illustration)
    {
        Price = gems;
        PriceTxt.Text = $"{gems}";
        // Same test as in BuyMissingCoins: with a price of 10, 9 gems turn it red and 10 leave it
        // black.
        PriceTxt.Colour = Profile.gem.GetInt() < gems ? SKColors.Red : SKColors.Black;
        Show(caption, text, PriceBtn, illustration);
    }
}
