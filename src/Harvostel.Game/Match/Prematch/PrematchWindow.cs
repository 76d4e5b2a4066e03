/*
 * Runs the window from opening to the start of the match. OnEnable resets the deck, sets the
 * controls from the current mode and fills the card list over several frames. SelectCard moves
 * cards in and out of the slots, which MyDeck owns and from which the count and the chosen cards
 * are read. Play fixes the speed and then runs the start action of the pressed button. For a
 * search, FakeSearch shows the search panel and after a random wait calls OpponentFinded, which
 * fills in the opponent and starts the match.
 */
using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Match;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The window before every match: the player picks four cards and boosters, and waits while an opponent is sought.</summary>
public sealed partial class PrematchWindow : Singleton<PrematchWindow>
{
    /// <summary>The cards in the deck slots, in slot order.</summary>
    public List<Wrestler> ChosenCards => [.. Slots.Select(slot => slot.mydata).OfType<Wrestler>()];

    /// <summary>The views of the player's cards, best first.</summary>
    public IReadOnlyList<WrestlerCard> Cards => cardList.Cards;

    /// <summary>
    /// Counted from the slots at each call, so no separate counter has to be kept in step with
    /// them.
    /// </summary>
    public int SelectCount => Slots.Count(slot => slot.mydata is not null);

    private static IReadOnlyList<DeckCard> Slots => MyDeck.ins.AllPrematchDeckCards;

    /// <summary>
    /// Works as a toggle: a card already in a slot is taken out, another goes into the first free
    /// slot, and with no slot free the card only shakes.
    /// </summary>
    public void SelectCard(WrestlerCard W)
    {
        // This test comes before the search for a free slot, so that a card can still be taken out
        // of a full deck. Cards are matched by GenId.
        if (Slots.FirstOrDefault(slot => slot.mydata?.GenId == W.mydata.GenId) is { } taken)
        {
            SoundManager.ins.RemoveCard();
            taken.ClearData();
            W.Selected = false;
        }
        else if (Slots.FirstOrDefault(slot => slot.mydata is null) is { } freeslot)
        {
            SoundManager.ins.Tap();
            // A gap is filled first: if the second of four slots was emptied, the next card goes
            // there and not to the end.
            freeslot.SetData(W.mydata);
            freeslot.Node.Pop();
            W.Selected = true;
        }
        else
        {
            SoundManager.ins.Bloacked();
            W.Node.Shake();
        }
        ShowDeckState();
    }

    public void ChangePage(int page) => cardList.ChangePage(page);

    public void ShowPowerPanel()
    {
        SoundManager.ins.Click();
        // The button is off when the player has no powers, but the method is public, so it checks
        // again.
        if (Profile.Mypower.Count > 0)
            PowerPanel.Node.Show();
    }

    public void Back()
    {
        SoundManager.ins.CloseWin();
        var gui = GuiManager.ins;
        gui.CurMenu = MenuType.Cards;
        gui.CurrentMode.Leave(gui);
    }

    public void FakeSearch()
    {
        SoundManager.ins.ChaneToSearch();
        SelectOppPanel.Show();
        GuiManager.ins.FindTeamSearch();
        search.MapAnim.Play("Search");
        // The timer alone leads to OpponentFinded; nothing here waits for a reply.
        After(Random.Between(2, 9), OpponentFinded);
    }

    public void TestFakeSearch() => FakeSearch();

    /// <summary>
    /// Also called straight from TrainingMatch.TryStart, with no search before it, so it must not
    /// rely on what FakeSearch has set up.
    /// </summary>
    public void OpponentFinded()
    {
        var director = SquenceControler.ins;
        EncryptDecrypt.ins.isFindingTeam = false;
        GuiManager.ins.MenuWrestlers.Hide();
        // The profile is filled first, because the director and the search panel both receive it
        // below.
        AllOppProfile.SetData();
        director.SetOppProfile(AllOppProfile);
        SoundManager.ins.ChangetoOppFinded();
        search.ShowFound(AllOppProfile.Profile);
        GameController.ins.StartNewGame();
        director.StartExibitionMatch();
    }

    protected override void OnEnable()
    {
        var mode = GuiManager.ins.CurrentMode;
        GuiManager.ins.ActiveNesseries();
        GuiManager.ins.MenuWrestlers.Hide();
        Node.BringToFront();
        // The panel lies on a layer of its own and may still be up from the last match.
        SelectOppPanel.Hide();
        ShowPage(SelectCardPanel);
        CaptionTXT.Text = mode.Caption;
        SeasonTicket.IsOn = mode.CostsToken;
        CoachBagLocker.IsOn = !mode.StakesCoachBag;
        NormalPlayBtn.IsOn = mode.Play == MatchMode.PlayButton.Normal;
        (PricePlayBtn.IsOn, PricePlayBtn.Text) = (mode.Play == MatchMode.PlayButton.Price, Numbers.Grouped(GrandPrize.ins.MatchPrice));
        GardanBtn.IsOn = mode.Play == MatchMode.PlayButton.Ladder;
        coachBag.Show(Profile.CoachBagStep.GetInt());
        powerButton.IsOn = Profile.Mypower.Count > 0;
        PowerPanel.Offer(Profile.Mypower);
        // The slots are reset before ShowDeckState, which counts them to decide between the hint
        // and the button.
        MyDeck.ins.ResetreMatchDeck();
        ShowDeckState();
        Run(FillCardList());
    }

    // Spread over frames, so that a large collection does not stall the window.
    private IEnumerable<Wait> FillCardList()
    {
        // Asking for as many top cards as the player owns gives the whole collection in ranked
        // order.
        var MyCards = LocalDataCtrl.ins.GetTopCard(Profile.MyCards.Count);
        cardList.Clear(MyCards.Count);
        foreach (var card in MyCards)
        {
            cardList.Put(card, view => view.PrematchCard = true);
            // One card per wait, so 200 cards take at least two seconds, and the rest of the
            // window can be used meanwhile.
            yield return Wait.Seconds(0.01f);
        }
    }

    private void Play(Action start)
    {
        // The speed is set before the start action runs, so that it already stands when the match
        // begins.
        if (speed.Selected == 0)
            SquenceControler.ins.StartNormalMatch();
        else
            SquenceControler.ins.StartFastMatch();
        start();
    }
}
