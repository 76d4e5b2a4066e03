namespace Harvostel.Game.Match;

// What powers and the weekly events do to the hand.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class MyDeck
{
    private float moraleShare;

    /// <summary>A morale bomb has been played, and waits for a won bout.</summary>
    public bool P1PowerUsed { get; set; }

    /// <summary>Spends a power for the rest of the match.</summary>
    public void UsePower(Power power)
    {
        foreach (var button in AllPower.Where(button => button.Mydata.Id == power.Id))
            button.Used();
        if (power.Id == BoutRules.MoraleBomb)
            (P1PowerUsed, moraleShare) = (true, power.Percent / 100f);
    }

    public void AllCardUp()
    {
        foreach (var card in AllNowCards)
            card.AddExtraPower(1, moraleShare);
        P1PowerUsed = false;
    }

    /// <summary>Freezes a random card, but never the last that can be played.</summary>
    public void FreezCard()
    {
        var card = Random.Pick(AllNowCards);
        if (Playable.Count < 2)
            return;
        card.FreezCard();
        SoundManager.ins.PlayCrackIce();
    }

    public void UnfrizzAllCards()
    {
        foreach (var card in AllNowCards)
            card.UnFreezCard();
    }

    /// <summary>Takes a random card out of the hand, and then has the first bout opened.</summary>
    public void RemoveMyCard()
    {
        SlotOf(Random.Pick(AllNowCards)).Vacate(Icons.Cross);
        AS.Play(Sfx.RemoveCardSfx);
        After(3, Director.ShowGardanTaget);
    }

    /// <summary>Between two bouts, changes one random card by a tenth, and then goes on with the match.</summary>
    public void ExtraPowerInit(bool IsAdd) => Run(ChangeOneCard(Random.Pick(AllNowCards), IsAdd));

    private IEnumerable<Wait> ChangeOneCard(WrestlerCard card, bool raises)
    {
        yield return Wait.Seconds(1);
        UnfrizzAllCards();
        yield return Wait.Seconds(4);
        SelectedCardUp(card);
        card.AddExtraPower(raises ? 1 : 0, 0.1f);
        yield return Wait.Seconds(2);
        card.Node.OffsetTo(Vector2.Zero, 0.3f);
        if (P1PowerUsed && raises)
            AllCardUp();
        else
            After(2, Director.OpenNextBout);
    }
}
