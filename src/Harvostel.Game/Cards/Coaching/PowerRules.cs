namespace Harvostel.Game.Cards;

/// <summary>What a power costs and how it is described.</summary>
public static class PowerRules
{
    /// <summary>By level, from Data/team.json, by which the server charges the same.</summary>
    private static readonly int[] Costs = [.. DataFiles.Read("team.json")["PowerCosts"].Items.Select(cost => cost.Int)];

    public static int MaxLevel => Costs.Length;

    /// <summary>The energy for going from this level to the next.</summary>
    public static int CostAt(int level) => Costs[Math.Clamp(level, 1, MaxLevel) - 1];

    /// <summary>The line on the power's card.</summary>
    public static string Caption(string id, int percent) => id switch
    {
        "p0" => $"قدرت کارت انتخاب شده را {percent} درصد زیاد می کند",
        "p1" => $"درصورت پیروزی قدرت تمام کارت های تیم را {percent} درصد زیاد می کند",
        "p2" => $"قدرت کارت انتخاب شده حریف را {percent} درصد کم می کند",
        _ => "",
    };

    /// <summary>The sentence in the power's help.</summary>
    public static string Help(string id, int percent) => id switch
    {
        "p0" => $"قدرت کشتی گیر انتخاب شده را در همان دست   {percent} درصد زیاد می کند",
        "p1" => $"در صورت پیروزی قدرت کشتی گیران هم تیمی را در دست بعدی   {percent} درصد زیاد می کند",
        "p2" => $"قدرت کشتی گیر انتخاب شده حریف را   {percent} درصد کم می کند",
        _ => "",
    };
}
