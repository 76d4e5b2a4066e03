/*
 * Adds the clown game's entry card, which opens its screen in place of the mode menu and stays
 * locked below a configured level.
 */
namespace Harvostel.Game.State;

public sealed partial class GuiManager
{
    public ModeCard CrazyCardBtn { get; } = new ModeCard(
        ClownArt.Portrait, "کارت دیوانه", "دلقک را شکست بده و دو کارت جایزه را از چنگش دربیاور!", ClownArt.Accent, () =>
            ins.ShowCrazyCardMode())
        .Named("clown");

    public void ShowCrazyCardMode()
    {
        MenuWrestlers.Hide();
        CurrentMode = ClownMode.Only;
        SelectModeMenu.Node.Hide();
        CrazyCardManager.ins.Node.Show();
    }

    internal void GateCrazyCard()
    {
        // The minimum itself unlocks: with 5 configured, level 4 is locked and level 5 is open.
        int least = RemoteConfigue.ins.MinCrazyCardLevel;
        (CrazyCardBtn.Locker.IsOn, CrazyCardBtn.LockText.Text) = (Profile.level.GetInt() < least, "حداقل سطح " + least);
    }
}
