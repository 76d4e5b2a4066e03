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

/// <summary>The costs and points of the six techniques, by level, from Data/team.json, by which the server charges the same.</summary>
public sealed class TecniqueConfig
{
    private static readonly JsonData Rows = DataFiles.Read("team.json")["Techniques"];

    public TechniqueConfigData Tec0 { get; } = Table("Tec0");
    public TechniqueConfigData Tec1 { get; } = Table("Tec1");
    public TechniqueConfigData Tec2 { get; } = Table("Tec2");
    public TechniqueConfigData Tec3 { get; } = Table("Tec3");
    public TechniqueConfigData Tec4 { get; } = Table("Tec4");
    public TechniqueConfigData Tec5 { get; } = Table("Tec5");

    public TechniqueConfigData this[int index] => new[] { Tec0, Tec1, Tec2, Tec3, Tec4, Tec5 }[index];

    private static TechniqueConfigData Table(string id)
    {
        var row = Rows.Items.First(row => row["Id"].Text == id);
        return new TechniqueConfigData().SetListFromstring(Joined(row["Costs"]), Joined(row["Points"]));

        static string Joined(JsonData numbers) => string.Join(',', numbers.Items.Select(number => number.Text));
    }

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
