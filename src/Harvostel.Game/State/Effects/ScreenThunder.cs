/*
 * Flashes a lightning bolt and a pale veil together at random intervals. Build puts the bolt
 * inside the veil and gives the veil the animator, so one alpha clip drives both. Each showing
 * starts Storm, which moves the bolt and then plays the clip.
 */
namespace Harvostel.Game.State;

/// <summary>Lightning over its whole parent, every four to six seconds while it is shown.</summary>
public sealed class ScreenThunder : Component
{
    private static readonly Picture Bolt = new Sketch("lightning", 300, 640, canvas =>
    {
        const string Forks =
            "M170 0L130 110 175 150 110 290 160 320 95 480 125 500 80 620M175 150L235 230 215 270 270 370M110 290L55 350 65 390 28 450";
        // Five faint strokes, from 44 down to 12 wide, overlap into a glow that is densest along
        // the middle.
        for (int width = 44; width > 10; width -= 8)
            canvas.Stroke(Forks, Theme.Sky.Faint(0.12f), width);
        canvas.Stroke(Forks, Wash.White, 7);
    });

    private readonly Image bolt = new Image(Bolt).Sized(300, 640);

    public Animator Anim { get; } = new()
    {
        ["thunder"] = new Clip().Alpha((0, 0), (0.05f, 1), (0.16f, 0.3f), (0.24f, 0.85f), (0.7f, 0, Ease.Out)),
    };

    protected override Node Build() => new Box(Theme.Mist.Faint(0.3f)) { IgnoresPointer = true }.Fill().Faded(0).With(bolt).Having(Anim);

    protected override void OnEnable() => Run(Storm());

    private IEnumerable<Wait> Storm()
    {
        while (true)
        {
            // The clip lasts 0.7 seconds and the wait at least 4, so the bolt jumps only while it
            // is invisible.
            bolt.Anchor = new Vector2(Random.Value, 0);
            Anim.Play("thunder");
            yield return Wait.Seconds(Random.Between(4, 6));
        }
    }
}
