/*
 * Is put together in two steps: the constructor adds the picture and the name, and Comparing adds
 * the value rows and the pay button with its action. Present then fills in the subject and the
 * price and opens the dialog. The value labels belong to the caller, who writes their texts before
 * calling Present.
 */
namespace Harvostel.Game.Cards;

/// <summary>The confirmation of an upgrade for energy: what is upgraded, its values now and afterwards, and the price.</summary>
public sealed class UpgradeDialog : Dialog
{
    private readonly Image ground = new Image().Sized(220), picture = new Image().Fill(5);
    private readonly Label NameTxt = Labels.PaperTitle("", 40).Wide(48);
    private readonly SlabButton pay = new SlabButton(Theme.Green, picture: Icons.Energy).Sized(320, 92).Named("confirm upgrade");

    public UpgradeDialog(string title) : base(title, null)
    {
        CloseButton.Show();
        Holding(ground.With(picture), NameTxt);
    }

    public static Label Now() => Labels.PaperTitle("", 32);

    public static Label Next() => Now().Coloured(Theme.Green.Darker(0.25f));

    /// <summary>
    /// Meant to be called once, while the owner builds its view; it returns the dialog so that the
    /// call can serve as that view.
    /// </summary>
    public UpgradeDialog Comparing(Action confirm, params (string Caption, Label Now, Label Next)[] values)
    {
        pay.Tapped = confirm;
        Holding(new Column(8).Wide(0).With(values.Select(value => Line(value.Caption, value.Now, value.Next))), pay);
        return this;
    }

    public void Present(Picture subject, SKColor colour, string? name, int price)
    {
        (picture.Picture, ground.Picture, NameTxt.Text, pay.Text) = (subject, new Spotlight(colour), name ?? "", $"{price}");
        Show();
    }

    /// <summary>
    /// Reads from right to left: caption, present value (170 to 280 from the left edge), arrow (130
    /// to 162), next value (14 to 124).
    /// </summary>
    private static Image Line(string caption, Label now, Label next) => new Image(Panel.PaperWell).Wide(58).With(
        Labels.PaperBody(caption, 24).Aligned(Align.Right).Sized(230, 50).At(Anchors.Right, -18),
        now.Sized(110, 50).At(Anchors.Left, 170),
        new Image(Icons.Left).Sized(32).At(Anchors.Left, 130).Tinted(Theme.Green),
        next.Sized(110, 50).At(Anchors.Left, 14));
}
