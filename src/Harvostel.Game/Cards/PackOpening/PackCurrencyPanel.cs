/*
 * Describes each currency once and draws it as a prize card in its colour. The opener's
 * GiveCurrency fills a panel and presents it; the panel only displays an amount, while paying it
 * is left to the closing of the window.
 */
namespace Harvostel.Game.Cards;

/// <summary>A currency as the pack opener shows it.</summary>
public sealed record PackCurrency(string Name, Picture Icon, SKColor Colour)
{
    public static readonly PackCurrency Gem = new("الماس", Icons.Gem, Colours.Rgb(0xe055e8));
    public static readonly PackCurrency Coin = new("سکه", Icons.Coin, Theme.Gold);
    public static readonly PackCurrency Energy = new("انرژی", Icons.Energy, Theme.Green);
    public static readonly PackCurrency Point = new("امتیاز", Icons.Medal, Theme.Sky);
}

/// <summary>A card that shows a heap of one currency over its amount.</summary>
public sealed class PackCurrencyPanel(PackCurrency currency) : Component
{
    /// <summary>
    /// Made with the component and not in Build, so that SetData can write to it whether or not the
    /// node has been built.
    /// </summary>
    private readonly Label amount = Labels.Title("", 76).Fill(20, 4, 20, 0);

    public PackCurrencyPanel SetData(int count)
    {
        GamerDataPanel.ExchangeNum(amount, count);
        return this;
    }

    /// <summary>
    /// Later children lie over earlier ones, so the large middle icon overlaps the two tilted ones
    /// and the amount stays on top.
    /// </summary>
    protected override Node Build() => new Image(new Slab(currency.Colour, 40, 12)).Sized(380, 480).With(
        new Image(Panel.Navy).Fill(20, 20, 20, 32),
        new Image(Icons.Burst).At(0, -60).Sized(330).Tinted(currency.Colour),
        new Image(currency.Icon).At(-88, -18).Sized(130).Turned(-18),
        new Image(currency.Icon).At(88, -18).Sized(130).Turned(18),
        new Image(currency.Icon).At(0, -66).Sized(230).Having(Motion.Bob()),
        new Image(Panel.Well).At(Anchors.Bottom, 0, -50).Sized(304, 106).With(amount));
}
