using Harvostel.Server.Cards;

namespace Harvostel.Server.Minigames;

/// <summary>
/// The clown is fought on the device; the server sees only the gems that lift the battle lock, and the pack of his two gifts,
/// which it takes once for each clown and no sooner than a clown can fall.
/// </summary>
internal static class ClownOperations
{
    /// <summary>The dearest lift of the battle lock, from the game's Data/clown.json, by which its button asks for one.</summary>
    private static readonly int DearestContinue = (int)JsonNode.Parse(Resources.Read("clown.json"))!["Continue"]!["MostGems"]!;

    /// <summary>
    /// A clown's health is twenty times the deck's mean rating. A battle round takes at most a tenth of the four ratings and
    /// lasts some four seconds, and a tap a seven-hundredth of the health, with thirty taps to a stock or ten after a video:
    /// with a video after every lost battle and every stock of taps, the fastest fall is still some two minutes.
    /// </summary>
    private const int FastestFall = 120;

    /// <summary>The two gifts are drawn together at one rarity, which the deck's power chooses, from the game's Data/clown.json:
    /// one for most decks, another for a strong deck.</summary>
    private static readonly int[] GiftLevels =
        [.. ((string[])["Rarity", "StrongRarity"]).Select(key => (int)JsonNode.Parse(Resources.Read("clown.json"))!["Gifts"]![key]!)];

    public static void Install(Routes routes) => routes.Command("ContinueCrazyCardWithGem.php", call =>
    {
        call.Wallet.Spend(Currency.Gem, call.Body.Int("cost", 1, DearestContinue));
        return Replies.Ok();
    });

    /// <summary>The gifts are named by when they were drawn, which the device keeps until their pack is in.</summary>
    internal static bool TakeGifts(Call call, PackContents contents)
    {
        if (contents is not { Cards: [var first, var second], Gems: 0, Coins: 0 } || first.Level != second.Level
            || !GiftLevels.Contains(first.Level))
            return false;
        long drawn = call.Body.Long("giftsDrawn", 0, call.Now);
        long last = call.First<long>(
            "SELECT coalesce(max(at), 0) FROM claims WHERE player = @Id AND name LIKE 'clown-gifts:%'", new { call.Player.Id });
        return (last == 0 || call.Now - last >= FastestFall) && Claims.Take(call, $"clown-gifts:{drawn}");
    }
}
