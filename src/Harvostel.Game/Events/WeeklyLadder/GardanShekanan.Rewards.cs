namespace Harvostel.Game.Events;

// What the fifteen steps pay, and the card at the top of the second event.
public sealed partial class GardanShekanan
{
    private const int Coins = 0, Gems = 1, Energy = 2, Card = 3, LevelsPerCard = 5;

    private static readonly RewardElement[] GardanSteps =
    [
        new(Coins, 70), new(Coins, 80), new(Gems, 5), new(Energy, 50), new(Card, 2),
        new(Coins, 90), new(Coins, 100), new(Gems, 7), new(Energy, 70), new(Card, 3),
        new(Coins, 120), new(Coins, 140), new(Gems, 8), new(Energy, 80), new(Card, 4),
    ];

    private static readonly RewardElement[] Tour2Steps =
    [
        new(Coins, 100), new(Energy, 50), new(Coins, 120), new(Energy, 60), new(Coins, 130),
        new(Energy, 70), new(Coins, 140), new(Energy, 80), new(Coins, 160), new(Energy, 100),
        new(Coins, 200), new(Energy, 110), new(Coins, 250), new(Energy, 150), new(Coins, 300),
    ];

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
            (AllReward, PrizeCards, PrizeTemplate) = (Tour2Steps, [config.Tour2Wrestler], config.Tour2CardTemplate);
            return;
        }
        (GardanTitle, AllGardanCardsId) = (config.FindConfigueAsString("GardanTitle"), config.FindList("GardanReward"));
        AllReward = [.. GardanSteps.Select((step, i) =>
            step.IsCard ? step with { CardId = AllGardanCardsId.ElementAtOrDefault(i / LevelsPerCard) ?? "" } : step)];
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

    private void ScheduleNextLevel()
    {
        CancelCalls(Tour2NextLevel);
        After(1, Tour2NextLevel);
    }
}
