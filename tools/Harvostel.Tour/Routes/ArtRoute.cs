/*
 * Lays the game's pictures out on named sheets once a new game has started. Walk reads wrestler
 * names from the JSON resource embedded beside Faces, picks subsets of them, and hands the
 * pictures to Gallery, which sizes them as square cells in one grid per sheet.
 */
using System.Text.Json.Nodes;
using Harvostel.Engine.Drawing;

namespace Harvostel.Tour.Routes;

internal sealed class ArtRoute : IRoute
{
    public string Name => "art";

    public void Walk(Tour tour)
    {
        tour.NewGame();
        using var catalogue = typeof(Faces).Assembly.GetManifestResourceStream("wrestlers.json")!;
        var names = JsonNode.Parse(catalogue)!.AsArray().Select(row => (string)row!["Name"]!).Distinct().ToList();
        // DistinctBy keeps the first name found for a pair of Hair and Beard, so two wrestlers who
        // share both give one face. Ordering by the same pair puts faces with equal hair side by
        // side.
        var styles =
            names.DistinctBy(name => (Looks.Of(name).Hair, Looks.Of(name).Beard)).OrderBy(name =>
                (Looks.Of(name).Hair, Looks.Of(name).Beard));

        tour.Sheet("faces-large", Gallery(3, 230, names.TakeLast(15).Select(Faces.Of)));
        tour.Sheet("faces-styles", Gallery(6, 112, styles.Select(Faces.Of)));
        tour.Sheet("faces-small", Gallery(9, 70, names.Take(144).Select(Faces.Of)));
        tour.Sheet("staff",
            Gallery(2, 300, [.. Enumerable.Range(0, 4).Select(Faces.Coach), Faces.Mentor, Faces.Commentator, Faces.Of(Faces.Nobody)]));
        tour.Sheet("emblems", Gallery(4, 150, [.. Logos.All, .. Flags.All]));
        tour.Sheet("invitation", Gallery(1, 512, [new Harvostel.Game.Shop.InvitationPicture("K7Q2MX")]));
    }

    private static Grid Gallery(int columns, float side, IEnumerable<Picture> pictures) =>
        new Grid(columns, side, side, 6).With(pictures.Select(picture => new Image(picture).Fill()));
}
