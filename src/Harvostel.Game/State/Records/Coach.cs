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

    public static readonly IReadOnlyList<CoachData> Table =
    [
        new(1, 500, 0.10f, 3, 0.10f, 0.20f),
        new(2, 1000, 0.15f, 5, 0.15f, 0.25f),
        new(3, 2500, 0.20f, 7, 0.20f, 0.30f),
        new(4, 5000, 0.25f, 10, 0.25f, 0.35f),
        new(5, 10000, 0.30f, 14, 0.30f, 0.40f),
        new(6, 20000, 0.35f, 16, 0.35f, 0.45f),
        new(7, 50000, 0.40f, 18, 0.40f, 0.50f),
        new(8, 75000, 0.45f, 20, 0.45f, 0.55f),
        new(9, 100000, 0.50f, 22, 0.50f, 0.60f),
        new(10, 0, 0.55f, 24, 0.55f, 0.65f),
    ];
}
