namespace Harvostel.Game.Cards;

/// <summary>Hands the player what the server has granted.</summary>
public sealed class PackOpenController : Singleton<PackOpenController>
{
    public bool JustAddCur { get; set; }

    public void OpenStartingPack() => EncryptDecrypt.ins.GetFromServer();

    /// <param name="credited">Runs once the amount is in the profile.</param>
    public void JustAddCoin(int count, Action? credited = null)
    {
        GamerDataPanel.ins.AddCoinWithDelay(count);
        credited?.Invoke();
    }

    public void JustAddGem(int count, Action? credited = null)
    {
        GamerDataPanel.ins.AddGemWithDelay(count);
        credited?.Invoke();
    }

    public void JustAddEnergy(int count, Action? credited = null)
    {
        GamerDataPanel.ins.AddEnergyWithDelay(count);
        credited?.Invoke();
    }
}
