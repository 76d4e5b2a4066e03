/*
 * Looks up the percentage that goes with a power's level, and carries both between server records,
 * comma text and copies. SetFromJson and SetListFromstring both end in SetDatabyLevel, which sets
 * Level and Percent together; the constructor instead takes the two as they are given. An absent
 * record, or a text that stands for none, leaves the object unchanged.
 */
namespace Harvostel.Game.State;

/// <summary>A match power ("p0" to "p2"), or the record in which the server keeps a coach ("c0" to "c3").</summary>
public sealed class Power(string id = "", int level = 0, int percent = 0)
{
    public static readonly IReadOnlyList<string> Ids = ["p0", "p1", "p2"];

    private static readonly int[] PercentByLevel =
        [5, 8, 10, 12, 15, 17, 20, 25, 30, 35, 40, 45, 50, 55, 60, 65, 70, 75, 80, 85, 90, 94, 97];

    public int GenId { get; set; }
    public string Id { get; private set; } = id;
    public int UserId { get; set; }
    public int Level { get; private set; } = level;
    public int Percent { get; private set; } = percent;
    public int UpgradeCost { get; set; }

    public string? Name => Id switch { "p0" => "فریاد مربی", "p1" => "بمب روحیه", "p2" => "شاه کش", _ => Coach.NameOf(Id) };

    /// <summary>
    /// Level 1 gives 5 and level 23, the last in the table, gives 97; a level outside it gives 100.
    /// </summary>
    public static int PercentAt(int level) => level >= 1 && level <= PercentByLevel.Length ? PercentByLevel[level - 1] : 100;

    public Power SetFromJson(JsonData js)
    {
        if (!js.Exists)
            return this;
        (GenId, Id) = (js["Genid"].Int, js["Id"].Text);
        SetDatabyLevel(js["Level"].Int);
        return this;
    }

    public void SetListFromstring(string s)
    {
        if (CommaText.Split(s, 2) is not { } fields)
            return;
        Id = fields[0];
        SetDatabyLevel(fields.Int(1));
    }

    public void SetDatabyLevel(int TargetLevel) => (Level, Percent) = (TargetLevel, PercentAt(TargetLevel));

    public Power ToClone() => (Power)MemberwiseClone();

    /// <summary>
    /// UpgradeCost stays this object's own, whereas ToClone carries it too.
    /// </summary>
    public void Clone(Power t) => (GenId, Id, UserId, Level, Percent) = (t.GenId, t.Id, t.UserId, t.Level, t.Percent);
}
