namespace Harvostel.Server.Backend;

/// <summary>A player logs in. Features close their past periods and add their own state to the reply.</summary>
public sealed record LoggedIn(JsonObject Reply);

/// <summary>The last step of a login: the team, and the state of the weekly events.</summary>
public sealed record TeamRequested(JsonObject Reply);

internal static class LoginOperations
{
    public static void Install(Routes routes)
    {
        routes.Open("LoginDev.php", Login);
        routes.Query("MyPackPowerSingletTec.php", call => call.Publish(new TeamRequested(Replies.Ok())).Reply);
    }

    private static JsonObject Login(Call call)
    {
        _ = call.Body.Text("imei", 1);
        var reply = call.Config["login"].DeepClone().AsObject();
        reply["usercount"] = call.First<long>("SELECT coalesce(max(id), 0) FROM players");
        reply["nowunix"] = call.Now;
        reply["State"] = call.HasPlayer ? "ok" : "notfound";
        if (!call.HasPlayer)
            return reply;

        // Listeners may pay what is due, so the profile and the balances are read after them.
        call.Publish(new LoggedIn(reply));
        var player = call.Player;
        reply["id"] = player.Id;
        reply["publicId"] = player.PublicId;
        reply["name"] = player.Name;
        reply["LogoId"] = player.LogoId;
        reply["Province"] = player.Province;
        reply["Email"] = player.Email;
        reply["Phone"] = player.Phone;
        reply["level"] = player.Level;
        reply["xp"] = player.Xp;
        reply["win"] = player.Wins;
        reply["loss"] = player.Losses;
        reply["coin"] = call.Wallet[Currency.Coin];
        reply["gem"] = call.Wallet[Currency.Gem];
        reply["Energy"] = call.Wallet[Currency.Energy];
        return reply;
    }
}
