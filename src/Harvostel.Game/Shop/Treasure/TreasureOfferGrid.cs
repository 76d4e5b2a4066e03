/*
 * Shows a shop page of treasure cards and hands the treasures out in queue order. ReadTaken
 * supplies the claimed count and OnStart lays out the cards from there; after that OnClaim
 * requests the next step, and its callback runs ShiftRoutine to move the grid on by one. These
 * steps share Claimed, dataIndex and activeCards: a settled card's index in the list is also its
 * slot, and dataIndex points just past the last offer shown. OnUpdate redraws the counter, bar and
 * end picture from that state, so the other methods never touch them.
 */
namespace Harvostel.Game.Shop;

/// <summary>
/// Six slots over a queue of treasures. Claiming takes the front card away; the others slide one slot forward and the next
/// treasure of the queue enters the last slot. The server keeps how many have been claimed, so the queue goes on after a restart.
/// </summary>
public sealed class TreasureOfferGrid : Singleton<TreasureOfferGrid>
{
    public const int SlotCount = 6;
    private const float Pitch = 224, RowPitch = 312;

    /// <summary>
    /// removeDuration also times the growth of a new card in SpawnCard, not just the shrinking of
    /// the claimed one.
    /// </summary>
    private readonly float removeDuration = 0.2f, moveDuration = 0.3f;
    private readonly Node board = new Node().Sized(3 * Pitch, 2 * RowPitch);
    private readonly Label countText = Labels.Title("", 32);
    private readonly ProgressBar progress = new(Theme.Gold, 420, 34);
    private readonly Node exhausted = new Column(24).Hidden().With(
        new Image(Icons.Burst).Sized(340).Tinted(Theme.Gold.Lighter(0.5f)).Having(Motion.Spin(20)).With(
            new Image(new Heap(Icons.Gem, Heap.Sizes - 1)).Sized(230),
            new Image(Icons.Tick).At(Anchors.BottomRight, -40, -40).Sized(110)),
        Labels.Title("همه گنج ها را گرفتید!", 50).Sized(600, 72));
    private readonly AudioSource As = new();
    /// <summary>
    /// Set once in OnStart; tells ReadTaken whether there is a grid to rebuild or only a count to
    /// store.
    /// </summary>
    private bool isSpawned;

    /// <summary>The anchored places of the slots, slot 0 the front at the top right.</summary>
    public IReadOnlyList<Vector2> slots { get; } =
        [.. Enumerable.Range(0, SlotCount).Select(i => new Vector2(Pitch * (1 - i % 3), RowPitch * (i / 3 - 0.5f)))];

    public List<TreasureOfferData> offers { get; } = [.. TreasureOfferData.Queue(Offers.Ladders[OfferSteps.Treasure])];

    /// <summary>Front first.</summary>
    public List<OfferCardView> activeCards { get; } = [];

    /// <summary>The next treasure of the queue to enter the grid.</summary>
    public int dataIndex { get; private set; }

    public bool isAnimating { get; private set; }

    /// <summary>The treasures claimed so far.</summary>
    public int Claimed { get; private set; }

    /// <summary>
    /// Before OnStart only the count is kept, and OnStart fills the grid from it. Afterwards the
    /// cards are thrown away and dealt again from the new count.
    /// </summary>
    public void ReadTaken(int taken)
    {
        // The clamp keeps dataIndex, which FillSlots copies from here, within 0 to offers.Count.
        Claimed = Math.Clamp(taken, 0, offers.Count);
        if (!isSpawned)
            return;
        foreach (var card in activeCards)
            card.Node.Destroy();
        activeCards.Clear();
        FillSlots();
    }

    /// <summary>
    /// Appends to activeCards, so slotIndex must equal the current card count for index and slot to
    /// agree. Past the end of the queue it does nothing and the slot stays empty.
    /// </summary>
    public void SpawnCard(int slotIndex)
    {
        if (dataIndex >= offers.Count)
            return;
        var card = new OfferCardView();
        card.Bind(offers[dataIndex], OnClaim);
        var node = board.Add(card.Node.At(slots[slotIndex].X, slots[slotIndex].Y).Scaled(0));
        activeCards.Add(card);
        dataIndex++;
        node.ScaleTo(1, removeDuration);
        MarkFront();
    }

    /// <summary>Whichever card is tapped, the front one is claimed, once the server has granted it.</summary>
    public void OnClaim(TreasureOfferData data)
    {
        if (isAnimating || activeCards.Count == 0)
            return;
        // Steps count from 1: with 4 claimed, step 5 is requested. Claimed moves only in the
        // callback.
        int step = Claimed + 1;
        EncryptDecrypt.ins.BuyOfferStep(OfferSteps.Treasure, step, _ =>
        {
            Claimed = step;
            As.PlayOneShot(Sfx.ReachedItem);
            Run(ShiftRoutine());
        });
    }

    public void Open()
    {
        SoundManager.ins.Click();
        Node.Show();
    }

    protected override void OnCreate() =>
        ShopController.ins.AddSection(16, "گنج های رایگان", Theme.Orange, new SlabButton(Theme.Orange.Darker(0.2f), "", Open)
            .Named("treasure").Sized(680, 170).Also(entry => entry.Top.With(
                new Image(Icons.Burst).At(Anchors.Right, -10, 0).Sized(190).Tinted(Theme.Gold.Lighter(0.5f)).Having(Motion.Spin(20)),
                new Image(new Heap(Icons.Gem, Heap.Sizes - 1)).At(Anchors.Right, -30, 0).Sized(130),
                Labels.Title("صندوق گنج", 40).At(Anchors.Top, 0, 18).Sized(400, 56),
                Labels.Body("گنج ها را یکی یکی باز کنید").Coloured(Theme.Mist).At(Anchors.Top, 0, 80).Sized(400, 60),
                new Image(Icons.Left).At(Anchors.Left, 26, 0).Sized(56).Having(Motion.Pulse(1.12f)))));

    protected override void OnStart()
    {
        isSpawned = true;
        FillSlots();
    }

    protected override void OnUpdate()
    {
        countText.Text = $"{Claimed} از {offers.Count}";
        // The cast prevents integer division, which would keep the bar at 0 until the last
        // treasure.
        progress.Bar.Amount = (float)Claimed / offers.Count;
        exhausted.IsOn = activeCards.Count == 0;
    }

    protected override Node Build() => new Page("صندوق گنج", () => Node.Hide(), Backdrop.Of(Theme.Orange, Icons.Gem)).Holding(
        new Image(Panel.Well).At(Anchors.Top, 0, 20).Sized(660, 120).With(
            Labels.Title("گنج بعدی همیشه در خانه اول است", 30).At(Anchors.Top, 0, 12).Sized(600, 42),
            new Row(16).At(Anchors.Top, 0, 64).With(progress, countText.Sized(150, 40))),
        board.At(Anchors.Top, 0, 230),
        exhausted.At(Anchors.Top, 0, 300));

    /// <summary>
    /// Expects activeCards to be empty. With 8 offers and 3 claimed, offers 3 to 7 take slots 0 to
    /// 4 and slot 5 stays empty.
    /// </summary>
    private void FillSlots()
    {
        dataIndex = Claimed;
        for (int slot = 0; slot < SlotCount; slot++)
            SpawnCard(slot);
    }

    private void MarkFront()
    {
        foreach (var (i, card) in activeCards.Index())
            card.MarkFront(i == 0);
    }

    private IEnumerable<Wait> ShiftRoutine()
    {
        isAnimating = true;
        var front = activeCards[0];
        front.Node.ScaleTo(0, removeDuration);
        yield return Wait.Seconds(removeDuration);
        front.Node.Destroy();
        activeCards.RemoveAt(0);
        // With the front removed, each index is already the card's new slot, one lower than
        // before.
        foreach (var (i, card) in activeCards.Index())
            card.Node.MoveTo(slots[i], moveDuration, Ease.Linear);
        yield return Wait.Seconds(moveDuration);
        // The last slot is right even when fewer than five cards remain, because the queue has
        // then run out and SpawnCard returns at once.
        SpawnCard(SlotCount - 1);
        // Needed for the end of the queue, where SpawnCard returns before marking the new front.
        MarkFront();
        isAnimating = false;
    }
}
