/*
 * Builds the clown from jointed pictures and moves him between moods by delayed calls. Idle and
 * Laught call each other in turn, and ReciveDamage breaks in and returns to Idle after a second.
 * Next keeps a single call pending, so the latest action decides what follows. HitDamage is the
 * exception: it schedules nothing, and whoever calls it must later start the cycle again, as the
 * battle does with Laught or Idle.
 */
namespace Harvostel.Game.Minigames;

/// <summary>The clown himself: he sways on his spring, eyes the player, laughs every five seconds, reels when hit and hits back.</summary>
public sealed class ClownManager : Component
{
    private readonly AudioSource AS = new() { Clip = Sfx.ClownLaugh };
    private readonly Image face = Part(ClownFigure.Head(ClownMood.Sly), 0, -76), pupils = Part(ClownFigure.Pupils, 0, -91);

    /// <summary>
    /// Each key pairs a time in seconds with a value. Idle sinks by 12 at both ends of the sway,
    /// and its last keys equal its first, so the loop closes without a jump.
    /// </summary>
    private readonly Animator ClownAnim = new()
    {
        Default = "Idle",
        ["Idle"] = new Clip { Loops = true }
            .Rotation((0, 0), (0.6f, 5, Ease.Out), (1.8f, -5), (2.4f, 0, Ease.In))
            .Y((0, 0), (0.6f, 12), (1.2f, 0), (1.8f, 12), (2.4f, 0)),
        ["Damage"] = new Clip { Next = "Idle" }
            .Rotation((0, 0), (0.07f, -14), (0.22f, 11), (0.38f, -7), (0.54f, 4), (0.7f, 0))
            .Y((0, 0), (0.07f, 44), (0.24f, -14), (0.42f, 14), (0.7f, 0)),
    };

    /// <summary>
    /// Has no default clip, so the head rests between laughs.
    /// </summary>
    private readonly Animator HeadAnim = new()
    {
        ["1"] = new Clip().Rotation((0, 0), (0.15f, -10), (0.85f, -8), (1, 0))
            .Y((0, 0), (0.12f, -18), (0.25f, 0), (0.37f, -16), (0.5f, 0), (0.62f, -14), (0.75f, 0), (0.87f, -8), (1, 0)),
    };

    private readonly Animator RightHand = Hand(1), LeftHand = Hand(-1);

    public void Idle()
    {
        SetMood(ClownMood.Sly);
        // A laugh leaves the body swaying, and replaying the clip here would snap it back to the
        // start.
        if (ClownAnim.State != "Idle")
            ClownAnim.Play("Idle");
        // Four seconds here and one in Laught make the five-second round.
        Next(4, Laught);
    }

    public void Laught()
    {
        SetMood(ClownMood.Laughing);
        HeadAnim.Play("1");
        AS.Play();
        Next(1, Idle);
    }

    public void ReciveDamage()
    {
        SetMood(ClownMood.Hurt);
        ClownAnim.Play("Damage");
        face.Animate(0.25f, t => face.Tint = Theme.Red.Lighter(0.5f + 0.5f * t), channel: nameof(face.Tint));
        Next(1, Idle);
    }

    public void HitDamage()
    {
        // Without this a pending laugh could cut into his blows.
        CancelCalls();
        SetMood(ClownMood.Sly);
        RightHand.Play("Hit");
        LeftHand.Play("Hit");
    }

    /// <summary>
    /// Offsets add up along the joints: the head's lies at 160 - 112 - 62 = -14. The box hangs
    /// outside the swaying joint, so it stands still, and comes last to hide the foot of the
    /// spring.
    /// </summary>
    protected override Node Build() => new Node().With(
        Joint(0, 160).Having(ClownAnim).With(
            Part(ClownFigure.Spring, 0, 0),
            Joint(0, -112).With(
                Joint(72, -26).Having(RightHand).With(Part(ClownFigure.MalletArm, 0, 0)),
                Joint(-72, -26).Having(LeftHand).With(Part(ClownFigure.CardArm, 0, 0)),
                Part(ClownFigure.Coat, 0, 0),
                Joint(0, -62).Having(HeadAnim)
                    .With(face, pupils.Having(Glance()), Part(ClownFigure.Cap, 0, -152).Having(Motion.Bob(4, 1.2f))))),
        Part(ClownFigure.Box, 0, 222));

    protected override void OnEnable()
    {
        SetMood(ClownMood.Sly);
        Next(1, Idle);
    }

    // Delayed calls outlast hiding, and he must not go on laughing behind the menus.
    protected override void OnDisable() => CancelCalls();

    private static Node Joint(float x, float y) => new Node().At(x, y);

    /// <summary>
    /// Shows the picture at its natural size, so that offsets in Build use the same units as the
    /// drawings. A picture without a natural size would throw here.
    /// </summary>
    private static Image Part(Picture picture, float x, float y) =>
        new Image(picture).At(x, y).Sized(picture.NaturalSize!.Value.Width, picture.NaturalSize.Value.Height);

    /// <summary>
    /// The side, 1 or -1, mirrors the angles and also changes the pace: the right hand's taunt
    /// lasts 2.2 seconds and the left one's 1.4, so they do not move in step.
    /// </summary>
    private static Animator Hand(int side) => new()
    {
        Default = "Taunt",
        ["Taunt"] = new Clip { Loops = true }.Rotation((0, 0), (0.9f + 0.2f * side, 12 * side), (1.8f + 0.4f * side, 0)),
        ["Hit"] = new Clip { Next = "Taunt" }.Rotation((0, -20 * side), (0.08f, 85 * side, Ease.In), (0.3f, 0))
            .Scale((0, 1), (0.08f, 1.3f), (0.3f, 1)),
    };

    private static Animator Glance() => new()
    {
        Default = "Glance",
        ["Glance"] = new Clip { Loops = true }.X((0, 0), (1, 0), (1.15f, 8), (2, 8), (2.2f, -8), (3, -8), (3.15f, 0), (3.7f, 0)),
    };

    private void SetMood(ClownMood mood) => (face.Picture, pupils.IsOn) = (ClownFigure.Head(mood), mood == ClownMood.Sly);

    private void Next(float seconds, Action step)
    {
        CancelCalls();
        After(seconds, step);
    }
}
