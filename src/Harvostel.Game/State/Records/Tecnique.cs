namespace Harvostel.Game.State;

/// <summary>A wrestling technique, "Tec0" to "Tec5". Below level 1 the player does not own it yet.</summary>
public sealed class Tecnique
{
    public static readonly IReadOnlyList<string> Ids = ["Tec0", "Tec1", "Tec2", "Tec3", "Tec4", "Tec5"];

    private static readonly string[] Names = ["سالتو", "کول انداز", "کنده فرنگی", "مشک سقا", "یک دست، یک پا", "دوخم درخت کن"];

    public Tecnique() { }

    public Tecnique(string id, int level)
    {
        (Id, Level) = (id, level);
        if (level < 1 || Index < 0)
            return;
        Name = id == "Tec4" ? "یک دست یک پا" : Names[Index];
        NowPoint = Config.NowPoint[Math.Min(level, Config.MaxLevel) - 1];
    }

    public int GenId { get; set; }
    public string Id { get; private set; } = "";
    public int Level { get; set; }
    public string? Name { get; set; }
    public int NowPoint { get; set; }

    /// <summary>The points at the next level; 100 at the top.</summary>
    public int NextPoint { get; set; }

    public int Maxlvl { get; set; }

    /// <summary>The place in <see cref="Ids"/>, or -1.</summary>
    public int Index => Ids.ToList().IndexOf(Id);

    public TecniqueConfig.TechniqueConfigData Config => RemoteConfigue.ins.AllTechConfig[Math.Max(0, Index)];

    /// <summary>What every player starts with: three techniques owned, three not.</summary>
    public static List<Tecnique> Defaults() => [.. Ids.Select((id, index) => new Tecnique(id, index < 3 ? 1 : -1))];

    public static string? NameOf(int index) => Names.ElementAtOrDefault(index);

    public Tecnique SetFromJson(JsonData js)
    {
        (Id, Level) = (js["Id"].Text, js["Level"].Int);
        (Name, Maxlvl) = (NameOf(Index), Config.MaxLevel);
        int level = Math.Clamp(Level, 1, Maxlvl);
        (NowPoint, NextPoint) = (Config.NowPoint[level - 1], level < Maxlvl ? Config.NowPoint[level] : 100);
        return this;
    }

    public void Clone(Tecnique t) => (Id, GenId, Level) = (t.Id, t.GenId, t.Level);

    public Tecnique ToClone() => new() { GenId = GenId, Id = Id, Level = Level, Name = Name, NowPoint = NowPoint, NextPoint = NextPoint };
}

/// <summary>The costs and points of the six techniques, by level.</summary>
public sealed class TecniqueConfig
{
    private const string BasicCosts =
        "120,180,300,600,1000,2500,5000,10000,15000,20000,25000,30000,50000,80000,100000,200000,300000,350000";
    private const string BasicPoints = "3,4,6,8,10,12,14,16,18,20,22,24,26,28,31,34,37,40";

    public TechniqueConfigData Tec0 { get; } = Table(BasicCosts, BasicPoints);
    public TechniqueConfigData Tec1 { get; } = Table(BasicCosts, BasicPoints);
    public TechniqueConfigData Tec2 { get; } = Table(BasicCosts, BasicPoints);

    public TechniqueConfigData Tec3 { get; } = Table(
        "500,1000,1800,3000,6000,9000,11000,15000,30000,70000,95000,120000,150000,200000,250000,350000,450000",
        "5,7,9,11,14,17,20,23,25,28,35,38,41,43,47,50,53");

    public TechniqueConfigData Tec4 { get; } = Table(
        "1000,1800,3000,6000,9000,11000,15000,20000,30000,50000,70000,100000,150000,200000,250000,350000,450000",
        "7,9,12,15,18,21,24,26,28,30,33,35,39,44,48,52,55");

    public TechniqueConfigData Tec5 { get; } = Table(
        "750,1200,2200,4000,7000,10000,13000,20000,31000,51000,81000,110000,150000,200000,250000,300000,400000",
        "6,8,10,12,15,19,22,25,28,31,34,37,40,42,45,49,54");

    public TechniqueConfigData this[int index] => new[] { Tec0, Tec1, Tec2, Tec3, Tec4, Tec5 }[index];

    private static TechniqueConfigData Table(string costs, string points) => new TechniqueConfigData().SetListFromstring(costs, points);

    public sealed class TechniqueConfigData
    {
        /// <summary>The energy for each level-up, by the level it starts from.</summary>
        public int[] UpgradeCost { get; private set; } = [];

        /// <summary>The points at level i + 1.</summary>
        public int[] NowPoint { get; private set; } = [];

        public int MaxLevel => NowPoint.Length;

        public TechniqueConfigData SetListFromstring(string AllLevelNeedEnergy, string AllLevelPoint)
        {
            (UpgradeCost, NowPoint) = (CommaText.Ints(AllLevelNeedEnergy), CommaText.Ints(AllLevelPoint));
            return this;
        }
    }
}
