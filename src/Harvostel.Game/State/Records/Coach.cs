namespace Harvostel.Game.State;

/// <summary>The player's coach, or a generated opponent's.</summary>
public sealed class Coach(string id = "", int level = 0)
{
    public static readonly IReadOnlyList<string> Ids = ["c0", "c1", "c2", "c3"];

    private static readonly string[] Names = ["Tolvask", "Brimmeld", "Vintrask", "Elsporn"];

    public string Id { get; private set; } = id;
    public int Level { get; set; } = level;
    public string? Name => NameOf(Id);

    /// <summary>The row of the coach table for <see cref="Level"/>.</summary>
    public CoachData? Mydata { get; set; }

    public static string? NameOf(string id) => Names.ElementAtOrDefault(Ids.ToList().IndexOf(id));

    public Coach SetFromJson(JsonData js)
    {
        if (js.Exists)
            (Id, Level) = (js["Id"].Text, js["Level"].Int);
        return this;
    }

    public void SetData(CoachData data) => Mydata = data;

    public Coach ToClone() => new(Id, Level);
}

/// <summary>One level of the coach table.</summary>
/// <param name="UpgradeCost">Energy to reach the next level; 0 at the top.</param>
/// <param name="RestReduce">The share by which the coach shortens a card's rest.</param>
/// <param name="PowerMaxLevel">A power can be upgraded while its level is below this.</param>
/// <param name="TrainEffect">The coach's share in training.</param>
public sealed record CoachData(int Level, int UpgradeCost, float RestReduce, int PowerMaxLevel, float ExtraReward, float TrainEffect)
{
    /// <summary>What a player who has not chosen a coach has.</summary>
    public static readonly CoachData None = new(0, 0, 0, 0, 0, 0);

    /// <summary>The levels from the first on. The server reads the same file.</summary>
    public static readonly IReadOnlyList<CoachData> Table = [.. DataFiles.Read("coaches.json").Items.Select(Read)];

    private static CoachData Read(JsonData level) => new(
        level["Level"].Int, level["UpgradeCost"].Int, level["RestReduce"].Float, level["PowerMaxLevel"].Int, level["ExtraReward"].Float,
        level["TrainEffect"].Float);
}
