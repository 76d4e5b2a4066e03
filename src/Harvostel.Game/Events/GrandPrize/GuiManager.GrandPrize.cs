/*
 * Clears away the main menu's parts, sets the mode and shows the grand prize's screen.
 */
namespace Harvostel.Game.State;

public sealed partial class GuiManager
{
    public void ShowGrandPrize()
    {
        foreach (var menu in (Node[])[MenuWrestlers, Downbtn, SelectModeMenu, PrematchMenu])
            menu.Hide();
        CurrentMode = GrandPrizeMode.Only;
        GrandPrize.ins.Node.Show();
    }
}
