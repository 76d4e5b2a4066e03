using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Match;

/// <summary>What holds for a match as a whole.</summary>
public static class MatchRules
{
    public const int Bouts = 3;

    /// <summary>The orders in which a weekly event lays out the generated opponent's cards.</summary>
    public static readonly IReadOnlyList<int[]> LadderDeckOrders = [[0, 2, 3, 1], [1, 3, 2, 0], [2, 3, 1, 0], [3, 1, 0, 2]];

    /// <summary>A beginner plays at the lowest speed and is shown the best card.</summary>
    public static bool IsBeginner(int level) => level < 3;

    public static float TimeScale(int level, float chosen) =>
        IsBeginner(level) ? ToturialManager.BeginnerTimeScale : Math.Clamp(chosen, 1.5f, 3);

    /// <summary>The design event of a match's end; a season match has none.</summary>
    public static string? EndEvent(GameMode mode, int playerPoints, int opponentPoints) =>
        MatchModes.Of(mode).EndEvent(playerPoints, opponentPoints);
}
