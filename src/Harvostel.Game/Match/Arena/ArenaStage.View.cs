/*
 * Builds the 3D scene that the acts play in and the view that shows it. The wrestlers and the mat
 * referee hang under the ring, so they turn and mirror with it; the rest stand in the stage
 * directly and stay put when the leader changes.
 */
namespace Harvostel.Game.Match;

public sealed partial class ArenaStage
{
    private readonly StageScene stage = new() { Background = Theme.Night, OutlineColour = Theme.Ink, HazeColour = Colours.Rgb(0x1e2a78) };
    private readonly Camera camera = new() { FieldOfView = 42, Near = 0.5f, Far = 40 };

    // The acts' own space: turned so that the leader's corner is on the right, and mirrored when he is the opponent.
    private readonly StageNode ring = new() { Rotation = Space.AboutY(-90) };

    private readonly Hall hall = new();
    private readonly ArenaEffects effects = new();
    private readonly Judges judges = new();
    private readonly Matrefree matReferee = new();
    private readonly refreeparent walkingReferee = new();
    /// <summary>
    /// Indexed by Corner, as the coaches are: the player first, in red.
    /// </summary>
    private readonly Figure[] wrestlers =
        [new(Looks.Of("home corner"), Outfit.Singlet(0, red: true)), new(Looks.Of("away corner"), Outfit.Singlet(0, red: false))];
    private readonly Figure[] coaches = [Coach("home coach", red: true, x: 2.15f), Coach("away coach", red: false, x: -2.15f)];
    /// <summary>
    /// Build sets this, as a field initializer cannot read the stage and camera fields. Start uses
    /// it, so Build has to run before the first act.
    /// </summary>
    private CameraOperator cameraman = null!;

    protected override Node Build()
    {
        foreach (var figure in (Figure[])[.. wrestlers, matReferee.Figure])
            ring.Add(figure);
        foreach (var part in (StageNode[])[ring, .. coaches, walkingReferee.Figure, judges, hall, effects])
            stage.Add(part);
        cameraman = new CameraOperator(stage, camera);
        return new StageView(stage, camera) { IsOpaque = true }.Fill().Hidden();
    }

    private static Figure Coach(string name, bool red, float x)
    {
        // The heading of the opposite vector turns the coach towards the middle of the hall.
        var place = new Vector3(x, 0, -4.6f);
        return new Figure(Looks.Of(name), Outfit.Coach(red))
        {
            Position = place,
            Rotation = Space.AboutY(Space.Heading(-place)),
            Haze = 0.32f,
            Reach = 1
        };
    }
}
