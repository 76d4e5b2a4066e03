using Harvostel.Server.Match;

namespace Harvostel.Server.Events;

/// <summary>A match counts as lost from its start: a board takes the cost of a defeat then, and a win gets back what was really
/// taken.</summary>
internal static class Stakes
{
    /// <summary>Returns the score that is left.</summary>
    public static int Place(Call call, Board board, Booking match, int cost)
    {
        int amount = Math.Min(cost, board.ScoreOf(call) ?? 0);
        call.Execute(
            "REPLACE INTO board_stakes VALUES (@player, @Name, @Period, @Id, @amount)",
            new { player = call.Player.Id, board.Name, board.Period, match.Id, amount });
        return board.Add(call, -amount);
    }

    /// <summary>The amount, for the caller to credit; 0 the second time, and once the period that it was taken from is over.</summary>
    public static int Release(Call call, Board board, Booking match) => call.First<int>(
        "DELETE FROM board_stakes WHERE player = @player AND board = @Name AND period = @Period AND booking = @Id RETURNING amount",
        new { player = call.Player.Id, board.Name, board.Period, match.Id });
}
