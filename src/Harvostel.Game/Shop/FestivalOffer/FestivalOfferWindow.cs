/*
 * Draws one step of the ladder and passes its clicks to the manager. Initialize must come first:
 * it stores the offer and the manager, then RefreshUI writes the texts, refills the reward slots
 * and ends in UpdateState. That method asks the manager whether the step is next, taken or locked
 * and switches the buttons and overlays to match. After a purchase the manager calls RefreshUI
 * again, so the window never works out progress itself.
 */
namespace Harvostel.Game.Shop;

/// <summary>One step of the festival's ladder: its discount, its rewards and, when it is the next step, the button that takes it.</summary>
public sealed class FestivalOfferWindow : Component
{
    public const float Width = 680, Height = 250;
    private const string CurrencyWord = " تومان";

    private static readonly string[] Ordinals = ["اول", "دوم", "سوم", "چهارم", "پنجم", "ششم", "هفتم", "هشتم", "نهم", "دهم"];

    private readonly Label discountText = Labels.Title("", 34);
    private readonly Label originalPriceText = Labels.Number("", 20).Coloured(Theme.Mist);
    private readonly Label finalPriceText = Labels.Number("", 24).Coloured(Theme.Gold.Lighter(0.3f));
    private readonly Label titleText = Labels.Title("", 34).Aligned(Align.Right);
    /// <summary>
    /// The number of slots is the most rewards a window can show; a fourth reward would have no
    /// slot to appear in.
    /// </summary>
    private readonly List<RewardSlotUI> rewardSlots = [new(), new(), new()];
    private readonly Node lockOverlay = OfferMarks.LockedCover(26), purchasedOverlay = OfferMarks.TakenCover(26);
    private readonly SlabButton lockedNote;
    private readonly SlabButton buyButton;
    private FestivalOffer? offerData;
    private FestivalOfferManager? manager;

    public FestivalOfferWindow()
    {
        buyButton = Buttons.Confirm(OfferMarks.Free, OnBuyClicked).Sized(168, 92);
        lockedNote = new SlabButton(Theme.Navy, OfferMarks.Locked, OnLockedClicked, Icons.Lock).Sized(168, 92);
    }

    public FestivalOffer? Offer => offerData;
    /// <summary>
    /// These three read the controls themselves, so they tell the state as of the last UpdateState,
    /// not what the manager would answer now.
    /// </summary>
    public bool CanTake => buyButton.IsOn;
    public bool IsTaken => purchasedOverlay.IsOn;
    public bool IsLocked => lockOverlay.IsOn;
    /// <summary>
    /// Yields one text per slot, used or not; a slot without a reward gives an empty one.
    /// </summary>
    public IEnumerable<string> Amounts => rewardSlots.Select(slot => slot.Amount);

    /// <summary>
    /// The array starts at 0, so step 1 takes Ordinals[0] and step 10 takes Ordinals[9]. A step
    /// outside that range falls back to its digits, as 11 gives "11".
    /// </summary>
    public static string ConvertStepToPersian(int step) => step is >= 1 and <= 10 ? Ordinals[step - 1] : $"{step}";

    public void Initialize(FestivalOffer data, FestivalOfferManager offerManager)
    {
        (offerData, manager) = (data, offerManager);
        (buyButton.Name, lockedNote.Name) = ($"festival step {data.stepIndex}", $"festival locked {data.stepIndex}");
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (offerData is null || manager is null)
        {
            Log.LogError("FestivalOfferWindow not initialized!");
            return;
        }
        discountText.Text = $"{offerData.discountPercent}%";
        // The cast to long cuts off any fraction before the digits are grouped.
        originalPriceText.Text = Numbers.Grouped((long)offerData.basePrice) + CurrencyWord;
        finalPriceText.Text = Numbers.Grouped((long)offerData.FinalPrice) + CurrencyWord;
        foreach (var (i, slot) in rewardSlots.Index())
        {
            // Each slot is emptied first, so a refresh leaves no earlier card behind and slots
            // beyond the last reward stay hidden.
            slot.Clear();
            if (i < offerData.rewards.Count)
                slot.Setup(offerData.rewards[i]);
        }
        titleText.Text = "پیشنهاد " + ConvertStepToPersian(offerData.stepIndex);
        UpdateState();
    }

    public void UpdateState()
    {
        if (offerData is null || manager is null)
            return;
        // With one step taken, step 1 gets the purchased overlay, step 2 the buy button, and step
        // 3 the lock overlay with its note. The two buttons share one place on the card, so they
        // must not be on together; a taken step shows neither.
        buyButton.IsOn = buyButton.IsEnabled = manager.CanBuy(offerData);
        purchasedOverlay.IsOn = manager.IsPurchased(offerData);
        lockOverlay.IsOn = !buyButton.IsOn && !purchasedOverlay.IsOn;
        lockedNote.IsOn = lockOverlay.IsOn;
    }

    protected override Node Build() =>
        new Image(new Panel(new Wash(FestivalArt.Accent.Darker(0.15f), Theme.Navy.Darker(0.45f)), 26)).Sized(Width, Height).With(
            new Image(Icons.Burst).At(Anchors.Left, -40, 0).Sized(300).Tinted(FestivalArt.Accent.Lighter(0.5f)).Faded(0.35f),
            titleText.At(Anchors.TopRight, -24, 14).Sized(300, 48),
            new Image(new Slab(Theme.Red, 40, 6)).At(Anchors.TopLeft, -10, -12).Sized(118, 70).Turned(-8)
                .With(discountText.At(0, -3).Sized(96, 50)),
            new Row(12).At(Anchors.Right, -22, 30).With(rewardSlots.Select(slot => slot.Node)),
            new Column(4).At(Anchors.Left, 20, 60).With(
                OfferMarks.Struck(originalPriceText, Theme.Red, 168),
                OfferMarks.Struck(finalPriceText, Theme.Red, 168)),
            buyButton.At(Anchors.Left, 18, -36),
            lockedNote.At(Anchors.Left, 18, -36),
            lockOverlay,
            purchasedOverlay);

    /// <summary>
    /// Initialize sets the offer and the manager together, so a manager that is not null means the
    /// offer is there too.
    /// </summary>
    private void OnBuyClicked() => manager?.BuyOffer(offerData!);

    private void OnLockedClicked()
    {
        lockedNote.Shake();
        // For a locked step the manager's own CanBuy check turns this call into a logged warning,
        // and no request goes out.
        manager?.BuyOffer(offerData!);
    }
}
