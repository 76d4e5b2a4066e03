/*
 * Photographs the 3D figures apart from any match: a close-up, sheets of outfits, faces, cards and
 * tiles, then gestures in motion and a figure on the menu's backdrop. Still sheets go through
 * tour.Sheet, while the last two scenes are added to the game's own scene and captured with
 * tour.Stop.
 */
using Harvostel.Game.Art;

namespace Harvostel.Tour.Routes;

internal sealed class ArenaFiguresRoute : IRoute
{
    public string Name => "arena-figures";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame();
        var hero = Looks.Of("hero") with
        {
            Hair = HairStyle.Short,
            Beard = BeardStyle.Trimmed,
            HairColour = Colours.Rgb(0x231a1a),
            Skin = Colours.Rgb(0xe2a678),
        };
        tour.Sheet("close", new FigureView(hero, Outfit.Singlet(0, red: true)) { Turn = 15 }.Sized(1400, 1540));

        // Ten singlets, five designs first not red and then red, followed by the referee and the
        // coach. Later sheets take outfits by index, so the order matters: 5 is the first red one.
        Outfit[] outfits = [.. Enumerable.Range(0, 10).Select(i => Outfit.Singlet(i % 5, i >= 5)), Outfit.Referee, Outfit.Coach(red: true)];
        tour.Sheet("outfits",
            Cells(outfits.Select((outfit, i) => new FigureView(Person(i), outfit) { Turn = i == 5 ? 160 : 0 }.Sized(330, 370))));
        // The turn runs through -35, 0 and 35 as i goes 0, 1, 2.
        tour.Sheet("faces",
            Cells(outfits.Select((outfit, i) =>
                new FigureView(Person(i), outfit) { Turn = 35 * (i % 3 - 1) }.Sized(1200, 1300).At(0, 370))));
        tour.Sheet("beside-cards", Cells(Enumerable.Range(0, 12).Select(i => $"wrestler {i}").Select(name => new Node().Fill().With(
            new FigureView(Looks.Of(name), outfits[0]).Sized(900, 975).At(0, 350), new Image(Faces.Of(name)).Sized(170).At(Anchors.Top)))));
        tour.Sheet("tiles", Cells(outfits[..10].Select(outfit => new Image(SingletArt.Tile(outfit)).Fill())));

        // Skips the enum's first value, so a gesture added ahead of it would change which one is
        // left out.
        Gesture[] gestures = [.. Enum.GetValues<Gesture>().Skip(1)];
        var views = gestures.Select(gesture => new FigureView(hero, outfits[0]).Sized(290, 320).Also(view => view.Play(gesture))).ToList();
        var sheet = game.Runtime.Scene.Root.Add(Backdrop.Menu.AsNode().With(Cells(views)));
        // The gestures are started once, and the three stops catch them at successive moments.
        for (int i = 1; i <= 3; i++)
            tour.Stop($"gestures-{i}", after: 1.1);
        // Removed so that the gestures don't remain in the scene for the menu picture and its
        // timing.
        sheet.Destroy();

        game.Runtime.Scene.Root.Add(Backdrop.Menu.AsNode().With(new FigureView(hero, outfits[5]).Sized(600, 660)));
        tour.Stop("menu");
        tour.Time("menu");
    }

    /// <summary>
    /// The cycles of 8 and 7 drift apart, so people differ: index 7 has hair 7 and beard 0, index 8
    /// hair 0 and beard 1.
    /// </summary>
    private static Looks Person(int index) =>
        Looks.Of($"person {index}") with { Hair = (HairStyle)(index % 8), Beard = (BeardStyle)(index % 7) };

    /// <summary>
    /// Clipping cuts each figure to its cell, which lets the faces sheet use figures far larger
    /// than a cell.
    /// </summary>
    private static Node Cells(IEnumerable<Node> contents) =>
        new Grid(3, 236, 314, 2).With(contents.Select(content => new Node { Clips = true }.Fill().With(content)));
}
