using System.Security.Cryptography;
using System.Text;

namespace Harvostel.Server.State;

public static class Players
{
    public static Player? Find(Call call, long id) => call.First<Player>("SELECT * FROM players WHERE id = @id", new { id });

    public static Player? FindByIdentity(Call call, string identity) =>
        call.First<Player>(
            "SELECT players.* FROM identities JOIN players ON id = player WHERE hash = @hash", new { hash = Hash(identity) });

    /// <summary>Lets one more identity act as the player. It is the account's only credential, so only its hash is kept.</summary>
    public static void AddIdentity(Call call, long player, string identity) =>
        call.Execute("INSERT INTO identities VALUES (@hash, @player)", new { hash = Hash(identity), player });

    /// <summary>Stores a changed copy of the caller, which becomes <see cref="Call.Player"/>.</summary>
    public static void Save(Call call, Player changed) => call.Execute(
        """
        UPDATE players SET name = @Name, logo_id = @LogoId, province = @Province, email = @Email, phone = @Phone,
                           level = @Level, xp = @Xp, wins = @Wins, losses = @Losses
        WHERE id = @Id
        """,
        call.Player = changed);

    private static string Hash(string identity) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity)));
}
