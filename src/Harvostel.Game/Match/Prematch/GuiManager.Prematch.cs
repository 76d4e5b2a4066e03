namespace Harvostel.Game.State;

public sealed partial class GuiManager
{
    public Node PrematchMenu => PrematchWindow.ins;
}
