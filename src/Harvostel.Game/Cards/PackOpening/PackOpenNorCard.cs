namespace Harvostel.Game.Cards;

/// <summary>The face-down card that rises from the pack and turns until it stands on edge, where the prize takes over.</summary>
/// <param name="rise">How far below its own place it starts.</param>
public sealed class PackOpenNorCard(float rise) : Component
{
    private readonly Animator animator = new();
    private Action? showPrize;

    public void Go(Action prize)
    {
        showPrize = prize;
        Node.Show();
        animator.Play("Go");
    }

    public void PlayMainCardAnim()
    {
        Node.Hide();
        showPrize?.Invoke();
    }

    protected override Node Build()
    {
        var card = new Image(PackArt.CardBack).Sized(PrizeStand.CardWidth, PrizeStand.CardWidth * PrizeStand.CardShape).Hidden();
        animator["Go"] = new Clip()
            .Y((0, rise), (0.22f, 0, Ease.Out))
            .Rotation((0, -16), (0.22f, 0, Ease.Out))
            .Track(width => card.Scale = card.Scale with { X = width }, (0, 0.3f), (0.2f, 1, Ease.Out), (0.32f, 0.02f, Ease.In))
            .Track(height => card.Scale = card.Scale with { Y = height }, (0, 0.3f), (0.2f, 1, Ease.Out))
            .Event(0.32f, PlayMainCardAnim);
        return card.Having(animator);
    }
}
