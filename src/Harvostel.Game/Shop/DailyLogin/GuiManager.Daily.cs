namespace Harvostel.Game.State;

public sealed partial class GuiManager
{
    private const int LastTutorialStep = 11;

    /// <summary>Shows what has become due since the last visit.</summary>
    internal void OfferGifts()
    {
        ShopController.DailyGiftNotif.IsOn = ShopController.IsGiftWaiting;
        RewardSystem.ins.Begin();
        NewsController.ins.GetnewsAction();
        if (ToturialManager.Step <= LastTutorialStep)
            return;
        if (DailyLogin.IsDue)
            DailyLogin.ins.Open();
        else
            After(1, OfferManager.ins.ShowMainMenuOffer);
    }
}
