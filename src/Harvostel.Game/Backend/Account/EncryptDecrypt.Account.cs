namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    /// <summary>Logs in as the account that is now stored. The login keeps cards and a coach that it finds, so those of the last account go
    /// first.</summary>
    public void SwitchAccount()
    {
        Profile.MyCards.Clear();
        Profile.MyDeck.Clear();
        Profile.Coach = null;
        GuiManager.ins.ForgetGreeting();
        NowStart();
    }
}
