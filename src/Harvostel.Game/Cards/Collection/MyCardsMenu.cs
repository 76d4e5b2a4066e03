namespace Harvostel.Game.Cards;

/// <summary>The collection: the player's cards by rating, and the window in which one is sold, improved or combined.</summary>
public sealed partial class MyCardsMenu : Singleton<MyCardsMenu>
{
    private List<Wrestler> tempcard = [];

    /// <summary>Set by whatever changes the player's cards: the pages are built anew when next shown.</summary>
    public bool MustGiveFromFirst { get; set; } = true;

    public Wrestler SelectedWrestler { get; private set; } = new();

    public void SelectCard(Wrestler W) => SelectedWrestler = W.ToClone();

    public void RefreshCard() => MustGiveFromFirst = true;

    public void GetAvragePower()
    {
        if (tempcard.Count == 0)
            tempcard = LocalDataCtrl.ins.GetTopCard(Profile.MyCards.Count);
        LocalDataCtrl.ins.MyAvragePower = CollectionRules.AveragePower(tempcard);
    }
}
