using static Harvostel.Game.Minigames.MagicBagManager;

namespace Harvostel.Game.Minigames;

/// <summary>A colour that is still to be placed.</summary>
public sealed class MagicBagOptions : SlabButton
{
    private readonly MagicBagManager manager;
    private readonly GameColor MyColor;

    public MagicBagOptions(GameColor c, MagicBagManager manager) : base(Theme.PaperShade, picture: MagicBagArt.Of(c))
    {
        (this.manager, MyColor, Tapped) = (manager, c, ISelected);
        this.Sized(90, 96).Named($"colour {c}");
    }

    public void ISelected()
    {
        if (manager.Attempts <= 0)
        {
            manager.RemainPickError();
            return;
        }
        manager.AddColorToGuess(MyColor);
        Destroy();
    }
}
