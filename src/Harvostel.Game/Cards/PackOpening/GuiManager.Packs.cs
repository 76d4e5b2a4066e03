namespace Harvostel.Game.State;

public sealed partial class GuiManager
{
    /// <summary>Opens a pack of the kind that the caller has set on the pack opener.</summary>
    public void OpenPack()
    {
        PackOpenController.ins.JustAddCur = false;
        PackOpenController.ins.SetPackData();
    }
}
