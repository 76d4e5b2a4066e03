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
        if (ToturialManager.Step > LastTutorialStep)
            Greetings.Take(70, OfferGiftsInTurn);
    }

    /// <summary>The calendar when a day is due, whose closing brings the menu offer; else the offer alone, a moment later.</summary>
    private static IEnumerable<Wait> OfferGiftsInTurn()
    {
        if (DailyLogin.IsDue)
        {
            DailyLogin.ins.Open();
            yield return Greetings.Closed(DailyLogin.ins);
        }
        else
        {
            yield return Wait.Seconds(1);
            OfferManager.ins.ShowMainMenuOffer();
        }
        yield return Greetings.Closed(OfferManager.ins.MenuSpecialOffer, OfferManager.ins.MenuCardOffer);
    }
}
