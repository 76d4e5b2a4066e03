namespace Harvostel.Game.Cards;

/// <summary>The place where one prize at a time flips in, under its caption and in a light of its colour.</summary>
public sealed class PrizeStand : Node
{
    /// <summary>A card's height over its width.</summary>
    public const float CardShape = CardArt.Height / CardArt.Width;

    public const float CardWidth = 380;

    private readonly AudioSource AS = new();

    /// <summary>The second half of a turn: the node widens from its edge.</summary>
    public static void FlipIn(Node node) => node.Animate(0.28f, t => node.Scale = new Vector2(t, 1), Ease.Back, nameof(Scale));

    public void Present(Wrestler card)
    {
        var rarity = Rarity.Of(card.Level);
        Present(WrestlerCard.ForShow(card, CardWidth), rarity.Colour, rarity.Caption, sparks: 10 + 5 * card.Level);
        AS.PlayOneShot(Sfx.AllCardSound[card.Level]);
    }

    public void Present(Node prize, SKColor colour, string caption, int sparks = 12)
    {
        Clear();
        var CardLight = Add(new Node().With(new Image(Icons.Burst).Sized(1000).Tinted(colour).Having(Motion.Spin())));
        CardLight.Pop(0.2f);
        Sparks.Throw(this, colour, sparks, reach: 460);
        FlipIn(Add(new Node { IgnoresPointer = true }.With(prize)));
        Add(Labels.Title(caption, 46).Coloured(colour.Lighter(0.6f)).At(0, -prize.Size.Y / 2 - 46).Sized(560, 68))
            .SlideIn(new Vector2(0, 40));
    }

    public void Clear() => DestroyChildren();
}
