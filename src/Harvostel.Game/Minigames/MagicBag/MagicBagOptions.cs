using static Harvostel.Game.Minigames.MagicBagManager;

namespace Harvostel.Game.Minigames;

/// <summary>A colour that is still to be placed.</summary>
public sealed class MagicBagOptions : SlabButton
{
    public const float Width = 90, Height = 96;

    private readonly MagicBagManager manager;
    private readonly GameColor MyColor;

    public MagicBagOptions(GameColor c, MagicBagManager manager) : base(Theme.PaperShade, picture: MagicBagArt.Of(c))
    {
        (this.manager, MyColor, Tapped) = (manager, c, ISelected);
        this.Sized(Width, Height).Named($"colour {c}");
    }

    public void ISelected()
    {
        if (manager.Attempts <= 0)
        {
            manager.RemainPickError();
            return;
        }
        // Gone first, so that a colour which is refused finds its place empty and gets a stone there again.
        Destroy();
        manager.AddColorToGuess(MyColor);
    }
}
