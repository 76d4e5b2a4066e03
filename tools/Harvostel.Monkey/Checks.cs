/*
 * Holds what the monkeys test the game against, throwing a DriverException when a rule is broken.
 * ScreenIsSound runs after each move and LedgerAgrees after each stretch of play, once any network
 * meddling has ended. Books throws nothing itself: Mischief compares two of its snapshots to see
 * whether a repeated request was carried out again.
 */
namespace Harvostel.Monkey;

/// <summary>What must hold however the game is played.</summary>
internal static class Checks
{
    public static void ScreenIsSound(GameDriver game)
    {
        var profile = Hubs.Profile;
        if (Math.Min(profile.coin.GetLong(), Math.Min(profile.gem.GetLong(), profile.Energy.GetLong())) < 0)
            throw new DriverException($"A balance is negative: {profile.coin} coins, {profile.gem} gems, {profile.Energy} energy.");
        if (ScreenAudit.Faults(game, inMotion: true).FirstOrDefault() is { } fault)
            throw new DriverException($"On screen, {fault}.");
    }

    public static void LedgerAgrees(GameDriver game)
    {
        // SQL's total gives 0 when a balance has no ledger entries, so a balance of 5 with none is
        // still reported; sum would give NULL and the row would drop out.
        string? currency = game.Server.Administer(call => call.First<string>(
            """
            SELECT currency FROM balances
            WHERE amount <> (SELECT total(change) FROM ledger WHERE ledger.player = balances.player AND ledger.currency = balances.currency)
            """));
        if (currency is not null)
            throw new DriverException($"The ledger does not sum to the balance of {currency}.");
    }

    /// <summary>Changes whenever anything is paid, charged, granted or taken.</summary>
    public static (long Entries, long Cards, long LastCard) Books(GameDriver game) =>
        game.Server.Administer(call => call.First<(long, long, long)>(
            "SELECT (SELECT count(*) FROM ledger), (SELECT count(*) FROM cards), (SELECT coalesce(max(gen_id), 0) FROM cards)"));
}
