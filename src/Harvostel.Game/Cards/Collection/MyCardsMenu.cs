namespace Harvostel.Game.Cards;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The collection: the player's cards by rating. Its window for one card is in a file of its own.</summary>
public sealed partial class MyCardsMenu : Singleton<MyCardsMenu>
{
    private List<Wrestler> tempcard = [];

    /// <summary>Set by whatever changes the player's cards: the pages are built anew when next shown.</summary>
    public bool MustGiveFromFirst { get; set; } = true;

    /// <param name="type">1 builds the pages only if the cards have changed; any other always does.</param>
    public void ActiveMe(int type)
    {
        MustGiveFromFirst |= type != 1;
        if (IsShown)
            OnEnable();
        else
            Node.Show();
    }

    public void RefreshCard()
    {
        MustGiveFromFirst = true;
        Rebuild();
    }

    public void ChangePage(int page) => Pages.ChangePage(page);

    public void DeleteCard(Wrestler w)
    {
        Pages.Remove(w.GenId);
        MustGiveFromFirst = true;

        // The pages may be out of sight and not rebuilt now, and the detail must not offer a card that is gone.
        if (SelectedWrestler.GenId == w.GenId)
            HideDetail();
    }

    public void GetAvragePower()
    {
        if (tempcard.Count == 0)
            tempcard = LocalDataCtrl.ins.GetTopCard(Profile.MyCards.Count);
        LocalDataCtrl.ins.MyAvragePower = CollectionRules.AveragePower(tempcard);
    }

    protected override void OnCreate() => GuiManager.ins.On<CardsTabShown>(10, tab =>
    {
        if (tab.Switched)
            ActiveMe(1);
    });

    protected override void OnEnable()
    {
        ShowCount();
        if (MustGiveFromFirst)
            Rebuild();
    }

    private static void inactiveloading() => GuiManager.ins.Loading.Hide();

    private void Rebuild()
    {
        StopTasks();
        if (Profile.MyCards.Count > 0)
            Run(BuildPages());
    }

    private IEnumerable<Wait> BuildPages()
    {
        HideDetail();
        tempcard = LocalDataCtrl.ins.GetTopCard(Profile.MyCards.Count);
        Pages.Clear(tempcard.Count);
        ShowCount();
        foreach (var card in tempcard)
        {
            Pages.Put(card).Node.Pop();
            yield return Wait.Seconds(0.01f);
        }
        inactiveloading();
        yield return Wait.Frame;
        // A card may have arrived while the pages were being built.
        MustGiveFromFirst = tempcard.Count != Profile.MyCards.Count;
    }

    private void ShowCount()
    {
        int count = Profile.MyCards.Count, limit = EncryptDecrypt.ins.CardCountLimit;
        CardCountTxt.Text = $"تعداد  کارت: {count}/{limit}";
        CardCountTxt.Colour = count < limit ? SKColors.Black : SKColors.Red;
        noCards.IsOn = count == 0;
    }
}
