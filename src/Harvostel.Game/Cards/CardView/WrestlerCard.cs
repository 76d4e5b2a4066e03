namespace Harvostel.Game.Cards;

/// <summary>The view of one card, wherever a card is shown. Set its role, then call <see cref="SetData"/>; the role decides what a tap
/// does.</summary>
public sealed partial class WrestlerCard : Component
{
    /// <summary>The caller's own record, which the match effects change.</summary>
    public Wrestler mydata { get; private set; } = new();

    public int MaxUpgradeC { get; private set; }

    /// <summary>Flies into the wrestler on the training stage.</summary>
    public bool TrainCard { get; set; }

    /// <summary>Shows no stats.</summary>
    public bool SmallCard { get; set; }

    public bool IsAwayDeck { get; set; }
    public bool IsDeck { get; set; }

    /// <summary>Offered for the deck before a match; it shows its rest.</summary>
    public bool PrematchCard { get; set; }

    /// <summary>Only for show: a tap does nothing.</summary>
    public bool InMatchCard { get; set; }

    public bool IsMatchDeck { get; set; }

    /// <summary>A candidate for sacrifice or combining.</summary>
    public bool IsForTrain { get; set; }

    /// <summary>The candidate is chosen.</summary>
    public bool AddToSelList
    {
        get => RemovePanel.IsOn;
        set => RemovePanel.IsOn = value;
    }

    /// <summary>It is in the deck for the coming match.</summary>
    public bool Selected
    {
        get => RemovePanel.IsOn;
        set => RemovePanel.IsOn = value;
    }

    public bool ImGray => art.IsGrey;

    /// <summary>The rarity whose template the card is drawn in, where that is not the card's own.</summary>
    public int? Template { get; init; }

    /// <summary>A card that is only looked at.</summary>
    public static WrestlerCard ForShow(Wrestler w, float width = CardArt.Width, bool compact = false, int? template = null) =>
        new WrestlerCard(width) { InMatchCard = true, SmallCard = compact, Template = template, mybtn = { TakesPointer = false } }
            .SetData(w);

    /// <summary>Replaces what is in a node with a card for show that is as wide as the node.</summary>
    public static WrestlerCard Fill(Node root, Wrestler w, bool compact = false, int? template = null)
    {
        root.DestroyChildren();
        return root.Mount(ForShow(w, root.Size.X, compact, template));
    }

    public static void ExchangeNum(Label Txt, long num) => Txt.Text = CardRules.Abbreviate(num);

    public WrestlerCard SetData(Wrestler w)
    {
        mydata = w;
        MaxUpgradeC = CardRules.MaxUpgrades(w.Level);
        ShowArt();
        ShowNumbers(TrainCard ? Plain : Abbreviate);
        if (IsAwayDeck || IsDeck)
            (UpgradeCountTxt.Text, UpgradeCountTxt.Colour, UpgradeFill.Amount) =
                (Rarity.Of(w.Level).Caption, Rarity.Of(w.Level).Colour.Lighter(0.3f), 0);
        else
            ShowUpgrades();
        if (PrematchCard && !InMatchCard && !TrainCard)
            MyUpdate();
        return this;
    }

    /// <summary>Shows a new random card of a rarity.</summary>
    public WrestlerCard SetFirstData(int L)
    {
        if (LocalDataCtrl.ins.GetRandomWrestlerByLevel(L) is not { } card)
            return this;
        (card.ExtraPower, card.UpgradeC) = (Random.Between(0, 1), 0);
        SetData(card).ShowNumbers(Plain);
        return this;
    }

    public void ISelectInCards()
    {
        if (IsMatchDeck)
            MyDeck.ins.CardSelected(this);
        else if (PrematchCard && InRest)
            FinishNowRest();
        else if (PrematchCard || IsDeck)
            PrematchWindow.ins.SelectCard(this);
        else if (InMatchCard)
            return;
        else if (IsForTrain)
            ToggleForTraining();
        else
            OpenDetail();
    }

    public void SetGrayscale() => art.IsGrey = true;

    public void RestoreColor() => art.IsGrey = false;

    private static string Plain(long value) => $"{value}";

    private void OpenDetail()
    {
        SoundManager.ins.Tap();
        if (ToturialManager.ins.IsGuidingTraining)
            ToturialManager.ins.ShowTrainHelp3();
        if (mydata.GenId != -1)
            MyCardsMenu.ins.SelectCard(mydata);
    }

    private void ShowNumbers(Func<long, string> format)
    {
        ShowStats(format);
        RateTxt.Text = format(mydata.GetRate());
    }

    private void ShowStats(Func<long, string> format)
    {
        for (int stat = 0; stat < CardRules.StatCount; stat++)
            statTexts[stat].Text = format(mydata[stat]);
    }

    private void ShowUpgrades()
    {
        mydata.UpgradeC = Math.Min(mydata.UpgradeC, MaxUpgradeC);
        UpgradeCountTxt.Text = $"{mydata.UpgradeC}/{MaxUpgradeC}";
        UpgradeCountTxt.Colour = mydata.UpgradeC == MaxUpgradeC ? CardRules.Yellow : Theme.White;
        UpgradeFill.Amount = (float)mydata.UpgradeC / MaxUpgradeC;
    }
}
