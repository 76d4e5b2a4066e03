/*
 * Answers form posts with plain text and the other calls with JSON. Reported numbers go to
 * profile_reports, never from here into the player's own row, and only after FormValue.Identify
 * has matched the identity with the player id. Match actions go to a table that is pruned for that
 * player on each insert. The remaining handlers store nothing: they return configured cards, a
 * fixed answer or the posted numbers.
 */
namespace Harvostel.Server.Backend;

/// <summary>The older form posts, the action log and the two connection tests.</summary>
internal static class LegacyOperations
{
    private const string File = "userlast7.php";

    /// <summary>
    /// Place is the zero-based index among the 16 parts of the post. Parts 4 and 12 are not listed
    /// because StoreReport reads the identity and the player id there.
    /// </summary>
    private static readonly (string Name, int Place)[] ReportedNumbers =
        [("level", 1), ("gem", 2), ("coin", 3), ("xp", 5), ("Cup", 6), ("win", 7), ("loss", 8), ("CountryLevel", 9), ("CityLevel", 10),
            ("Energy", 11)];

    public static void Install(Routes routes)
    {
        routes.Form(File, "updateinfo", (call, value) => StoreReport(call, FormValue.Split(value, 16)));
        routes.Form(File, "GetShopCard", (call, _) => string.Concat(call.Config["legacyShopCards"].AsArray().Select(card => $"{card}>")));
        routes.Form("infsdo.php", "sa", (_, _) => FormValue.Ok);
        routes.Command("AddMatchAction.php", LogMatchAction);
        routes.Open("SetAnalytic.php", call => new JsonObject
        {
            ["State"] = "ok",
            ["d1"] = call.Body.Int("d1"),
            ["d2"] = call.Body.Int("d2"),
            ["date"] = $"{Calendar.LocalTime(call.Now):yyyy-MM-dd}",
        });
    }

    private static string StoreReport(Call call, string[] parts)
    {
        // This sets call.Player, which the insert below needs, so it has to come first.
        FormValue.Identify(call, parts[4], parts[12]);
        var report = new JsonObject();
        // One unreadable number refuses the whole post before anything is written, so a stored
        // report has all its keys.
        foreach (var (name, place) in ReportedNumbers)
            report[name] = long.TryParse(parts[place], out long number) ? number : throw Refusal.Malformed($"{name} is not a number");
        call.Execute(
            "INSERT OR REPLACE INTO profile_reports VALUES (@Id, @report, @Now)",
            new { call.Player.Id, report = report.ToJsonString(), call.Now });
        return FormValue.Ok;
    }

    private static JsonObject LogMatchAction(Call call)
    {
        var body = call.Body;
        call.Execute(
            """
            INSERT INTO match_actions (player, match_type, own_points, away_points, info, at)
            VALUES (@Id, @type, @own, @away, @info, @Now)
            """,
            new
            {
                call.Player.Id,
                type = body.Text("matchType"),
                own = body.Int("p1Point"),
                away = body.Int("p2Point"),
                info = body.Text("info"),
                call.Now
            });

        // The log is the operator's to read, not a history: each player keeps only his latest entries of the last days.
        var kept = call.Config["actionLog"];
        // The subquery finds the newest entry that is one too many: with most = 3 and ids 5, 6, 7
        // and 8 it gives 5, so 5 and older go and three stay. With no more than most entries it
        // gives NULL, the id test matches nothing, and only age deletes.
        call.Execute(
            """
            DELETE FROM match_actions WHERE player = @Id
              AND (at < @oldest OR id <= (SELECT id FROM match_actions WHERE player = @Id ORDER BY id DESC LIMIT 1 OFFSET @most))
            """,
            new { call.Player.Id, oldest = call.Now - (long)kept["keptDays"]! * Calendar.Day, most = (int)kept["perPlayer"]! });
        return Replies.Ok();
    }
}
