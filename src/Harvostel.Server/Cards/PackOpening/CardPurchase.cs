using Harvostel.Server.Shop;

namespace Harvostel.Server.Cards;

/// <summary>A card asked for at no price. The feature that owes it takes it and says so; nobody else gives one away.</summary>
/// <param name="PriceType">As the body names it: the weekly ladder's prize comes as -1, other gifts as 0.</param>
public sealed record CardOwed(Card Card, int PriceType)
{
    public bool IsTaken { get; set; }
}

/// <summary>"BuyCard.php": the daily shop's cards, and single cards that something owes the player.</summary>
internal static class CardPurchase
{
    private const int Gems = 0;

    private static readonly int[] Factors = [.. ShopTable.Copies.Select(copy => copy.Factor)];

    public static void Install(Routes routes) => routes.Command("BuyCard.php", Buy);

    /// <summary>What the shop asks for a copy at this strength, as the game rounds it.</summary>
    public static int PriceOf(int level, int factor)
    {
        float discount = ShopTable.Copies.First(copy => copy.Factor == factor).Discount;
        return (int)MathF.Round((1 - discount) * ((long)SoldCard(level).Price * factor), MidpointRounding.ToEven);
    }

    private static (int Level, int Price, Currency Currency) SoldCard(int level) =>
        ShopTable.Cards.FirstOrDefault(card => card.Level == level) is { Price: > 0 } card
            ? card
            : throw Refusal.Conflict("the shop sells no card of this rarity");

    private static JsonObject Buy(Call call)
    {
        var posted = Card.Read(call.Body);
        int price = call.Body.Int("price", min: 0), priceType = call.Body.Int("priceType");
        var card = price == 0 ? Owed(call, posted, priceType) : Sold(call, posted, price, priceType);
        return new JsonObject { ["State"] = "ok", ["GenId"] = OwnedCards.Add(call, card).GenId };
    }

    private static Card Owed(Call call, Card posted, int priceType)
    {
        var card = Catalogue.Copy(posted, 1);
        return call.Publish(new CardOwed(card, priceType)).IsTaken ? card : throw Refusal.Conflict("no card is owed");
    }

    private static Card Sold(Call call, Card posted, int price, int priceType)
    {
        var currency = SoldCard(posted.Level).Currency;
        var card = Catalogue.Copy(posted, Factors);
        if ((currency == Currency.Gem) != (priceType == Gems))
            throw Refusal.Conflict("the card is sold for another currency");
        call.Wallet.SpendQuoted(currency, PriceOf(posted.Level, Catalogue.FactorOf(posted, Factors)), price);
        return card;
    }
}
