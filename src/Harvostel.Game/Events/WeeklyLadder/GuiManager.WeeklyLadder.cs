namespace Harvostel.Game.State;

public sealed partial class GuiManager
{
    /// <summary>The event that the match mode belongs to.</summary>
    public GardanShekanan LadderOfMatch => gameMode == GameMode.GardanShekanan ? EncryptDecrypt.Gardanshekanan : EncryptDecrypt.Tour2;

    private static GameMode LadderMode => EncryptDecrypt.ins.IsGardanTime ? GameMode.GardanShekanan : GameMode.Toure2;

    /// <summary>Seeks an opponent for the running ladder.</summary>
    public void ShowGardanShekanan()
    {
        gameMode = LadderMode;
        SoundManager.ins.Click();
        MenuWrestlers.Hide();
        EncryptDecrypt.ins.FindOneTeam();
    }
}
