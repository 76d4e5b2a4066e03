namespace Harvostel.Game.Backend;

/// <summary>A card for sale, as the older protocol lists it.</summary>
public sealed class ShopCardData
{
    public string CardType { get; private set; } = "";
    public string CardID { get; private set; } = "";
    public string PriceId { get; private set; } = "";
    public int Count { get; private set; }

    /// <summary>Null for a text that is no such record, as the pieces of an error page are not.</summary>
    public static ShopCardData? Parse(string text)
    {
        try
        {
            return new ShopCardData().SetListFromstring(text);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public ShopCardData SetListFromstring(string s)
    {
        if (CommaText.Split(s, 4) is { } fields)
            (CardType, CardID, PriceId, Count) = (fields[0], fields[1], fields[2], fields.Int(3));
        return this;
    }
}
