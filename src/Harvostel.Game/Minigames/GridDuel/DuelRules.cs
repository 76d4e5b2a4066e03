namespace Harvostel.Game.Minigames;

/// <summary>The grid duel's board: nine cells, numbered row by row from the top left.</summary>
public static class DuelRules
{
    public const int Side = 3, Cells = Side * Side, HandSize = 5;

    /// <summary>The neighbour that a card laid on a cell challenges: the first of the other side to its left, to its right, above or
    /// below.</summary>
    /// <param name="isEnemy">Whether a cell holds a card of the other side.</param>
    public static int? Challenged(int cell, Func<int, bool> isEnemy)
    {
        int column = cell % Side;
        int[] neighbours = [column > 0 ? cell - 1 : -1, column < Side - 1 ? cell + 1 : -1, cell - Side, cell + Side];
        return neighbours.Where(other => other is >= 0 and < Cells && isEnemy(other)).Cast<int?>().FirstOrDefault();
    }

    /// <summary>A tie goes to the player.</summary>
    public static bool PlayerWins(Wrestler players, Wrestler rivals) => players.GetRate() >= rivals.GetRate();
}
