using static Harvostel.Game.Shop.FlightRules;

namespace Harvostel.Game.Shop;

public sealed partial class MovingCurencyGenerator
{
    private const float IconSize = 64, TokenSize = 54;

    private IReadOnlyDictionary<string, Kind> Kinds = new Dictionary<string, Kind>();

    /// <summary>The layer that the icons fly in. It covers the canvas and lets the pointer through.</summary>
    private Node UIFXLayer => Node;

    public Animator StarBtnAnim { get; } = new() { ["AddMePoint"] = Swell() };
    public Animator MagicBagBtnAnim { get; } = new() { ["AddMePoint"] = Swell() };

    private static Animator LeagueBtnAnim => LeagueManager.ins.NormalLeagueAnim;

    /// <summary>Points a beginner at the draft's button once the first picks have landed there; the draft hides it.</summary>
    public Node DraftMenuHelp { get; } = new Node().At(Anchors.TopLeft).Sized(240, 120).Hidden().With(
        new Image(Panel.Paper).At(Anchors.Left, 0, 6).Sized(180, 70).With(Labels.PaperTitle("کارت بگیر!", 30).Fill(12, 4, 12, 0)),
        new Node().At(Anchors.TopRight).Sized(64).With(new Image(HintArrow) { Rotation = 225 }.Fill()).Having(Nudge()));

    // Points down until it is turned.
    private static readonly Picture HintArrow = Pen.Icon("draft hint arrow", c => c.Shape("M-17-44H17V-2H40L0 44-40-2H-17Z", Wash.Gold));

    /// <summary>Where the test flight of coins starts: the middle of the menu.</summary>
    private static Node Menu_Star_Start => GuiManager.ins.MenuWrestlers;

    protected override Node Build() => new Node { IgnoresPointer = true }.Fill().With(DraftMenuHelp);

    // The hint hangs from the lower corner of the draft's button, in the room above the wrestler, and only while that button is on the
    // screen.
    protected override void OnLateUpdate()
    {
        if (!DraftMenuHelp.IsShown)
            return;
        var tile = DraftPicks.ins.MainMenuBtn;
        DraftMenuHelp.Alpha = tile.IsShown && !IsCovered(tile) ? 1 : 0;
        var corner = UIFXLayer.ToLocal(tile.Centre) + new Vector2(-tile.Extent.X / 2 + 8, tile.Extent.Y / 2 + 8);
        Place(DraftMenuHelp, corner + new Vector2(-DraftMenuHelp.Size.X / 2, DraftMenuHelp.Size.Y / 2));
    }

    protected override void OnCreate()
    {
        Kinds = new Dictionary<string, Kind>
        {
            ["star"] = new(Icons.Star, () => FestivalManager.ins.MenuBtn, () => StarBtnAnim.Play("AddMePoint")),
            ["point"] = new(Icons.Medal, () => LeagueManager.ins.LeagueBtn, () => LeagueBtnAnim.Play("AddMePoint")),
            ["draft"] = new(Icons.Cards, () => DraftPicks.ins.MainMenuBtn, null),
            ["cup"] = new(Icons.Cup, () => SeasonTourManager.ins.MainMenuBtn, null),
            ["coin"] = new(Icons.Coin, () => GamerDataPanel.ins.CoinTXT, null),
            ["DailyEydi"] = new(SeasonArt.Eydi, EydiTarget, () => EydiTarget().Bump()),
        };
        FestivalManager.ins.MenuBtn.Having(StarBtnAnim);
        MiniGameManager.ins.MagicBagMiniGameBtn.Having(MagicBagBtnAnim);
    }

    /// <summary>The season currency lands on the balance of the event's screen when it is open, else on its entry in the menu.</summary>
    private static Node EydiTarget() => SeasonEvent.ins is { IsShown: true } season ? season.Balance : SeasonEvent.ins.MainMenuBtn;

    private static Clip Swell() => new Clip().Scale((0, 1), (0.12f, 1.2f, Ease.Out), (0.3f, 1, Ease.InOut));

    // The arrow nudges up and out, towards the button it points at.
    private static Animator Nudge() =>
        new() { Default = "Nudge", ["Nudge"] = new Clip { Loops = true }.X((0, 0), (0.4f, 8), (0.8f, 0)).Y((0, 0), (0.4f, -8), (0.8f, 0)) };

    private IEnumerable<Wait> Spawn(Kind kind, int count, Node spawnArea)
    {
        SoundManager.ins.PlayGenerateItem();
        for (int i = 0; i < count; i++)
        {
            UIFXLayer.LayOutNow();
            if (kind.Target() is not { IsShown: true } target || IsCovered(target))
                yield break;
            var start = UIFXLayer.ToLocal(spawnArea.Centre);
            var icon = UIFXLayer.Add(new Image(kind.Icon) { Scale = new Vector2(0.3f) }.At(Anchors.TopLeft).Sized(IconSize));
            var risen = start + new Vector2(Random.Between(-100f, 100f), -Random.Between(80f, 120f) + Random.Between(-50, 50));
            Run(Fly(kind, icon, start, risen));
            yield return Wait.Seconds(Spacing);
        }
    }

    /// <summary>One icon's life: out of the button, a moment's hover, the flight to its own button, and a spark there.</summary>
    private IEnumerable<Wait> Fly(Kind kind, Image icon, Vector2 start, Vector2 risen)
    {
        foreach (var wait in Glide(RiseSeconds, t =>
        {
            Place(icon, Vector2.Lerp(start, risen, Ease.Out.Apply(t)));
            icon.Scale = new Vector2(float.Lerp(0.3f, 1, Ease.Back.Apply(t)));
        }))
            yield return wait;
        yield return Wait.Seconds(HoverSeconds);

        if (kind.Target() is not { IsShown: true } target || IsCovered(target))
        {
            icon.Destroy();
            yield break;
        }
        UIFXLayer.LayOutNow();
        var end = UIFXLayer.ToLocal(target.Centre);
        foreach (var wait in Glide(FlightSeconds, t =>
        {
            float eased = Ease.In.Apply(t);
            Place(icon, OnArc(risen, end, eased));
            (icon.Scale, icon.Rotation) = (new Vector2(1 - 0.3f * eased), 20 * MathF.Sin(t * MathF.PI));
        }))
            yield return wait;

        yield return Wait.Seconds(VanishSeconds);
        icon.Destroy();
        if (kind.Target() is not { IsShown: true } landed)
            yield break;
        kind.Arrive?.Invoke();
        UIFXLayer.LayOutNow();
        GlowSpark(UIFXLayer.ToLocal(landed.Centre));
        SoundManager.ins.OnCurencyAdd();
    }

    private IEnumerable<Wait> DropTokens(int count)
    {
        var bag = MiniGameManager.ins.MagicBagMiniGameBtn;
        for (int i = 0; i < count; i++)
        {
            if (bag.IsShown)
                Run(DropToken(bag));
            yield return Wait.Seconds(0.2f);
            MagicBagBtnAnim.Play("AddMePoint");
            SoundManager.ins.PlayAddToken();
        }
    }

    /// <summary>A token falls into the bag from above it, and is gone as it lands.</summary>
    private IEnumerable<Wait> DropToken(Node bag)
    {
        UIFXLayer.LayOutNow();
        var into = UIFXLayer.ToLocal(bag.Centre);
        var token = UIFXLayer.Add(new Image(MagicBagArt.Token).At(Anchors.TopLeft).Sized(TokenSize));
        foreach (var wait in Glide(0.2f, t =>
        {
            Place(token, into - new Vector2(0, 80 * (1 - Ease.In.Apply(t))));
            (token.Scale, token.Alpha) = (new Vector2(1.15f - 0.45f * t), Math.Min(1, 3 * (1 - t) + 0.2f));
        }))
            yield return wait;
        token.Destroy();
        GlowSpark(into);
    }

    private void GlowSpark(Vector2 at)
    {
        var spark = UIFXLayer.Add(new Node().At(Anchors.TopLeft).Sized(120).With(
            new Image(Icons.Glow).Fill().Tinted(Theme.Gold),
            new Image(Icons.Sparkle).Fill(18)));
        Place(spark, at);
        spark.Animate(0.3f, t =>
        {
            (spark.Scale, spark.Rotation) = (new Vector2(0.4f + 0.9f * t), 45 * t);
            spark.Alpha = 1 - t * t;
        }).Then(spark.Destroy);
    }

    /// <summary>Whether a screen in front of the button's own layer hides it, as the draft does when it is opened from a result.</summary>
    private static bool IsCovered(Node button)
    {
        var layers = Layers.ins;
        var chain = button.Ancestors().ToHashSet();
        var own = Enum.GetValues<Layer>().FirstOrDefault(layer => chain.Contains(layers[layer]));
        return ((Layer[])[Layer.Screens, Layer.Pages]).Any(layer =>
            layer > own && layers[layer].HitTest(button.Centre) is { } front && !chain.Contains(front));
    }

    private static void Place(Node node, Vector2 middle) => node.Position = middle - node.Size / 2;

    /// <summary>Calls <paramref name="apply"/> each frame with the share of the time gone, ending on 1.</summary>
    private static IEnumerable<Wait> Glide(float seconds, Action<float> apply)
    {
        for (float gone = 0; gone < seconds; gone += Time.Delta)
        {
            apply(gone / seconds);
            yield return Wait.Frame;
        }
        apply(1);
    }

    /// <summary>One type of flight: its icon, the button it lands on, and what that button does when it lands.</summary>
    private sealed record Kind(Picture Icon, Func<Node> Target, Action? Arrive);
}
