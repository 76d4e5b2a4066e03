namespace Harvostel.Game.Shop;

/// <summary>A ware of the shop: an amount over its picture, and below them what it takes to get it.</summary>
public sealed class ShopTile : SlabButton
{
    private readonly Row terms = new(6) { LeftToRight = true };
    private readonly Image sign = new();

    /// <param name="amount">The label at the top, where another component writes it.</param>
    public ShopTile(
        Picture picture, SKColor colour, Action tapped, float width = 216, Label? amount = null) : base(colour.Darker(0.25f), "", tapped)
    {
        Size = new Vector2(width, width * 0.7f + 116);
        Amount = (amount ?? Labels.Title()).Wide(46, 12).At(Anchors.Top, 0, 9);
        Picture = new Image(picture).At(0, -4).Sized(width * 0.64f);
        Top.With(
            new Image(Icons.Burst).At(0, -4).Sized(width * 0.95f).Tinted(colour.Lighter(0.6f)),
            Picture,
            Amount,
            new Image(Panel.Capsule).Wide(42, 14).At(Anchors.Bottom, 0, -10).With(terms.With(sign.Sized(36).Hidden(), Price)));
        Price.MostWidth = width - 44;
    }

    public Label Amount { get; }
    public Image Picture { get; }
    public Label Price { get; } = Labels.Number("", 26);

    public ShopTile For(string price, Picture? currency = null)
    {
        (Price.Text, sign.Picture, sign.IsOn) = (price, currency, currency is not null);
        return this;
    }

    public ShopTile Giving(long count) => this.Also(_ => ShopController.ExchangeNum(Amount, count));
}
