/*
 * Lays out the parts of a power button, which the class's other methods then refill or switch on
 * and off. The covers and the tick start hidden, and Build ties the button's tap to Iselected.
 */
namespace Harvostel.Game.Cards;

public sealed partial class PowerBtn
{
    public readonly Button MyBtn = new Button().Sized(130, 150);
    public readonly Image Myim = new Image(new Slab(Theme.Navy)).Fill();
    public readonly Label MyName = Labels.Title("", 23).Wide(30, 7).At(Anchors.Bottom, 0, -12);
    public readonly Label PercentTxt = Labels.Title("", 27).Coloured(Theme.Gold.Lighter(0.4f)).Wide(32, 9).At(Anchors.Bottom, 0, -36);
    public readonly Node LockPanel = Cover(Icons.Lock);
    public readonly Node PlusPanel = Cover(Icons.Plus);
    public readonly Node UsedPanel = Cover(Icons.Cross);

    private readonly Image picture = new Image().Fill(8, 8, 8, 58).Hidden();
    private readonly Image tick = new Image(Icons.Tick).At(Anchors.TopRight, 8, -8).Sized(44).Hidden();

    /// <summary>
    /// Made anew at each reading, so the background follows the power now in Mydata; an empty
    /// button is navy whatever Mydata still holds.
    /// </summary>
    private Slab NormalSp => new(DeckIsEmpaty ? Theme.Navy : PowerArt.ColourOf(Mydata.Id));

    protected override Node Build()
    {
        MyBtn.Tapped = Iselected;
        return MyBtn.Showing(Myim, picture, PercentTxt, MyName, LockPanel, PlusPanel, UsedPanel, tick);
    }

    private static Image Cover(Picture sign) => new Image(Panel.Well).Fill(3).Hidden().With(new Image(sign).At(0, -6).Sized(56));
}
