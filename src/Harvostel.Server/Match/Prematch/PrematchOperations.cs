/*
 * Starts matches of the modes other than the season's: Start charges the coins that the body
 * names, then hands Bookings.Start the mode and booster flags to book. Login replies also get the
 * coach bag's step.
 */
using Harvostel.Server.Backend;

namespace Harvostel.Server.Match;

internal static class PrematchOperations
{
    // A season match costs a token, so only the season's own operation books one.
    private static readonly string[] Modes = [.. ModeNames.Names.Where(name => ModeNames.Named(name) != MatchMode.SeasonMatch)];

    public static void Install(Routes routes)
    {
        routes.Command("ReduceMatchCur.php", Start);
        routes.On<LoggedIn>((call, login) => login.Reply["CoachBagStep"] = CoachBag.Step(call));
    }

    /// <summary>
    /// The id, bag step and start time are left unset here; Bookings.Start returns them with the
    /// stored row.
    /// </summary>
    private static JsonObject Start(Call call)
    {
        call.Wallet.Spend(Currency.Coin, call.Body.Int("CoinCost"));
        return Bookings.Start(call, new Booking
        {
            Mode = ModeNames.Named(call.Body.OneOf("GameMode", Modes)),
            PointBooster = call.Body.Flag("usePointBooster"),
            StarBooster = call.Body.Flag("useStarBooster"),
            RestBooster = call.Body.Flag("useRestBooster"),
        });
    }
}
