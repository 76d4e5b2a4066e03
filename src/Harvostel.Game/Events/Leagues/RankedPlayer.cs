/*
 * Carries one table entry from a server reply to a row on screen: ListOf parses the rows in their
 * given order, and Fill writes an entry with its rank.
 */
namespace Harvostel.Game.Events;

/// <summary>One entry of a league's table or an Olympic stand.</summary>
public sealed record RankedPlayer(int id, string name, int LogoId, int Point, int Province)
{
    /// <summary>
    /// Province stays 0 unless asked for, so replies without that field can be read.
    /// </summary>
    public static List<RankedPlayer> ListOf(JsonData rows, string pointKey = "point", bool withProvince = false) =>
        [.. rows.Items.Select(row =>
            new RankedPlayer(
                row["id"].Int, row["name"].Text, row["logoid"].Int, row[pointKey].Int, withProvince ? row["Province"].Int : 0))];

    public void Fill(RankPanel row, int rank, LeagueReward? prize = null) =>
        row.SetData(id, name, LogoId, Point, rank, prize?.CoinCount ?? 0, prize?.CardLevel ?? 0, prize?.CardCount ?? 0, Province);
}
