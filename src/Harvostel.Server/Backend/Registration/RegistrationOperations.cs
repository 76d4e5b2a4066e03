using System.Security.Cryptography;

namespace Harvostel.Server.Backend;

/// <summary>A new player exists, and is the call's player. Features give their starting state.</summary>
public sealed record Registered;

internal static class RegistrationOperations
{
    /// <summary>What a new account starts with, from the game's Data/rewards.json, by which its profile is seeded.</summary>
    private static readonly JsonNode Starting = JsonNode.Parse(Resources.Read("rewards.json"))!["Registration"]!;

    private static readonly int StartingCoins = (int)Starting["Coins"]!, StartingGems = (int)Starting["Gems"]!;

    public static void Install(Routes routes) => routes.Open("RegisterNew.php", Register);

    /// <summary>The game's limits on a name, from its Data/name-rules.json, which its windows check before they send one.</summary>
    private static readonly JsonNode NameLimits = JsonNode.Parse(Resources.Read("name-rules.json"))!;

    /// <summary>Other players' clients show a name, and split lists of them at commas.</summary>
    private static readonly char[] Forbidden = [.. (string)NameLimits["Forbidden"]!];

    /// <param name="rule">"Registered" for a new account's name, "Changed" for a new name of an account.</param>
    public static string ReadName(Body body, string key, string rule)
    {
        string name = body.Text(key, (int)NameLimits[rule]!["Shortest"]!, (int)NameLimits[rule]!["Longest"]!);
        return name.IndexOfAny(Forbidden) < 0 ? name : throw Refusal.Malformed($"{key} holds one of {new string(Forbidden)}");
    }

    private static JsonObject Register(Call call)
    {
        string identity = call.Body.Text("imei", minLength: 8);
        var row = new
        {
            publicId = RandomNumberGenerator.GetHexString(24, lowercase: true),
            name = ReadName(call.Body, "name", "Registered"),
            logo = call.Body.Int("LogoId", 0, Choices.Logos - 1),
            market = call.Body.Text("Market", maxLength: 20),
            version = call.Body.Text("Version", maxLength: 20),
            call.Now,
        };

        // A second try after a lost reply finds the first one's player.
        if (!call.HasPlayer)
        {
            call.Player = call.First<Player>(
                """
                INSERT INTO players (public_id, name, logo_id, market, version, registered_at)
                VALUES (@publicId, @name, @logo, @market, @version, @Now) RETURNING *
                """,
                row)!;
            Players.AddIdentity(call, call.Player.Id, identity);
            call.Wallet.Grant(Currency.Coin, StartingCoins);
            call.Wallet.Grant(Currency.Gem, StartingGems);
            call.Publish(new Registered());
        }
        return new JsonObject { ["State"] = "ok", ["id"] = call.Player.Id };
    }
}
