namespace Harvostel.Game.Cards;

/// <summary>The screen on which the player chooses the cards to sacrifice to one card, and sees the gains and the price.</summary>
public sealed partial class TrainPanel : Singleton<TrainPanel>
{
    private int SelectCount;
    private bool IsInTutorial;

    /// <summary>The card being trained.</summary>
    public Wrestler SelectedWrestler { get; private set; } = new();

    public bool isCombine { get; private set; }
    public int price { get; private set; }

    /// <summary>The cards that the player keeps if the present choice goes through.</summary>
    public int AllCardCount => Profile.MyCards.Count - Chosen.Count;

    /// <summary>How many more candidates may be chosen.</summary>
    public int reamainToMax => (isCombine ? 1 : CardRules.MaxUpgrades(SelectedWrestler.Level) - SelectedWrestler.UpgradeC) - Chosen.Count;

    private static UpgradeController UC => UpgradeController.ins;
    private static List<Wrestler> Chosen => UC.SelectedWrestlers;

    public void SetSelctedWrestler(Wrestler W)
    {
        SelectedWrestler = W;
        sheet.ShowValues(W, value => $"{value}");
    }

    /// <param name="id">The card's <see cref="Wrestler.GenId"/>.</param>
    public void SetForImprove(int id, int Level)
    {
        var bestFirst = LocalDataCtrl.ins.GetTopCard(Profile.MyCards.Count);
        Open(id, combining: false, bestFirst.Where(card => card.GenId != id && TrainingRules.CanImprove(Level, card)));
        if (Level == (int)CardRarity.Immortal)
            msgctrl.ins.InfoMsg(
                "کارت جاودانه",
                "به دلیل با ارزش بودن کارت های جاودانه، میتوانید آنها را تنها با کارت های فوق افسانه ای  و با ارزش تر ارتقاء دهید");
    }

    public void SetForCombine(int id, string cardid) => Open(id, combining: true, TrainingRules.Duplicates(Profile.MyCards, cardid, id));

    /// <returns>False when the choice is refused.</returns>
    public bool AddtoTrainList(Wrestler W, WrestlerCard WC)
    {
        if (AllCardCount <= TrainingRules.CardsKept || reamainToMax <= 0)
            return false;
        WC.AddToSelList = true;
        Chosen.Add(W);
        SelectCount++;
        CalcPrice();
        Guide();
        return true;
    }

    public void RemoveFromTrainList(Wrestler W, WrestlerCard WC)
    {
        WC.AddToSelList = false;
        Chosen.Remove(W);
        CalcPrice();
    }

    public void CalcPrice()
    {
        float effect = Profile.CoachEffects.TrainEffect;
        price = TrainingRules.Price(TrainingRules.Gains(Chosen, TrainingRules.PriceShare(isCombine, effect)));
        ShowPreview(Chosen.Count > 0 ? TrainingRules.Gains(Chosen, TrainingRules.AppliedShare(isCombine, effect)) : null);
        // The tutorial has no way back, which must not trap a player who has no card to choose or cannot pay.
        ReturnBtn.IsOn = !IsInTutorial || candidates.Cards.Count == 0 || price > Profile.coin.GetLong();
    }

    public void GotoFinalTrain()
    {
        if (price == 0 || !IsShown)
            return;
        UpgradeBtnFinger.Hide();
        long needCoin = price - Profile.coin.GetLong();
        if (needCoin > 0)
        {
            msgctrl.ins.ShowCoinConverMSG("خرید سکه با الماس؟", needCoin, GotoFinalTrain, MsgBoxType.CoinConvert);
            return;
        }
        UC.SetCardData(SelectedWrestler, isCombine);
    }

    protected override void OnDisable() => candidates.Clear();

    private void Open(int genId, bool combining, IEnumerable<Wrestler> offered)
    {
        SetSelctedWrestler(Profile.MyCards.First(card => card.GenId == genId));
        (isCombine, SelectCount, IsInTutorial) = (combining, 0, ToturialManager.ins.IsGuidingTraining);
        Chosen.Clear();
        Node.Show();
        ShowCandidates(offered);
        CalcPrice();
        if (IsInTutorial)
            ToturialManager.ins.TrainHelp3.Hide();
        Guide();
    }

    /// <summary>The tutorial's finger points at the two weakest cards in turn, and then at the button.</summary>
    private void Guide()
    {
        int picks = Math.Min(isCombine ? 1 : 2, candidates.Cards.Count);
        PointAt(IsInTutorial && SelectCount < picks ? candidates.Cards.Last(card => !card.AddToSelList) : null);
        UpgradeBtnFinger.IsOn = IsInTutorial && picks > 0 && SelectCount >= picks;
    }
}
