namespace Harvostel.Server.Cards;

/// <summary>
/// Packs that something the server has granted (a step of the season pass) owes the player. Each is taken once, by the first
/// opening whose contents it allows, and stays until then however often an opening fails.
/// </summary>
public static class OwedPacks
{
    /// <param name="kind">The name of a <see cref="PackKind"/>.</param>
    public static void Owe(Call call, string kind) =>
        call.Execute("INSERT INTO owed_packs (player, kind, owed_at) VALUES (@Id, @kind, @Now)", new { call.Player.Id, kind, call.Now });

    /// <summary>The names of the kinds owed, oldest first.</summary>
    public static List<string> All(Call call) =>
        call.Query<string>("SELECT kind FROM owed_packs WHERE player = @Id ORDER BY id", new { call.Player.Id });

    internal static bool Take(Call call, PackContents contents)
    {
        var owed = call.Query<(long Id, string Kind)>(
            "SELECT id, kind FROM owed_packs WHERE player = @Id ORDER BY id", new { call.Player.Id });
        foreach (var (id, kind) in owed)
        {
            if (PackKind.Named(kind)?.Allows(contents) == true)
                return call.Execute("DELETE FROM owed_packs WHERE id = @id", new { id }) > 0;
        }
        return false;
    }
}
