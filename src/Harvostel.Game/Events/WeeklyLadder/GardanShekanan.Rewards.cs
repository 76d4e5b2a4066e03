namespace Harvostel.Game.Events;

// What the steps pay, and the card at the top of the second event.
public sealed partial class GardanShekanan
{
    private const int Card = 3;

    /// <summary>The second event's top card is won, but not yet in the collection.</summary>
    private bool cardDue;

    /// <param name="TypeId">0 coins, 1 gems, 2 energy, 3 a card.</param>
    /// <param name="Count">The amount; for a card, its tier.</param>
    public sealed record RewardElement(int TypeId, int Count, string CardId = "")
    {
        public bool IsCard => TypeId >= Card;
    }

    public IReadOnlyList<RewardElement> AllReward { get; private set; } = [];
    public string[] AllGardanCardsId { get; private set; } = [];

    /// <summary>The line over the event's cards.</summary>
    public string GardanTitle { get; private set; } = "";

    /// <summary>The catalogue's cards that the event pays; an id that the catalogue lacks leaves a gap.</summary>
    public IReadOnlyList<Wrestler?> PrizeCards { get; private set; } = [];

    /// <summary>The rarity whose card template the prize cards are shown in, where the configuration names one.</summary>
    public int? PrizeTemplate { get; private set; }

    public void Configure(RemoteConfigue config)
    {
        if (IsTour2)
        {
            (Title, GardanTitle, HaveLoss) =
                (config.Tour2Name, "کارت جایزه مرحله آخر", config.FindConfigueAsString("Tour2HaveLoss") == "yes");
            (AllReward, PrizeCards, PrizeTemplate) = (Kind.Steps, [config.Tour2Wrestler], config.Tour2CardTemplate);
            return;
        }
        (GardanTitle, AllGardanCardsId) = (config.FindConfigueAsString("GardanTitle"), config.FindList("GardanReward"));
        // The configuration names the cards in the order of the card steps.
        AllReward = [.. Kind.Steps.Select((step, i) => step.IsCard
            ? step with { CardId = AllGardanCardsId.ElementAtOrDefault(CardsBelow(i)) ?? "" }
            : step)];
        PrizeCards = [.. AllReward.Where(step => step.IsCard).Select(step => LocalDataCtrl.ins.FindWrestler(step.CardId))];
        if (PrizeCards.Contains(null))
            Log.LogWarning("GardanReward does not name three cards of the catalogue: {Ids}", string.Join(',', AllGardanCardsId));
    }

    /// <summary>Offers the reward of the level just won.</summary>
    public void GiveReward()
    {
        mustgivecard = level > 0;
        if (!IsTour2)
            return;
        cardDue = level == Top;
        SetIce(Math.Max(LastCrack, level - 1));
        ScheduleNextLevel();
    }

    public void Tour2NextLevel()
    {
        if (level == Top)
            GiveTour2Card();
        else
            StartCracking();
    }

    public void GiveTour2Card()
    {
        if (!cardDue || RemoteConfigue.ins.Tour2Wrestler is not { } card)
            return;
        cardDue = false;
        EncryptDecrypt.ins.AddCard(card, 0, -1, IsTour: true, added: () => EncryptDecrypt.ins.UpdateGardan(-1, 0));
    }

    private int CardsBelow(int step) => Kind.Steps.Take(step).Count(reward => reward.IsCard);

    private void ScheduleNextLevel()
    {
        CancelCalls(Tour2NextLevel);
        After(1, Tour2NextLevel);
    }
}
