/*
 * Covers the offers that are taken step by step: the stepped offer in the shop, the festival steps
 * and the treasure queue. A test taps steps in and out of order, with network faults between, and
 * compares the message, the open step and the player's holdings after a tap. It then restarts, in
 * two cases with the Prefs deleted, to show that progress comes back from the server.
 * BuyModernOffer.php serves all three, so counting its requests shows which taps reached the
 * network. Two theories at the end check price rounding and step titles without entering a game.
 */
using Harvostel.Game.Shop;

namespace Harvostel.Game.Tests.Shop;

public sealed class OfferStepTests : IDisposable
{
    private const string Refusal = "باید ابتدا پیشنهاد قبلی رو دریافت کنید";

    /// <summary>
    /// Not entered here, because the festival tests enter through EnterFestival instead of Enter.
    /// </summary>
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Puts the currencies first and the card ids last, in the order of MyCards, so that a purchase
    /// that gives only cards shows up as a suffix to the earlier text.
    /// </summary>
    private string Holding => $"{Profile.gem.GetInt()} gems, {Profile.coin.GetLong()} coins, {Profile.Energy.GetInt()} energy, "
        + string.Join(' ', Profile.MyCards.Select(card => card.Id));

    [Fact]
    public void The_stepped_offer_opens_one_step_after_another()
    {
        game.Enter().Tap("shop tab");
        game.Tap("stepped offer");
        // Taken before the first tap. The Added column below is cumulative and is appended to this
        // text, so a refused tap repeats the suffix of the row before it.
        string before = Holding;
        (string Cause, int Step, Action? Meddle, string Message, int Next, string Added)[] taps =
        [
            ("a step before the one that is open", 2, null, Refusal, 1, ""),
            ("a lost reply", 1, () => game.Network.LoseReply("BuyModernOffer.php"), EncryptDecrypt.ConnectionCaption, 1, ""),
            ("the open step", 1, null, "خرید موفق", 2, " i8 o8 h8"),
            ("a step after the next", 3, null, Refusal, 2, " i8 o8 h8"),
            ("the second step", 2, null, "خرید موفق", 3, " i8 o8 h8 h3 l27"),
        ];
        foreach (var (cause, step, meddle, message, next, added) in taps)
        {
            // The fault is set just before the tap that it should hit; rows without one leave the
            // network alone.
            meddle?.Invoke();
            game.Tap($"step {step}");
            game.Settle();
            Assert.True(game.Sees(message), cause);
            Assert.Equal((next, before + added), (NewOfferSystem.LastPurchaseStep, Holding));
            game.Press(Key.Escape);
        }
        game.Tap("step 3");
        game.Settle();
        // Step 3 pays currency instead of cards: taking its 500 gems and 2000 energy away must
        // give back the starting 340 and 1250.
        Assert.Equal((Profile.gem.GetInt() - 500, Profile.Energy.GetInt() - 2000), (340, 1250));
        // The lost reply and the three granted steps make four. The two refused taps are turned
        // down without a request.
        Assert.Equal(4, game.Network.Sent("BuyModernOffer.php").Count);

        // Another device knows what was taken.
        game.Prefs.DeleteAll();
        game.RestartAndCompare();
        game.Tap("shop tab");
        game.Tap("stepped offer");
        // After three steps the open one is 4, although the Prefs were emptied, and steps already
        // taken cannot be tapped again.
        Assert.Equal((4, false, false), (NewOfferSystem.LastPurchaseStep, game.CanTap("step 1"), game.CanTap("step 3")));
    }

    [Fact]
    public void Each_festival_step_is_granted_once_the_server_has_it()
    {
        game.EnterFestival(stars: 10);
        game.Tap("festival steps");
        var windows = FestivalOfferManager.ins.Windows;
        game.WaitUntil(() => windows.Count == 4);
        Assert.Equal(["افسانه ای", "200", "1,000"], windows[2].Amounts);
        (string Cause, string Tap, Action? Meddle, int Taken, string Message, string Log)[] taps =
        [
            ("a locked step", "festival locked 3", null, 0, "", "Offer is locked"),
            ("a failed grant", "festival step 1", () => game.Network.Fail("BuyModernOffer.php", status: 500), 0,
                EncryptDecrypt.ConnectionCaption, ""),
            ("the next step", "festival step 1", null, 1, "خرید موفق", "Festival Offer 1 purchased"),
            ("the step after it, at once", "festival step 2", null, 2, "خرید موفق", "Festival Offer 2 purchased"),
        ];
        foreach (var (cause, tap, meddle, taken, message, log) in taps)
        {
            // Emptied for each row, so that a line logged by an earlier tap cannot satisfy the
            // check below.
            game.Log.Clear();
            meddle?.Invoke();
            game.Tap(tap);
            game.Settle();
            if (message.Length > 0)
            {
                Assert.True(game.Sees(message), cause);
                game.Press(Key.Escape);
            }
            Assert.True(game.Log.Lines.Any(line => line.Contains(log, StringComparison.Ordinal)), cause);
            Assert.Equal((taken, taken), (FestivalOfferManager.ins.purchasedStep, game.Prefs.GetInt(FestivalOfferManager.SAVE_KEY)));
            // One window at a time can be taken, the one after the last step granted: with 1
            // taken, the four read false, true, false, false.
            Assert.Equal(Enumerable.Range(1, 4).Select(step => step == taken + 1), windows.Select(window => window.CanTake));
        }
        // Steps 1 and 2 together bring 490 gems, 15,500 coins and 1750 energy; the failed attempt
        // at step 1 adds nothing.
        Assert.Equal(
            (340 + 50 + 100, 12_000 + 1000 + 2500, 1250 + 500), (Profile.gem.GetInt(), Profile.coin.GetLong(), Profile.Energy.GetInt()));
        // The failed grant and the two purchases make three; the locked step sends nothing.
        Assert.Equal(3, game.Network.Sent("BuyModernOffer.php").Count);

        game.Prefs.DeleteAll();
        game.RestartAndCompare();
        game.Tap("festival");
        game.Tap("festival steps");
        game.WaitUntil(() => FestivalOfferManager.ins.Windows.Count == 4);
        // The pairs are IsTaken and CanTake: two steps are behind the player, the third is open
        // and the fourth is neither.
        Assert.Equal([(true, false), (true, false), (false, true), (false, false)],
            FestivalOfferManager.ins.Windows.Select(window => (window.IsTaken, window.CanTake)));
        Assert.True(FestivalOfferManager.ins.Windows[3].IsLocked);
    }

    /// <summary>A card that a festival step gives stands above the name of its rarity, which would otherwise cover its name.</summary>
    [Fact]
    public void A_festival_steps_card_stands_clear_of_its_rarity()
    {
        game.EnterFestival(stars: 10);
        game.Tap("festival steps");
        game.WaitUntil(() => FestivalOfferManager.ins.Windows.Count == 4);
        game.Settle();

        var captions = game.Painted().OfType<Label>().Where(label => Rarity.All.Any(rarity => rarity.Caption == label.Text)).ToList();
        Assert.NotEmpty(captions);
        Assert.All(captions, caption =>
        {
            // The caption's card is found as its one sibling that is no label and has children;
            // Single fails if the layout offers none or several.
            var card = caption.Parent!.Children.Single(sibling => sibling is not Label && sibling.Children.Count > 0);
            var parts = game.Painted().Where(node => node.Ancestors().Skip(1).Contains(card)).ToList();
            Assert.NotEmpty(parts);
            Assert.All(parts, part => Assert.False(part.Bounds.IntersectsWith(caption.Bounds), $"{caption.Text} over {part.Bounds}"));
        });
    }

    [Fact]
    public void The_treasure_queue_moves_on_from_where_the_server_left_it()
    {
        game.Enter().Tap("shop tab");
        game.Tap("treasure");
        var grid = TreasureOfferGrid.ins;
        game.WaitUntil(() => grid.activeCards.Count == TreasureOfferGrid.SlotCount);
        Assert.Equal([1, 2, 3, 4, 5, 6], grid.activeCards.Select(card => card.data!.id));

        // A second claim while the cards still slide is ignored.
        game.Tap("treasure 1");
        // The second tap must land during the slide, so the test waits for the animation to begin
        // and taps a quarter of a second into it.
        game.WaitUntil(() => grid.isAnimating);
        game.Wait(0.25);
        game.TapAt(grid.activeCards[0].Node.Centre);
        game.Settle();
        Assert.Single(game.Network.Sent("BuyModernOffer.php"));
        Assert.Equal([2, 3, 4, 5, 6, 7], grid.activeCards.Select(card => card.data!.id));
        // Besides the right ids, the cards must have come to rest exactly on the slots, with the
        // front flag passed to the new first card.
        Assert.Equal(grid.slots, grid.activeCards.Select(card => card.Node.Position));
        Assert.Equal([true, false, false, false, false, false], grid.activeCards.Select(card => card.IsFront));

        game.Tap("treasure 2");
        game.Settle();
        game.WaitUntil(() => !grid.isAnimating);
        game.RestartAndCompare();
        game.Tap("shop tab");
        game.Tap("treasure");
        game.WaitUntil(() => grid.activeCards.Count > 0);
        // Two claims were made before the restart, so the queue resumes at treasure 3.
        Assert.Equal(2, TreasureOfferGrid.ins.Claimed);
        Assert.Equal([3, 4, 5, 6, 7, 8], TreasureOfferGrid.ins.activeCards.Select(card => card.data!.id));

        // Once the queue runs out, claims only close the gap.
        foreach (int treasure in Enumerable.Range(3, 6))
        {
            game.Tap($"treasure {treasure}");
            game.Settle();
            game.WaitUntil(() => !TreasureOfferGrid.ins.isAnimating);
            Assert.Equal(8 - treasure, TreasureOfferGrid.ins.activeCards.Count);
        }
        Assert.True(game.Sees("همه گنج ها را گرفتید"));
        // The eight treasures add up to 480 gems, 19,000 coins and 1650 energy.
        Assert.Equal(
            (340 + 10 + 30 + 100, 12_000 + 500 + 1500 + 5000, 1250 + 100 + 300),
            (Profile.gem.GetInt(), Profile.coin.GetLong(), Profile.Energy.GetInt()));
        game.RestartAndCompare();
    }

    /// <summary>
    /// Fifteen percent off 100,000 leaves 85,000. The other two prices are exact in binary and lie
    /// halfway between cents, so they show the rounding to even: 12.5 cents become 12 and 37.5
    /// become 38.
    /// </summary>
    [Theory]
    [InlineData(100_000f, 15, 85_000f)]
    [InlineData(0.125f, 0, 0.12f)]
    [InlineData(0.375f, 0, 0.38f)]
    public void A_festival_price_loses_its_discount_to_the_even_cent(float price, int discount, float final) =>
        Assert.Equal(final, new FestivalOffer(1, discount, price, []).FinalPrice);

    /// <summary>
    /// The tenth step is the last with a word of its own; 11 is returned as plain digits.
    /// </summary>
    [Theory]
    [InlineData(1, "اول")]
    [InlineData(10, "دهم")]
    [InlineData(11, "11")]
    public void Steps_beyond_the_tenth_are_titled_by_their_digits(int step, string word) =>
        Assert.Equal(word, FestivalOfferWindow.ConvertStepToPersian(step));
}
