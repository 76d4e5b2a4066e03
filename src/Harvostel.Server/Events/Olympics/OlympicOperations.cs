/*
 * Leads a player through one Olympic season: entering the race, winning stars and tickets, then
 * joining one of two championship tiers. Two records describe a player: the race board holds the
 * stars, and the olympic_entries row holds the tickets already earned and the tier. Enter creates
 * both, and Credit does nothing without the entry. Join copies the stars above the entry
 * requirement to the stand of the chosen tier. From then on Credit adds each win to both boards,
 * so race stars equal stand stars plus EntryStars.
 */
using Harvostel.Server.Backend;
using Harvostel.Server.Match;

namespace Harvostel.Server.Events;

/// <summary>The Olympic event: entering the race, its stars and tickets, and the two championships.</summary>
internal static class OlympicOperations
{
    private const int WinStars = 10, Rivals = 3, Listed = 20, NoTier = -1;

    /// <summary>Stands for the stars of a player who had not entered: the client then keeps the rivals that come with it.</summary>
    private const int NotEntered = -100;

    public static void Install(Routes routes)
    {
        routes.Command("AddMeToOlympicQL.php", Enter);
        routes.Command("AddMeToOlympicChampions.php", Join);
        routes.Query("GetOlympicStands.php", Stand);
        routes.On<MatchWon>(Credit);
        routes.On<ConfigurationRequested>((call, configuration) =>
        {
            var (season, reply) = (OlympicSeason.At(call.Now), configuration.Reply);
            (reply["OlympicQLStartTime"], reply["OlympicQLEndTime"]) = (season.QualificationStart, season.QualificationEnd);
            (reply["OlympicChapStartTime"], reply["OlympicChapEndTime"]) = (season.ChampionshipStart, season.End);
        });
        routes.On<LoggedIn>((call, login) =>
        {
            // Before entering, the stars are sent as -100 and the ticket step as 0.
            var season = OlympicSeason.At(call.Now);
            (login.Reply["OlympicQLStar"], login.Reply["OlympicQLTicketStep"]) =
                (season.Race.ScoreOf(call) ?? NotEntered, EntryOf(call, season)?.TicketStep ?? 0);
        });
    }

    /// <summary>Outside the qualification's days a newcomer is not entered, but still gets a screen to look at.</summary>
    private static JsonObject Enter(Call call)
    {
        var season = OlympicSeason.At(call.Now);
        int? stars = season.Race.ScoreOf(call);
        // Only a first call within the qualification creates anything. Later calls find the score
        // and leave the entry as it is.
        if (stars is null && OlympicSeason.IsActive(call) && season.IsQualifying(call.Now))
        {
            Save(call, season, new Entry());
            season.Race.Add(call, 0);
            // The board holds 0, but this first reply sends -100 so that the client takes over the
            // rivals below. The next call sends the real score.
            stars = NotEntered;
        }

        // One rival from each third of the field, the same for as long as the season lasts.
        var field = stars is null ? []
            : season.Race.Rivals(call).Chunk(season.Race.House.Count / Rivals).Select(third => third[call.Player.Id % third.Length]);
        // With 30 house rivals the thirds have 10 each, and player 47 gets index 7 of each one.
        // The choice depends on the player's id alone, not on chance.
        var rivals = field.ToJsonArray(rival =>
            new JsonObject { ["name"] = rival.Name, ["logoid"] = rival.LogoId, ["Star"] = rival.Score, ["userid"] = rival.Id });
        // A visitor who was not entered has no row, so a blank entry, with step 0 and no tier,
        // fills the reply.
        var entry = EntryOf(call, season) ?? new Entry();
        return new JsonObject
        {
            ["Star"] = stars ?? 0,
            ["TicketStep"] = entry.TicketStep,
            ["MyticketIsFull"] = Replies.YesNo(entry.TicketStep >= Targets(call).Length),
            ["TicketCount"] = call.Wallet[season.Tickets],
            ["OGLevel"] = entry.Tier,
            ["OppCount"] = rivals.Count,
            ["all"] = rivals,
        };
    }

    private static JsonObject Join(Call call)
    {
        var season = OlympicSeason.At(call.Now);
        int tier = call.Body.Int("LeagueLevel", 0, 1), stars = season.Race.ScoreOf(call) ?? 0;
        if (!OlympicSeason.IsActive(call) || call.Now < season.ChampionshipStart || call.Now >= season.End)
            throw Refusal.Conflict("the championships are not running");
        // Tier 0 takes levels up to MiddleLevel and tier 1 takes levels from it, so a player
        // exactly at MiddleLevel may choose either.
        if (tier == 0 ? call.Player.Level > OlympicSeason.MiddleLevel : call.Player.Level < OlympicSeason.MiddleLevel)
            throw Refusal.Conflict("not this player's tier");
        // Too few stars is an ordinary answer that the client can show, unlike the conflicts
        // around it.
        if (EntryOf(call, season) is not { } entry || stars < OlympicSeason.EntryStars)
            throw Refusal.Answer(new JsonObject { ["Joined"] = "no" });
        // For tier 0 this tests for 1, and for tier 1 it tests for 0. NoTier is -1 and matches
        // neither.
        if (entry.Tier == 1 - tier)
            throw Refusal.Conflict("the other tier is joined");

        // Joining the same tier again skips this block and still answers yes, so the stars are not
        // added to the stand twice.
        if (entry.Tier == NoTier)
        {
            Save(call, season, entry with { Tier = tier });
            // If EntryStars were 100, a player with 130 race stars would start at 30 here, and
            // Stand would show 130 again.
            season.Stand(tier).Add(call, stars - OlympicSeason.EntryStars);
        }
        return new JsonObject { ["Joined"] = "yes", ["Star"] = stars };
    }

    private static JsonObject Stand(Call call)
    {
        var board = OlympicSeason.At(call.Now).Stand(call.Body.Int("leagueLevel", 0, 1));
        return new JsonObject
        {
            ["myrank"] = board.RankOf(call),
            ["TopTen"] =
                board.Top(call, Listed).ToJsonArray(row =>
                    LeagueOperations.Row(row with { Score = row.Score + OlympicSeason.EntryStars }, "Star")),
        };
    }

    private static void Credit(Call call, MatchWon win)
    {
        var season = OlympicSeason.At(call.Now);
        // Race stars count until the season ends, not just in the qualification, so a player can
        // still reach EntryStars once the championships have begun.
        if (win.Match.Mode != MatchMode.Exibition || call.Now >= season.End || EntryOf(call, season) is not { } entry)
            return;
        int won = WinStars * (win.Match.StarBooster ? 2 : 1), stars = season.Race.Add(call, won);
        if (entry.Tier != NoTier)
            season.Stand(entry.Tier).Add(call, won);

        // One win can pass several targets. With targets 10 and 20, a boosted first win goes from
        // 0 to 20 stars and grants two tickets.
        int reached = Targets(call).Count(target => target <= stars);
        // The step never goes down here, even if the configured targets change and fewer of them
        // are reached.
        if (!season.IsQualifying(call.Now) || reached <= entry.TicketStep)
            return;
        call.Wallet.Grant(season.Tickets, reached - entry.TicketStep);
        // Save replaces the whole row, so the entry is copied with its tier and only the step
        // changed.
        Save(call, season, entry with { TicketStep = reached });
    }

    /// <summary>The star totals that each win a ticket.</summary>
    private static int[] Targets(Call call) => [.. $"{call.Config.Remote["OlympicQlSteps"]}"
        .Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)
        .Take(int.Parse($"{call.Config.Remote["MaximumQLTickedCount"]}"))];

    /// <summary>
    /// Null means that the player has not entered this season, which Join and Credit both rely on.
    /// </summary>
    private static Entry? EntryOf(Call call, OlympicSeason season) =>
        call.First<Entry>(
            "SELECT ticket_step, tier FROM olympic_entries WHERE player = @Id AND season = @Number", new { call.Player.Id, season.Number });

    private static void Save(Call call, OlympicSeason season, Entry entry) =>
        call.Execute(
            "REPLACE INTO olympic_entries VALUES (@Id, @Number, @TicketStep, @Tier)",
            new { call.Player.Id, season.Number, entry.TicketStep, entry.Tier });

    private sealed record Entry
    {
        public int TicketStep { get; init; }
        /// <summary>
        /// The default has to be set, because 0 is a real tier and a new entry would otherwise
        /// count as joined.
        /// </summary>
        public int Tier { get; init; } = NoTier;
    }
}
