namespace Harvostel.Game.Minigames;

/// <summary>One place of the battle deck: its card, what the card deals, and the crack that it leaves when it is beaten.</summary>
public sealed class BattleSlot : Node
{
    private const float CardWidth = 150, CardHeight = 225;

    private readonly Node holder = new Node().Sized(CardWidth, CardHeight);
    private readonly Node crack = new Image(ClownArt.Crack).Fill().Hidden();
    private readonly Counter power = new(ClownArt.Blow, 124, 34);
    private WrestlerCard? card;

    public BattleSlot() =>
        this.Sized(CardWidth, CardHeight).With(new Image(Panel.Well).Fill(), crack, power.At(Anchors.Bottom, 0, 38), holder);

    /// <summary>Fixed when the card comes in: its wounds do not weaken it.</summary>
    public int Damage { get; private set; }

    public bool IsAlive => card is { Node.IsDestroyed: false };

    public void Clear()
    {
        holder.DestroyChildren();
        (card, crack.IsOn, power.IsOn) = (null, false, false);
    }

    public void Take(Wrestler copy)
    {
        card = holder.Mount(new WrestlerCard(CardWidth) { IsMatchDeck = true }.SetData(copy));

        // The card fights by itself; a tap must not reach the match's hand.
        card.mybtn.Tapped = () => holder.Bump();
        Damage = ClownRules.CardDamage(copy.GetRate());
        (power.IsOn, power.Label.Text) = (true, $"{Damage}");
    }

    /// <summary>Draws back, strikes a point of the canvas after 0.3 s and returns.</summary>
    public void Attack(Vector2 target)
    {
        var way = (target - Centre) * 0.8f;
        var lunge = new Curve([(0, 0), (0.25f, -0.1f), (0.5f, 1, Ease.In), (1, 0, Ease.Out)]);
        holder.Animate(
            0.6f, t => (holder.Offset, holder.Rotation) = (way * lunge.At(t), way.X * 0.08f * lunge.At(t)), Ease.Linear, nameof(Offset));
    }

    public void Suffer(int damage)
    {
        card!.GetDamage(damage);
        ClownArt.FloatDamage(this, damage, Theme.White, drift: 0);
    }

    public void CrackIfBeaten()
    {
        if (IsAlive)
            return;
        (crack.IsOn, power.IsOn) = (true, false);
        crack.Pop(1.3f);
    }
}
