/*
 * Plays a sealed pack's opening as a single animation clip. Tremble drives the picture for
 * ShakeTime seconds, then the clip's event calls Explosion, which throws the scraps, runs the
 * optional burst callback and removes the node.
 */
namespace Harvostel.Game.Cards;

/// <summary>A sealed pack that shakes, swells and bursts into scraps of its foil.</summary>
public sealed class packForExp(PackOpenController.PType Id, Action? burst = null) : Component
{
    public const float Width = 374, Height = 550;

    private const float ShakeTime = 0.55f;

    private static readonly Picture Scrap = Pen.Icon("foil scrap", c => c.Shape("M-40-22 8-42 42-4 14 6 22 40-28 24Z", Wash.Silver, 0));

    private readonly Image Sp = new Image(PackArt.Of(Id)).Sized(Width, Height);
    private readonly AudioSource As = new();

    /// <summary>
    /// Needs a parent node: the flash and sparks are added there so that they outlive this node,
    /// which is destroyed after its 0.1 second fade.
    /// </summary>
    public void Explosion()
    {
        var colour = PackArt.Of(Id).Colour.Lighter(0.2f);
        var Exp = Node.Parent!;
        var flash = Exp.Add(new Image(Icons.Glow).Sized(500));
        flash.Animate(0.45f, t => (flash.Scale, flash.Alpha) = (new Vector2(1.5f + 2.5f * t), 1 - t)).Then(flash.Destroy);
        Sparks.Throw(Exp, colour, 22, reach: 620, Scrap);
        Sparks.Throw(Exp, Theme.Gold, 16, reach: 420);
        As.PlayOneShot(Sfx.PackBurst);
        Sp.FadeTo(0, 0.1f).Then(Node.Destroy);
        burst?.Invoke();
    }

    protected override Node Build() => Sp.Having(new Animator
    {
        Default = "Shake",
        ["Shake"] = new Clip().Timeline(ShakeTime, Tremble).Event(ShakeTime, Explosion),
    });

    protected override void OnStart() => As.PlayOneShot(Sfx.PackShake);

    private void Tremble(float seconds)
    {
        // Strain climbs from 0 to 1 over the shake. Halfway, at 0.275 s, it is 0.5, giving a swing
        // of up to 5.5, a scale of 1.045 and a glow of 0.2.
        float strain = seconds / ShakeTime;
        Sp.Rotation = (2 + 7 * strain) * MathF.Sin(seconds * 60);
        Sp.Scale = new Vector2(1 + 0.18f * strain * strain);
        Sp.Glow = 0.8f * strain * strain;
    }
}
