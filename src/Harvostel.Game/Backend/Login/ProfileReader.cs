/*
 * Fills a User from the login chain's replies in two stages. Read takes the single values and
 * booster counts from the login reply; ReadTeam later takes powers, coach, singlets and techniques
 * from the team reply, the first two through ReadCoaching. The team lists are replaced, not
 * extended, so running the chain again doubles nothing. NumberFormatter turns a count that arrives
 * as text into a caption.
 */
namespace Harvostel.Game.Backend;

/// <summary>Copies the login chain's replies into a profile.</summary>
public static class ProfileReader
{
    /// <summary>
    /// Boosters are matched by name against those already in the profile: an unknown name is
    /// skipped, and a negative count becomes 0.
    /// </summary>
    public static void Read(JsonData reply, User profile)
    {
        (string Key, PlayerPrefsEncrypt Box)[] texts =
        [
            ("id", profile.id), ("name", profile.name), ("LogoId", profile.LogoId), ("Province", profile.Province),
            ("Email", profile.Email), ("Phone", profile.Phone), ("xp", profile.xp), ("level", profile.level),
            ("coin", profile.coin), ("Energy", profile.Energy), ("Cup", profile.Cup), ("win", profile.win), ("loss", profile.loss),
            ("CountryLevel", profile.CountryLevel), ("CityLevel", profile.CityLevel), ("LastGetReward", profile.LastGetReward),
            ("point", profile.Point), ("LeagueLevel", profile.leagueLevel), ("LeagueRamk", profile.leagueRank),
            ("RewardLeaguePoint", profile.RewardLeaguePoint), ("OlympicQLStar", profile.OlympicQLStar),
        ];
        foreach (var (key, box) in texts)
            box.Set(reply[key].Text);
        profile.gem.Set(reply["gem"].Int);
        profile.CoachBagStep.Set(reply["CoachBagStep"].Int);

        foreach (var stock in reply["MyBoosters"].Items)
            profile.MyBoosters.Find(booster => booster.name == stock["name"].Text)?.count = Math.Max(0, stock["count"].Int);
    }

    public static void ReadCoaching(JsonData reply, User profile)
    {
        // The server keeps the coach among the powers.
        var rows = reply["powers"].Items.ToLookup(row => row["Id"].Text.Contains('c'));
        // A lookup yields an empty sequence for an absent key, so a reply without powers or
        // without a coach needs no special case.
        profile.Mypower = [.. rows[false].Select(row => new Power().SetFromJson(row))];
        // Cleared first, so that a reply without a coach row leaves no earlier coach behind. If
        // several rows match, the last one stays.
        profile.Coach = null;
        foreach (var row in rows[true])
        {
            profile.Coach = new Coach().SetFromJson(row);
            profile.Coach.Mydata = LocalDataCtrl.ins.GetCoachData(profile.Coach.Level);
        }
    }

    public static void ReadTeam(JsonData reply, User profile)
    {
        ReadCoaching(reply, profile);
        // Singlet 0 is put in front whatever the server sends: ids 3 and 7 give 0, 3, 7.
        profile.MySinglets = [new singlet(0), .. reply["singlets"].Items.Select(id => new singlet(id.Int))];
        // Fewer than two rows leave the list empty, so a single technique is not taken over.
        profile.MyTec = reply["tecs"].Count >= 2 ? [.. reply["tecs"].Items.Select(row => new Tecnique().SetFromJson(row))] : [];
    }
}

public static class NumberFormatter
{
    /// <summary>A number of people, grouped.</summary>
    public static string FormatNumber(string input) =>
        long.TryParse(input, out long people) ? Numbers.Grouped(people) + " نفر" : "عدد نامعتبر است";
}
