namespace Harvostel.Server.Minigames;

/// <summary>The clown is fought on the device; the server sees only the gems that lift the battle lock.</summary>
internal static class ClownOperations
{
    private const int DearestContinue = 500;

    public static void Install(Routes routes) => routes.Command("ContinueCrazyCardWithGem.php", call =>
    {
        call.Wallet.Spend(Currency.Gem, call.Body.Int("cost", 1, DearestContinue));
        return Replies.Ok();
    });
}
