/*
 * Runs the chance card game, from the first deal to the final sum. NewGame clears the totals and
 * the trump and starts Deal, which turns the cards up and then enables the continue button;
 * Continue either deals the next round or calls Finish. A revealed card that is tapped calls
 * SelectChanceCard, which changes the totals at once, so nothing is left to add up when a round
 * ends. The dealt cards hold the state of one round, the totals that of the game.
 */
namespace Harvostel.Game.Minigames;

/// <summary>Chance cards: each round deals four stat bonuses, of which two may be added to the totals. The trump's total counts
/// double.</summary>
public sealed partial class HokmManager : Singleton<HokmManager>
{
    /// <summary>
    /// NoHokm equals no stat id, as those start at 0, so without a trump no total is doubled.
    /// </summary>
    private const int MaxRound = 5, MostPicks = 2, NoHokm = -1;

    public int NowHokm { get; private set; } = NoHokm;
    public int ChanceRound { get; private set; }
    /// <summary>
    /// Counted from the cards themselves, so putting them away brings it back to zero for the next
    /// round.
    /// </summary>
    public int SelectedCount => AllChanceCard.Count(card => card.IsSelected);

    /// <summary>The trump's total counts double.</summary>
    public int Total => AllSelectedChanceCard.Sum(total => total.MyType == NowHokm ? 2 * total.MyPower : total.MyPower);

    /// <summary>Ends the round: the next is dealt, and after the last the totals are counted.</summary>
    public void Continue()
    {
        // Hiding a card also clears its selection, but directly and not through SelectChanceCard,
        // so the picked power stays in the totals.
        foreach (var card in AllChanceCard)
            card.HideMe();
        // ChanceRound counts from 0: in the fifth round it is 4, and 4 + 1 >= 5 ends the game.
        if (ChanceRound + 1 >= MaxRound)
        {
            Finish();
            return;
        }
        ChanceRound++;
        Run(Deal());
    }

    /// <summary>
    /// Also takes NoHokm, which clears the trump; any other id must be a valid index into
    /// Stats.Captions.
    /// </summary>
    public void SelectHokm(int id)
    {
        NowHokm = id;
        HokmTxt.Text = id == NoHokm ? "نامشخص" : Stats.Captions[id];
        foreach (var (button, total) in AllHokmBtn.Zip(AllSelectedChanceCard))
        {
            // Must be set before UpdateData, whose text shows twice the power when the sign is on.
            total.DoubleSign.IsOn = total.MyType == id;
            button.Colour = total.MyType == id ? Theme.Gold : Theme.Navy;
            total.UpdateData();
        }
    }

    public void SelectChanceCard(ChanceCard cc)
    {
        SoundManager.ins.Click();
        // Only a new pick is refused at the limit; a picked card can still be tapped to give it
        // back.
        if (!cc.IsSelected && SelectedCount >= MostPicks)
        {
            ErrorRoot.Mount(new MovingErrorText("میتونید نهایت ۲ کارت انتخاب کنید!"));
            SoundManager.ins.Bloacked();
            return;
        }
        cc.IsSelected = !cc.IsSelected;
        var total = AllSelectedChanceCard[cc.MyType];
        // Giving a card back undoes its pick exactly: a total of 30 goes to 70 with a 40 card and
        // returns to 30. MyPower stays undoubled even for the trump, so the trump can change
        // without any recalculation.
        total.MyPower += cc.IsSelected ? cc.MyPower : -cc.MyPower;
        total.UpdateData();
    }

    protected override void OnEnable() => NewGame();

    private void NewGame()
    {
        (ChanceRound, result.IsOn) = (0, false);
        ErrorRoot.DestroyChildren();
        // Comes before SelectHokm, which redraws the totals and would otherwise show the last
        // game's sums.
        foreach (var total in AllSelectedChanceCard)
            total.MyPower = 0;
        foreach (var card in AllChanceCard)
            card.PutAway();
        SelectHokm(NoHokm);
        Run(Deal());
    }

    /// <summary>
    /// Keeps the continue button off until the last card has been sent out, so a round cannot be
    /// ended in mid-deal. The trump panel returns only when ChanceRound is 0, which limits the
    /// choice to the first round.
    /// </summary>
    private IEnumerable<Wait> Deal()
    {
        (HokmPanel.IsOn, continueBtn.IsEnabled, StatusCaption.Text) = (false, false, "در حال پخش کارت های شانس!");
        yield return Wait.Seconds(2);
        foreach (var card in AllChanceCard.Reverse())
        {
            (card.MyType, card.MyPower) = (Random.Below(CardRules.StatCount), 10 * Random.Between(1, 9));
            // Type and power are set first, because the reveal that ShowMe starts reads them a
            // moment later.
            card.ShowMe();
            yield return Wait.Seconds(0.7f);
        }
        (HokmPanel.IsOn, continueBtn.IsEnabled) = (ChanceRound == 0, true);
        HokmPanel.Pop();
        StatusCaption.Text = $"دو کارت شانس انتخاب کنید! ({ChanceRound + 1}/{MaxRound})";
        continueBtn.Text = ChanceRound + 1 < MaxRound ? "ادامه" : "پایان";
    }

    private void Finish()
    {
        (continueBtn.IsEnabled, StatusCaption.Text) = (false, "پایان بازی");
        // Total already counts the trump twice, so the figure matches the sum of the totals on the
        // page.
        resultText.Text = $"مجموع شانس های تو در {MaxRound} دور: +{Total}%";
        result.Show();
        SoundManager.ins.PlayClapping();
    }
}
