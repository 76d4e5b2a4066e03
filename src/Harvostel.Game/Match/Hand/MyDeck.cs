namespace Harvostel.Game.Match;

/// <summary>The player's hand in a match. It holds copies of the deck's cards, so that nothing a match does to them lasts.</summary>
public sealed partial class MyDeck : Singleton<MyDeck>
{
    /// <summary>The cards of a deck, from Data/match.json, by which the server bounds what it is told of a match too.</summary>
    public static readonly int Size = DataFiles.Read("match.json")["DeckSize"].Int;

    private const float HelpSeconds = 7;

    private readonly AudioSource AS = new();
    private int GameTarget;

    /// <summary>The deck slots, which the pre-match window shows.</summary>
    public IReadOnlyList<DeckCard> AllPrematchDeckCards { get; } = [.. Enumerable.Range(0, Size).Select(_ => new DeckCard())];

    /// <summary>The cards that have been neither played nor removed.</summary>
    public IReadOnlyList<WrestlerCard> AllNowCards => [.. AllSlot.Select(slot => slot.Card).OfType<WrestlerCard>()];

    /// <summary>Those of them that are not frozen.</summary>
    public IReadOnlyList<WrestlerCard> Playable => [.. AllNowCards.Where(card => card.mybtn.IsEnabled)];

    /// <summary>A card can be chosen now.</summary>
    public bool CanSel { get; private set; }

    private static SquenceControler Director => SquenceControler.ins;
    private static MatchMode Mode => SquenceControler.Mode;

    public void ResetreMatchDeck()
    {
        foreach (var slot in AllPrematchDeckCards)
            slot.ClearData();
    }

    public void StartNewGame()
    {
        (P1PowerUsed, CanSel) = (false, false);
        foreach (var (slot, card) in AllSlot.Zip(Profile.MyDeck))
            slot.Deal(card.ToClone());

        PowerPanel.IsOn = Mode.OffersPowers && Profile.Mypower.Count >= AllPower.Count && Profile.Coach is { Id.Length: > 0 };
        foreach (var (button, power) in AllPower.Zip(Profile.Mypower))
        {
            button.SetData(power);
            button.Reset();
        }
    }

    public void Clear()
    {
        foreach (var slot in AllSlot)
            slot.Clear();
    }

    /// <summary>Opens the choice of a card for a stat.</summary>
    public void ShowTarget(int id)
    {
        (GameTarget, CanSel) = (id, true);
        DeckBackIm.Picture = MatchArt.Tray(MatchArt.TargetColours[id]);
        foreach (var slot in AllSlot)
            slot.DataPanel.ShowAbility(id);
        if (MatchRules.IsBeginner(Profile.level.GetInt()))
            After(HelpSeconds, ShowHelpCardFinger);
        Director.DeactiveP2PointShield();
    }

    public void CardSelected(WrestlerCard W)
    {
        SoundManager.ins.SelectCard();
        if (Director.InGame || !CanSel)
            return;
        Director.PrematchCardP1.SetData(W.mydata);
        Director.PrematchCardP1.ShowAbility(GameTarget);
        SlotOf(W).Vacate(Icons.Tick);
        CloseChoice();
        Director.awaydeck.AwayDesableCard();
        Director.awaydeck.HideRow();
        Director.InsMatchCard();
        Mode.CardChosen(Director.matchCount);
    }

    /// <summary>The turn was missed, and no late tap may start a bout.</summary>
    public void DidntSelecetCard() => CloseChoice();

    public static void SelectedCardUp(WrestlerCard W) => W.Node.OffsetTo(new Vector2(0, -40), 0.3f);

    public void ShowMydeck() => MyDeckPanel.Open();

    public void Withdraw() => MyDeckPanel.Close();

    public void HideDataPanel()
    {
        foreach (var slot in AllSlot)
            slot.DataPanel.HideMe();
    }

    private void CloseChoice()
    {
        CanSel = false;
        CancelCalls(ShowHelpCardFinger);
        foreach (var slot in AllSlot)
            slot.Finger.Hide();
        HideDataPanel();
        DeckBackIm.Picture = UnselectedDeck;
        Withdraw();
    }

    private void ShowHelpCardFinger() => SlotOf(Playable.MaxBy(card => card.mydata[GameTarget])!).Finger.Show();

    private HandSlot SlotOf(WrestlerCard card) => AllSlot.First(slot => slot.Card == card);
}
