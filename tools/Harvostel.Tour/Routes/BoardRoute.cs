/*
 * Puts two leaderboards and a grid of the prize pictures on one sheet, without opening a game
 * screen. Both boards show the same five points, and a callback fills each row by its index.
 */
using Harvostel.Game.Events;

namespace Harvostel.Tour.Routes;

internal sealed class BoardRoute : IRoute
{
    public string Name => "board";

    public void Walk(Tour tour)
    {
        tour.NewGame().Enter();
        var league = new Leaderboard(Icons.Medal);
        var cup = new Leaderboard(Icons.Cup, isPrizeTable: true);
        Node[] content =
        [
            league.Node.Fill(0, 0, 0, 780),
            cup.Node.Fill(0, 500, 0, 290),
            new Grid(7, 90, 110, 8).At(Anchors.Bottom, 0, -30).With(Prizes.ById.Values.Select(picture => new Image(picture).Fill())),
        ];
        int[] points = [123_456, 9_870, 420, 35, 0];
        // Row 2, for example, gets 18, 420, rank 3, 150, 2, 2 and 24. Row 0 carries an overlong
        // name to strain the layout, and row 3 alone has 1 as its first argument.
        league.Show(points, (row, point, i) =>
            row.SetData(i == 3 ? 1 : 0, i == 0 ? "ششششششششششششش" : "رامین البرز", i * 9, point, i + 1, 150, 4 - i, 2, i * 12));
        cup.Show(points, (row, point, i) =>
        {
            row.SetData(0, "هومن صاعقه", i, point, i + 1, provenc: 9);
            if (i < 3)
                row.SetCashRewardData("belt", "کمربند قهرمانی");
            else
                row.SetGemReward(i);
        });
        tour.Sheet("rows", content);
    }
}
