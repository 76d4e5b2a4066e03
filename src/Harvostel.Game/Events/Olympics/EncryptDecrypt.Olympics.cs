/*
 * Fetches the Olympic qualification and the tiers' stands, and enters the player in a
 * championship. Each request's reply updates the profile or the screen's data first and then shows
 * the result. QlisUpdate and freshStands let a repeated visit use what was already fetched, until
 * ForgetOlympicBoards clears both. The rivals' ids are kept in the preferences, so that later
 * requests can name the same rivals.
 */
namespace Harvostel.Game.Backend;

// The Olympic qualification and championships.
public sealed partial class EncryptDecrypt
{
    private const string RivalsStoredKey = "OppIsSet", RivalKey = "OppId";
    private const int OlympicRivals = 3, LongestRivalName = 15;

    /// <summary>The tiers whose stand has been fetched since the last match began.</summary>
    private readonly HashSet<int> freshStands = [];

    /// <summary>The qualification has been fetched since the last match began.</summary>
    public bool QlisUpdate { get; private set; }

    public static OlympicQLManager olympicQLManager => OlympicQLManager.ins;

    public void ForgetOlympicBoards()
    {
        QlisUpdate = false;
        freshStands.Clear();
    }

    public void AddMeToOlympic_QL() => AddMeToOlympic_QLV2();

    /// <summary>
    /// Once a reply has been handled, a press only opens the screen; before that, it sends the
    /// request and ReceiveQualification opens it.
    /// </summary>
    public void AddMeToOlympic_QLV2()
    {
        if (QlisUpdate)
        {
            OlympicManager.ins.Open();
            return;
        }

        OlympicManager.ins.ReadCalendar();
        var body = new JsonObject
        {
            ["name"] = Profile.name.GetString(),
            ["logoid"] = Profile.LogoId.GetInt(),
            ["userid"] = UserId,
            ["MyticketStep"] = olympicQLManager.TicketStep,
            ["NeedsOpp"] = Prefs.GetString(RivalsStoredKey, "no") == "yes" ? "no" : "yes",
        };
        // Sends the stored ids even when new rivals are asked for; an id not yet stored goes as
        // GetInt's default.
        for (int rival = 0; rival < OlympicRivals; rival++)
            body[RivalKey + rival] = Prefs.GetInt(RivalKey + rival);
        BoardRequest("AddMeToOlympicQL.php", body).Send(ReceiveQualification);
    }

    public void AddMeToOlympicChampionsheep(int leaguelevel)
    {
        // Only these two tiers can be joined by request; any other level is ignored without a
        // message.
        if (leaguelevel is not (OlympicRules.Amateur or OlympicRules.Professional))
            return;
        // A null objection does not match this pattern, so the request goes out only when there is
        // nothing to object to.
        if (OlympicRules.Objection(leaguelevel, Profile.level.GetInt(), Profile.OlympicQLStar.GetInt()) is var (caption, text))
        {
            msgctrl.ins.InfoMsg(caption, text);
            return;
        }
        BoardRequest("AddMeToOlympicChampions.php", new() { ["LeagueLevel"] = leaguelevel }).Send(reply =>
        {
            // The server has the last word: without its "yes" the player gets the message about
            // too few stars, and the stored stars stay as they were.
            if (reply["Joined"].Text != "yes")
            {
                msgctrl.ins.InfoMsg(OlympicRules.TooFewStars.Caption, OlympicRules.TooFewStars.Text);
                return;
            }
            Profile.OlympicQLStar.Set(reply["Star"].Text);
            msgctrl.ins.InfoMsg(
                "تبریک!",
                $" به قهرمانی المپیک رده {OlympicRules.TierName(leaguelevel)} جوین شدی! برای کسب جوایز تلاش کن، امیدوارم موفق باشی :)))!");
            OlympicManager.ShowTiers(leaguelevel);
        });
    }

    public void GetOlympicStand(int leaguelevel)
    {
        var screen = OlympicManager.ins;
        if (freshStands.Contains(leaguelevel))
        {
            screen.ShowStand(leaguelevel);
            return;
        }
        BoardRequest("GetOlympicStands.php", new() { ["leagueLevel"] = leaguelevel }).Send(reply =>
        {
            Profile.leagueRank.Set(reply["myrank"].Text);
            // The data must be in place before ShowStand is called. The tier is marked fresh only
            // here, in the reply, so a stand that never arrived is requested again.
            screen.TopRankData[leaguelevel] = RankedPlayer.ListOf(reply["TopTen"], "Star");
            freshStands.Add(leaguelevel);
            screen.ShowStand(leaguelevel);
        });
    }

    /// <summary>
    /// A name of 15 characters is kept, while an empty one or one of 16 is replaced by question
    /// marks.
    /// </summary>
    private static OlympicUserData ReadRival(JsonData row) =>
        new("", row["name"].Text is { Length: > 0 and <= LongestRivalName } name ? name : "????", row["logoid"].Int, row["userid"].Int,
            row["Star"].Int);

    private void ReceiveQualification(JsonData reply)
    {
        var race = olympicQLManager;
        int stars = reply["Star"].Int;
        // A star count below -10 marks the first entry: -11 does, -10 does not. The player is then
        // listed with 0 stars.
        bool isFirst = stars < -10, hasRivals = reply["OppCount"].Int == OlympicRivals;
        // Must come before the next line, which overwrites the old star count that the move starts
        // from.
        race.PlanMove(Profile.OlympicQLStar.GetInt(), stars);
        Profile.OlympicQLStar.Set(reply["Star"].Text);
        race.MAXTicket = reply["MyticketIsFull"].Text == "yes";
        // A reply without a step keeps the current one, which the next request sends back.
        race.TicketStep = reply.Has("TicketStep") ? reply["TicketStep"].Int : race.TicketStep;
        race.TicketCountTxt.Text = $"{reply["TicketCount"].Int}";

        OlympicUserData[] rivals = hasRivals ? [.. reply["all"].Items.Take(OlympicRivals).Select(ReadRival)] : [];
        race.AllQlUsersData.Clear();
        race.AllQlUsersData.Add(new OlympicUserData("", Profile.name.GetString(), Profile.LogoId.GetInt(), UserId, isFirst ? 0 : stars));
        // Pads with blank entries, so the list holds the player first and then three rivals, even
        // when none were found.
        race.AllQlUsersData.AddRange([.. rivals, .. Enumerable.Repeat(new OlympicUserData(), OlympicRivals - rivals.Length)]);
        // Only the first reply stores the rivals' ids; later ones leave them unchanged.
        for (int rival = 0; isFirst && rival < rivals.Length; rival++)
            Prefs.SetInt(RivalKey + rival, rivals[rival].userid);
        // With fewer than three rivals the flag becomes "no", which makes the next request ask for
        // them again.
        if (isFirst || !hasRivals)
            Prefs.SetString(RivalsStoredKey, hasRivals ? "yes" : "no");

        // Passes -1 instead of a tier on a first entry or when the reply names none.
        OlympicManager.ShowTiers(isFirst || !reply.Has("OGLevel") ? -1 : reply["OGLevel"].Int);
        OlympicManager.ins.Open();
        QlisUpdate = true;
    }
}
