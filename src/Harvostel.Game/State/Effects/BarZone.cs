/*
 * Runs one short timing round that removes itself. AddTo builds a button holding the captions,
 * this zone and the needle's bar as siblings, and OnEnable fills the title and starts the
 * two-second limit. A tap calls Check, which freezes the needle, and OnLateUpdate then compares
 * the bounds of needle and zone.
 */
namespace Harvostel.Game.State;

/// <summary>The target of a timing bar: a needle swings for two seconds, and a tap stops it, in the zone or beside it.</summary>
public sealed class BarZone : Component
{
    private const float Swing = 240;

    private static readonly SKColor HitColour = new(255, 235, 4);

    private bool isChecking;

    private BarZone() => IndexBar = new Box(Theme.Ink, 9).Sized(18, 76).With(Needle).Having(IndexAnim);

    public Node IndexBar { get; }
    public Box Needle { get; } = new Box(Theme.White, 5).Fill(4).Named("Index");
    public Label? SingleText1 { get; private set; }

    public Animator IndexAnim { get; } = new()
    {
        Default = "Swing",
        ["Swing"] = new Clip { Loops = true }.X((0, Swing), (0.7f, -Swing), (1.4f, Swing)),
    };

    /// <summary>Puts a whole bar into a node; the zone's parent is the bar.</summary>
    public static BarZone AddTo(Node parent, string caption)
    {
        var zone = new BarZone();
        parent.Add(new Button(zone.Check).Sized(560, 190).With(
            Labels.Title().Named("Set Text").At(Anchors.Top).Wide(52),
            Labels.Title(caption).Named("text 2").Hidden(),
            new Image(Panel.Capsule).Wide(52),
            zone,
            zone.IndexBar));
        return zone;
    }

    public void Check()
    {
        IndexAnim.Stop();
        isChecking = true;
        // The two-second limit keeps running, so whichever call comes first removes the bar: a tap
        // at 1 s ends it at 1.5 s, one at 1.8 s at 2 s.
        After(0.5f, Node.Parent!.Destroy);
    }

    protected override Node Build() => new Image(new Panel(Wash.Lit(Theme.Green), 12)).Sized(130, 48);

    protected override void OnEnable()
    {
        var bar = Node.Parent!;
        // Both labels are found by the names AddTo gives them, so rename them in both places.
        SingleText1 = (Label)bar.Find("Set Text")!;
        SingleText1.Text = ((Label)bar.Find("text 2")!).Text;
        After(2, bar.Destroy);
    }

    protected override void OnLateUpdate()
    {
        // The hit colour doubles as the flag that a hit was already logged.
        if (!isChecking || Needle.Colour == HitColour || !Node.Bounds.IntersectsWith(Needle.Bounds))
            return;
        Log.LogDebug("in zone");
        Needle.Colour = HitColour;
    }
}
