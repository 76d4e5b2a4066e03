/*
 * Opens one card in a window, in either of two modes that ShowDetail sets by switching between the
 * buy button and the row of improve, combine and sell. SelectCard prepares a card the player owns
 * and hides the collection; SelectCardForBuy keeps the shop's action for the buy button.
 * CloseWindow brings the collection back only in the first mode.
 */
namespace Harvostel.Game.Cards;

// The window for one card: the player's own, to sell, improve or combine, or one that the shop sells.
public sealed partial class MyCardsMenu
{
    /// <summary>
    /// Worked out when SelectCard opens the card and used unchanged by SellWrestler.
    /// </summary>
    private int price;
    private Action? buy;

    /// <summary>A clone of the card in the window.</summary>
    public Wrestler SelectedWrestler { get; private set; } = new();

    public bool IsForBuy => BuyBtn.IsOn;

    public void SelectCard(Wrestler W)
    {
        CancelCalls();
        ShowDetail(W, forBuy: false);
        price = CollectionRules.SellPrice(W);
        PriceTxt.Text = sellOffer.Text = CollectionRules.Abbreviate(price);
        // A card at its upgrade limit offers neither improving nor combining; combining also needs
        // a duplicate among the player's cards.
        TrainBtn.IsOn = W.UpgradeC < CardRules.MaxUpgrades(W.Level);
        CombineBtn.IsOn = TrainBtn.IsOn && TrainingRules.Duplicates(Profile.MyCards, W.Id, W.GenId).Any();
        Node.Hide();
    }

    /// <param name="WrestlerIndex">The card's place in the shop: the first three cost coins, the others gems.</param>
    /// <param name="confirmed">What the buy button does.</param>
    public void SelectCardForBuy(Wrestler W, int WrestlerIndex, int Price, Action confirmed)
    {
        ShowDetail(W, forBuy: true);
        (BuyBtn.Icon, BuyBtn.Text, buy) = (WrestlerIndex < 3 ? Icons.Coin : Icons.Gem, Numbers.Grouped(Price), confirmed);
    }

    public void CloseWindow()
    {
        HideDetail();
        SoundManager.ins.CloseWin();
        // Hiding the window leaves the buy button's state alone, so the mode can still be read
        // here.
        if (!IsForBuy)
            ActiveMe(1);
    }

    public void SellWrestler()
    {
        delmsg.Hide();
        // Checked again, as the number of cards may have changed since the question was asked.
        if (HasCardToSpare())
            EncryptDecrypt.ins.DeleteCard(SelectedWrestler, EncryptDecrypt.SaleType, price);
    }

    public void ShowImprovePanel()
    {
        if (!HasCardToSpare())
            return;
        GuiManager.ins.Loading.Show();
        TrainPanel.ins.SetForImprove(SelectedWrestler.GenId, SelectedWrestler.Level);
        After(1, inactiveloading);
    }

    public void ShowCombinePanel() => TrainPanel.ins.SetForCombine(SelectedWrestler.GenId, SelectedWrestler.Id);

    private static bool HasCardToSpare()
    {
        // A player with exactly FewestCards is refused. The 6 in the message is fixed text and
        // does not follow the data file.
        bool has = Profile.MyCards.Count > CollectionRules.FewestCards;
        if (!has)
            msgctrl.ins.InfoMsg("محدودیت تعداد کارت", "شما باید حداقل ۶ کارت داشته باشید");
        return has;
    }

    private void AskToSell()
    {
        if (HasCardToSpare())
            delmsg.Show();
    }

    private void ShowDetail(Wrestler card, bool forBuy)
    {
        SelectedWrestler = card.ToClone();
        (BuyBtn.IsOn, AllBtnObj.IsOn) = (forBuy, !forBuy);
        SetBasicDataByLevel(card.Level);
        SelectCarWin.Show();
        ShowWrestler(SelectedWrestler);
    }

    private void HideDetail()
    {
        SelectCarWin.Hide();
        delmsg.Hide();
    }
}
