using static Harvostel.Game.Art.Bone;
using static Harvostel.Game.Art.Spot;

namespace Harvostel.Game.Match;

/// <summary>The two judges at their table behind the mat, who hold up a technique's points.</summary>
internal sealed class Judges : StageNode
{
    private const float Distant = 0.42f;

    private static readonly Mesh Table = new(mesh =>
    {
        mesh.Box(new(0, 0.33f, 0.5f), new(2.1f, 0.66f, 0.5f), Theme.Navy);
        mesh.Box(new(0, 0.56f, 0.5f), new(2.12f, 0.06f, 0.52f), Theme.Gold);
        mesh.Box(new(0, 0.69f, 0.5f), new(2.2f, 0.06f, 0.6f), Theme.Mist);
    });

    private static readonly Mesh Board =
        new(mesh => mesh.Quad(new(0, 0.24f, 0.1f), Vector3.UnitX * 0.3f, Vector3.UnitY * 0.25f, Theme.White));

    private static readonly Pose Seated =
        new() { Hips = Floor(0, 0.52f, -0.1f), Pitch = 8, Hands = Floor(0.2f, 0.78f, 0.4f), Feet = Planted(0.2f, 0.35f) };
    private static readonly Track<Pose> Watching =
        new(loopsFrom: 0, (0, Seated), (3, Seated with { Look = 14 }), (7, Seated with { Look = -14 }), (9, Seated));
    private static readonly Track<Pose> Scoring =
        new((0, Seated), (0.6f, Seated with { Grip = 1, RightHand = Own(Chest, -0.3f, 0.78f, 0.15f) }));

    private readonly (Figure Judge, Model Board)[] seats;

    public Judges()
    {
        (Position, Reach) = (new Vector3(0, 0, -6.1f), 1.5f);
        Add(new Model(Table) { Haze = Distant });
        seats = [Seat("first judge", -0.52f), Seat("second judge", 0.52f)];
    }

    public void SetPoints(int points)
    {
        foreach (var (_, board) in seats)
            board.Texture = new Score(points);
    }

    public void SetBoardsUp(bool up)
    {
        foreach (var (judge, board) in seats)
        {
            judge.Play(up ? Scoring : Watching);
            board.IsOn = up;
        }
    }

    public void Advance(float seconds)
    {
        foreach (var (judge, board) in seats)
        {
            judge.Advance(seconds);
            board.Position = judge.Position + judge.Rig[RightHand].Position;
        }
    }

    private (Figure, Model) Seat(string name, float x)
    {
        var judge = Add(new Figure(Looks.Of(name), Outfit.Referee)
        {
            Position = new Vector3(x, 0, 0),
            Haze = Distant,
            IsInked = false,
            IsDetailed = false
        });
        return (judge, Add(new Model(Board) { IsLit = false, Texture = new Score(0) }));
    }

    private sealed record Score(int Points) : Picture
    {
        public override SKSize? NaturalSize => new SKSize(120, 100);

        public override void Draw(SKCanvas canvas, SKSize size)
        {
            canvas.Plate(0, 0, 120, 100, 0, Theme.Paper, 12);
            canvas.Lettering($"{Points}", 60, 56, 84, Theme.Red, width: 100, outline: 0);
        }
    }
}
