namespace Harvostel.Game.State;

public static class LevelRules
{
    public static string Title(int level) => level switch
    {
        <= 3 => "معمولی",
        <= 6 => "حرفه ای",
        <= 10 => "فوق حرفه ای",
        <= 19 => "پهلوان",
        <= 29 => "گردن شکن",
        <= 49 => "فوق ستاره",
        _ => "بی رقیب",
    };

    /// <summary>What fills the header's bar, and what the server asks for the next level.</summary>
    public static int XpToLevelUp(int level) => Math.Max(1, level * 3 + 3);

    public static int CardLimit(int level) => level switch { < 15 => 50, < 30 => 55, < 50 => 65, < 70 => 70, _ => 80 };

    /// <summary>The experience of a win under the client's own rule.</summary>
    public static int WinXp(int level) => level switch { < 30 => 30, < 50 => 35, < 70 => 40, _ => 45 };

    /// <summary>The client's own rule: a level takes fifty times its number, and one gain raises it by one at most.</summary>
    public static (int Level, int Xp, int Needed) GainOnClient(int level, int xp, int gained)
    {
        level = Math.Max(level, 1);
        int needed = level * 50;
        return xp + gained >= needed ? (level + 1, xp + gained - needed, needed) : (level, xp + gained, needed);
    }
}
