namespace Harvostel.Game.State;

public sealed partial class GuiManager
{
    /// <summary>Seeks an opponent for the running ladder.</summary>
    public void ShowGardanShekanan()
    {
        CurrentMode = Match.LadderMode.Running;
        SoundManager.ins.Click();
        MenuWrestlers.Hide();
        EncryptDecrypt.ins.FindOneTeam();
    }
}
