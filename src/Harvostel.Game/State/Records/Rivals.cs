/*
 * Fills a league winner or an Olympic rival from one comma-separated text. Both go through
 * CommaText.Split, which returns null for a text that stands for no record, so the object keeps
 * its values, and throws when there are too few fields. Fields are taken by position, and the two
 * classes use different orders.
 */
namespace Harvostel.Game.State;

/// <summary>A winner of the last rewarded league.</summary>
public sealed class WinnerUser(int isdone = 0, string Imei = "", int Rank = 0, int Point = 0, int Logoid = 0, string Name = "")
{
    public int IsDone { get; private set; } = isdone;
    public string imei { get; private set; } = Imei;
    public int rank { get; private set; } = Rank;
    public int point { get; private set; } = Point;
    public int logoid { get; private set; } = Logoid;
    public string name { get; private set; } = Name;

    public WinnerUser SetListFromstring(string s)
    {
        // The right side is evaluated in full before anything is assigned, so a parse that throws
        // leaves the old values.
        if (CommaText.Split(s, 6) is { } fields)
            (IsDone, imei, rank, point, logoid, name) = (fields.Int(0), fields[1], fields.Int(2), fields.Int(3), fields.Int(4), fields[5]);
        return this;
    }
}

/// <summary>A rival in the Olympic qualification.</summary>
public sealed class OlympicUserData(string Imei = "", string Name = "", int Logoid = 0, int Userid = 0, int Star = 0)
{
    public string imei { get; private set; } = Imei;
    public string name { get; private set; } = Name;
    public int logoid { get; private set; } = Logoid;
    public int userid { get; private set; } = Userid;
    public int star { get; private set; } = Star;

    public void SetListFromstring(string s)
    {
        // "a,b,3,41,7" gives logoid 3, userid 41 and star 7.
        if (CommaText.Split(s, 5) is { } fields)
            (imei, name, logoid, userid, star) = (fields[0], fields[1], fields.Int(2), fields.Int(3), fields.Int(4));
    }
}
