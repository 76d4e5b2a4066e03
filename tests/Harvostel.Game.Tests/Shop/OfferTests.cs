/*
 * Covers the special offers from their display in the menu and the shop to the delivery of their
 * cards, together with the rules that choose an offer, count down its time and pick a window after
 * a match. Most tests open a window, take its offer and compare the new cards, the currencies and
 * the recorded requests; a restart then compares the game with its state before. Which window the
 * menu opens depends on stored keys, so tests set StarterKey or the legend's keys before they tap.
 * OpenWindow and Open gather these preparations for each take button. Theories near the end call
 * OfferRules directly with plain values.
 */
using Harvostel.Game.Events;
using Harvostel.Game.Shop;

namespace Harvostel.Game.Tests.Shop;

public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// The ids that a purchase of this legend must add, in the order in which they join the
    /// player's cards.
    /// </summary>
    private static readonly string[] Plevnor = ["h4", "m2", "i2", "ul13", "l21", "up37"];

    private readonly GameDriver game = new GameDriver().Enter();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Relies on purchases being added at the end of MyCards: the count from before the purchase
    /// marks where the new cards begin.
    /// </summary>
    private static IEnumerable<string> NewCards(int before) => Profile.MyCards.Skip(before).Select(card => card.Id);

    [Fact]
    public void The_starter_is_taken_once_and_then_the_legends_take_turns()
    {
        int before = Profile.MyCards.Count;
        game.Tap("menu offer");
        game.WaitFor("بسته ویژه شروع بازی!");
        game.Tap("take starter");
        game.WaitFor("خرید موفق");
        game.Settle();
        Assert.Equal(["o8", "ul21"], NewCards(before));
        // A positive GenId marks a copy that the player owns, so the cards came with the server's
        // reply and not merely from the window.
        Assert.All(Profile.MyCards.Skip(before), card => Assert.True(card.GenId > 0));
        // The starter adds 2000 coins, 300 gems and 1500 energy to what a new player holds.
        Assert.Equal((12_000 + 2000, 340 + 300, 1250 + 1500), (Profile.coin.GetLong(), Profile.gem.GetInt(), Profile.Energy.GetInt()));

        // A new device learns from the login that the starter has been taken, and starts the legends from the first rotation.
        game.Prefs.DeleteAll();
        game.RestartAndCompare();
        game.Tap("menu offer");
        game.WaitFor("Plevnor");
        game.WaitFor("5d 23h");
        Assert.Equal("plevnor", game.Prefs.GetString(SpecialOffer.LegendKey));

        // From the shop's tile to the same window, and back to the shop.
        game.Tap("close");
        game.Tap("shop tab");
        Assert.False(game.CanTap("starter tile"));
        game.Tap("card offer tile");
        game.Tap("take card offer");
        game.WaitFor("خرید موفق");
        game.Settle();
        // The starter's two cards were added after the count was taken, so the legend's six begin
        // two places later.
        Assert.Equal(Plevnor, NewCards(before + 2));
        // Taking a legend moves the rotation on at once, without waiting for its time to run out.
        Assert.Equal("fenwarth", game.Prefs.GetString(SpecialOffer.LegendKey));
        game.RestartAndCompare();
    }

    /// <summary>A mini-game's help stops the game's time; a window that opens over it still deals its cards and can be closed.</summary>
    [Fact]
    public void An_offer_that_opens_while_time_stands_still_can_still_be_closed()
    {
        var window = OfferManager.ins.MenuSpecialOffer;
        game.Runtime.Time.Scale = 0;
        OfferManager.ins.ShowMainMenuOffer();
        // Dealing that ran on the game's stopped time would never finish, and the close button
        // would not become usable within the limit.
        game.WaitUntil(() => game.CanTap("close"), 10);
        Assert.Equal(["o8", "ul21"], window.Cards.Select(card => card.Id));
        game.Tap("close");
        Assert.False(window.IsShown);
    }

    [Fact]
    public void The_menu_greets_with_the_offer_once_the_calendar_is_closed_or_not_due()
    {
        game.Restart();
        game.WaitFor("جایزه روزانه");
        game.Tap("close");
        Assert.True(OfferManager.ins.MenuSpecialOffer.IsShown);

        // With the next daily gift an hour away the calendar stays closed, so the offer must open
        // without a window being closed first.
        game.Prefs.SetInt("NextDailyGive", NowUnix + 3600);
        game.Restart();
        game.WaitUntil(() => OfferManager.ins.MenuSpecialOffer.IsShown, 10);
        Assert.False(DailyLogin.ins.IsShown);
    }

    [Fact]
    public void The_commentator_names_the_offers_two_wrestlers_over_its_window_two_seconds_apart()
    {
        // Sounds keeps what was played before, so the two new cues are counted from this number.
        int cues = game.Sounds.Count(clip => clip == nameof(Game.Sounds.Sfx.CommentCalm));
        game.Tap("menu offer");
        var window = OfferManager.ins.MenuSpecialOffer;
        game.WaitUntil(() => window.Cards.Count == 2);
        string[] names = [.. window.Cards.Select(card => CommentLines.Name(card.MyName))];
        game.WaitFor(names[0]);
        var first = game.Clock.GetUtcNow();
        // The second name must still be missing when the first appears; otherwise the wait below
        // would end at once and measure no gap.
        Assert.DoesNotContain(names[1], game.Texts());
        game.WaitFor(names[1]);
        // Allows a tenth of a second either way, since the test sees a name only when it next
        // looks.
        Assert.InRange((game.Clock.GetUtcNow() - first).TotalSeconds, 1.9, 2.1);
        Assert.Equal(cues + 2, game.Sounds.Count(clip => clip == nameof(Game.Sounds.Sfx.CommentCalm)));

        // A window that closes silences him, also for the name that he was still to say.
        game.Tap("close");
        window.ShowOfferWin(Offers.Starter);
        game.WaitFor(names[0]);
        game.Tap("close");
        // Three seconds outlast the two-second gap, so a second name left waiting would have been
        // said by now.
        game.Wait(3);
        Assert.Null(window.Reporter.Saying);
    }

    [Fact]
    public void The_commentator_covers_none_of_the_six_cards_that_he_names()
    {
        // With the starter marked as taken the menu opens the legend's window, which has six cards
        // instead of two.
        game.Prefs.SetString(OfferManager.StarterKey, "yes");
        game.Tap("menu offer");
        var window = OfferManager.ins.MenuCardOffer;
        game.WaitUntil(() => window.Cards.Count == 6);
        game.WaitFor(CommentLines.Name(window.Cards[0].MyName));

        // Read after the first name has appeared, so these are the bounds of the bubble while it
        // speaks.
        var bubble = window.Reporter.Node.Bounds;
        var cards = window.Node.Descendants().Where(node => node.Name == "card").ToList();
        Assert.Equal(6, cards.Count);
        Assert.All(cards, card => Assert.True(SkiaSharp.SKRect.Intersect(card.Bounds, bubble).IsEmpty, $"{card.Bounds} under {bubble}"));
    }

    /// <summary>The discount's badge leans over the corner of a shop tile and covers none of the two or six cards in it.</summary>
    [Fact]
    public void A_shop_tiles_badge_covers_none_of_its_cards()
    {
        game.Tap("shop tab");
        var (starter, legend) = (OfferManager.ins.ShopSpecialOffer, OfferManager.ins.ShopCardOffer);
        game.WaitUntil(() => starter.Cards.Count == 2 && legend.Cards.Count == 6);
        game.Settle();

        Assert.All([starter, legend], tile =>
        {
            // The badge is reached through its label and measured by the parent, which also takes
            // in the area around the text.
            var badge = tile.Node.Descendants().OfType<Label>().Single(label => label.Text == "تخفیف").Parent!;
            var cards = tile.Node.Descendants().Where(node => node.Name == "card").ToList();
            // Ties the drawn nodes to the offer's cards, so a card that was not found cannot slip
            // past the overlap check.
            Assert.Equal(tile.Cards.Count, cards.Count);
            Assert.All(cards, card => Assert.False(card.Bounds.IntersectsWith(badge.Bounds), $"{card.Bounds} under {badge.Bounds}"));
        });
    }

    [Fact]
    public void Only_those_who_have_spent_the_most_are_offered_ten_times_the_strength()
    {
        game.Tap("shop tab");
        // Looked at with the shop open, before the player has spent anything, so that both entries
        // are known to be hidden at first.
        Assert.False(OfferManager.ins.TenfoldTile.IsShown || OfferManager.ins.Mytic20xOfferBTN.IsShown);

        game.SpendTheMost();
        Assert.True(game.CanTap("10x offer"));
        game.Tap("shop tab");
        game.Tap("10x tile");
        game.WaitUntil(() => game.CanTap("take 10x offer"));
    }

    [Fact]
    public void The_league_count_up_may_end_in_the_ad_ladder()
    {
        // At 4 the ladder's videos are used up and nothing opens; at 3 one is left and the ladder
        // appears. The closed case comes first because an open ladder would spoil its check.
        game.Prefs.SetInt("AdsOfferProgrees", 4);
        LeagueManager.ins.AddPointAfterMatch();
        Assert.False(AdsOffer.ins.IsShown);
        game.Prefs.SetInt("AdsOfferProgrees", 3);
        LeagueManager.ins.AddPointAfterMatch();
        Assert.True(AdsOffer.ins.IsShown);
    }

    /// <summary>Fills that overlap, of the shop's tile and of a window refilled while it reveals, leave the delivery its own six
    /// cards.</summary>
    [Fact]
    public void Overlapping_fills_deliver_the_legends_six_cards_once()
    {
        game.Prefs.SetString(OfferManager.StarterKey, "yes");
        game.Tap("shop tab");
        game.Tap("card offer tile");
        // Half a second leaves the window in the middle of its reveal when the next two calls fill
        // it and the shop's tiles again.
        game.Wait(0.5);
        OfferManager.ins.MenuCardOffer.ShowOfferWin(Offers.CardOffer);
        OfferManager.ins.ShowShopOffers();
        int before = Profile.MyCards.Count;
        game.Tap("take card offer");
        game.WaitFor("خرید موفق");
        // Six ids in this order: a card dealt by two fills would appear twice, and a fill cut
        // short would leave one out.
        Assert.Equal(["h3", "m14", "i11", "ul21", "l33", "up45"], NewCards(before));
        game.RestartAndCompare();
    }

    [Fact]
    public void A_shop_tile_opens_its_window_and_closing_it_returns_to_the_shop()
    {
        game.Tap("shop tab");
        game.Tap("starter tile");
        game.WaitUntil(() => game.CanTap("take starter"));
        Assert.True(OfferManager.ins.MenuSpecialOffer.IsShown);
        Assert.False(GuiManager.ins.ShopPanel.IsOn);
        game.Tap("close");
        Assert.True(GuiManager.ins.ShopPanel.IsShown);
        // Gives the tile time to fill again after the return; it must still hold two cards, not
        // two more on top.
        game.Wait(1);
        Assert.Equal(["o8", "ul21"], OfferManager.ins.ShopSpecialOffer.Cards.Select(card => card.Id));
    }

    /// <summary>
    /// Pairs a button with the operation expected to serve it. The starter and the tenfold offer
    /// share one operation, and so do the two packs, so the cards must be compared as well.
    /// </summary>
    public static TheoryData<string, string> Keys => new()
    {
        { "take starter", "BuySpecialOffer.php" },
        { "take card offer", "BuyCardOfferNew.php" },
        { "take 10x offer", "BuySpecialOffer.php" },
        { "take IranStars", "BuyNewOfferPack2.php" },
        { "take TokyoChamp", "BuyNewOfferPack2.php" },
    };

    /// <summary>Each window's key goes to the delivery that serves it, which grants the window's own cards.</summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_window_delivers_what_it_shows(string button, string operation)
    {
        var window = Open(button);
        // Fixed in a list before the purchase. TEC is included because the same id with another
        // strength would be a different delivery.
        var shown = window.Cards.Select(card => $"{card.Id} {card.TEC}").ToList();
        int before = Profile.MyCards.Count;
        game.Tap(button);
        game.WaitFor("خرید موفق");
        game.Settle();
        Assert.Single(game.Network.Sent(operation));
        Assert.Equal(shown, Profile.MyCards.Skip(before).Select(card => $"{card.Id} {card.TEC}"));
        Assert.False(GuiManager.ins.Loading.IsShown);
        game.RestartAndCompare();
    }

    [Fact]
    public void A_key_without_a_delivery_sends_nothing()
    {
        // No offer has this key, so TakeOffer must report false. Settle then gives a delayed
        // request time to show up before the exchanges are searched.
        Assert.False(EncryptDecrypt.ins.TakeOffer("tokyo", 0, 0, 0));
        game.Settle();
        Assert.DoesNotContain(game.Network.Exchanges, exchange => exchange.Operation.StartsWith("Buy", StringComparison.Ordinal));
    }

    [Fact]
    public void A_card_offer_delivered_on_a_retry_takes_the_retry_notice_away()
    {
        Open("take card offer");
        // One reply is lost, so the offer goes out twice; the notice shown in between must be gone
        // after the success.
        game.Network.LoseReply("BuyCardOfferNew.php");
        game.Tap("take card offer");
        game.WaitFor("خرید موفق");
        game.Settle();
        Assert.Equal(2, game.Network.Sent("BuyCardOfferNew.php").Count);
        Assert.False(EncryptDecrypt.ins.AutoRetryWindow.IsShown);
    }

    /// <summary>
    /// A reply with an error status ends the attempt after one request. A lost reply is sent again
    /// for the card offer alone: with nine replies lost it is sent four times, the first attempt
    /// and three retries, and then gives up. The starter's lost reply is not repeated.
    /// </summary>
    public static TheoryData<string, string, Action<Network>, int> Failures => new()
    {
        // The button, the operation, the fault, and how often the game sends the offer.
        { "take starter", "BuySpecialOffer.php", network => network.Fail("BuySpecialOffer.php", 500, "{}"), 1 },
        { "take starter", "BuySpecialOffer.php", network => network.LoseReply("BuySpecialOffer.php"), 1 },
        { "take card offer", "BuyCardOfferNew.php", network => network.Fail("BuyCardOfferNew.php", 409, "{}"), 1 },
        { "take card offer", "BuyCardOfferNew.php", network => network.Fail("BuyCardOfferNew.php", 500, "{}"), 1 },
        { "take card offer", "BuyCardOfferNew.php", network => network.LoseReply("BuyCardOfferNew.php", times: 9), 4 },
        { "take IranStars", "BuyNewOfferPack2.php", network => network.Fail("BuyNewOfferPack2.php", 500, "{}"), 1 },
    };

    /// <summary>A delivery that fails grants nothing, leaves no cover up and lets the player try again.</summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_delivery_grants_nothing_and_offers_it_again(string button, string operation, Action<Network> fault, int sends)
    {
        Open(button);
        int cards = Profile.MyCards.Count;
        fault(game.Network);
        game.Tap(button);
        // Long enough for the card offer's retries to be used up; counting earlier could miss a
        // request still to come.
        game.Wait(20);
        game.Settle();
        Assert.Equal(sends, game.Network.Sent(operation).Count);
        Assert.Equal(cards, Profile.MyCards.Count);
        Assert.False(GuiManager.ins.Loading.IsShown);
        Assert.False(EncryptDecrypt.ins.AutoRetryWindow.IsShown);
        // Open marks the starter as taken to reach the card offer. In the other cases the key must
        // still be unset, so a failed starter purchase stays on offer.
        Assert.Equal(button == "take card offer", OfferManager.IsStarterTaken);
        Assert.True(game.Sees(EncryptDecrypt.ConnectionCaption) || EncryptDecrypt.ins.FunctionError.IsShown);

        game.Press(Key.Escape);
        // Clears faults that are left over, such as the lost replies that four attempts did not
        // use up, before the player tries again.
        game.Network.Mend();
        game.Tap(button);
        game.WaitFor("خرید موفق");
        Assert.True(Profile.MyCards.Count > cards);
        game.RestartAndCompare();
    }

    /// <summary>
    /// Type 1 is energy and type 0 gems. The row with -1 stands for a pack that does not exist: it
    /// must send nothing and show no connection notice.
    /// </summary>
    [Theory]
    [InlineData("DirectEnergy1000", 1, 1000)]
    [InlineData("QVX_Gem1", 0, 200)]
    [InlineData("QVX_Gem9", -1, 0)]
    public void A_currency_pack_posts_its_own_row_or_nothing(string sku, int type, int count)
    {
        // The first attempt fails and must leave 340 gems and 1250 energy; the second, below, goes
        // through.
        game.Network.Fail("BuyCurrency2.php", 500, "{}");
        EncryptDecrypt.ins.BuyCurrencyV2(sku);
        game.Settle();
        Assert.False(GuiManager.ins.Loading.IsShown);
        Assert.Equal(type >= 0, game.Sees(EncryptDecrypt.ConnectionCaption));
        Assert.Equal((340, 1250), (Profile.gem.GetInt(), Profile.Energy.GetInt()));
        if (type < 0)
        {
            Assert.Empty(game.Network.Sent("BuyCurrency2.php"));
            return;
        }
        game.Press(Key.Escape);
        EncryptDecrypt.ins.BuyCurrencyV2(sku);
        game.TakePrize();
        // The last request is the one that succeeded, as the failed one was recorded before it.
        var sent = game.Network.Sent("BuyCurrency2.php")[^1].Body;
        Assert.Equal((type, count), (sent["type"].Int, sent["count"].Int));
        game.RestartAndCompare();
        // Adding both currencies lets one line serve both packs: 1000 energy gives 2590 and 200
        // gems give 1790.
        Assert.Equal(340 + 1250 + count, Profile.gem.GetInt() + Profile.Energy.GetInt());
    }

    /// <summary>Cards without an owned copy's id are not the player's: a reply that names none is a failure.</summary>
    [Theory]
    [InlineData("BuyOlympicOffer.php", "ZendrowOffer")]
    [InlineData("BuySeasonTourOffer.php", "Ostrune10x")]
    public void A_reply_whose_rows_are_missing_grants_no_card(string operation, string sku)
    {
        int cards = Profile.MyCards.Count;
        // The reply still arrives as a success but its list of cards is empty, so the game has to
        // notice the missing rows by itself.
        game.Network.Rewrite(operation, reply => reply["all"] = new System.Text.Json.Nodes.JsonArray());
        if (operation == "BuyOlympicOffer.php")
            EncryptDecrypt.ins.BuyOlympicOffer(sku);
        else
            EncryptDecrypt.ins.BuySeasonTourOffer(sku);
        game.Settle();
        Assert.Equal(cards, Profile.MyCards.Count);
        Assert.True(game.Sees(EncryptDecrypt.ConnectionCaption) || EncryptDecrypt.ins.FunctionError.IsShown);
        Assert.False(GuiManager.ins.Loading.IsShown);
    }

    [Fact]
    public void A_card_offer_whose_reply_is_lost_is_sent_again_and_granted_once()
    {
        Open("take card offer");
        game.Network.LoseReply("BuyCardOfferNew.php", times: 2);
        game.Tap("take card offer");
        game.WaitFor("خرید موفق", 20);
        game.Settle();
        Assert.Equal(3, game.Network.Sent("BuyCardOfferNew.php").Count);
        // Three requests carry one requestId between them, by which a repeat can be told from a
        // new purchase.
        Assert.Single(game.Network.Sent("BuyCardOfferNew.php").Select(sent => sent.Body["requestId"].Text).Distinct());
        game.RestartAndCompare();
    }

    [Fact]
    public void The_menu_chooses_the_offer_by_the_stored_keys()
    {
        var offers = OfferManager.ins;
        void Arrive(Action prepare)
        {
            // Hides both windows first, so that whatever is shown afterwards was opened by this
            // call and not by the one before.
            foreach (var window in (SpecialOffer[])[offers.MenuSpecialOffer, offers.MenuCardOffer])
                window.Node.Hide();
            prepare();
            offers.ShowMainMenuOffer();
            game.Wait(3);
        }

        // Only the exact text counts as taken.
        Arrive(() => game.Prefs.SetString(OfferManager.StarterKey, "YES"));
        Assert.True(offers.MenuSpecialOffer.IsShown);
        Assert.Equal("QVX_Starter", game.Prefs.GetString("LastMenuOffer"));

        // A legend set twice its length ago to the second is still shown.
        game.Prefs.SetString(OfferManager.StarterKey, "yes");
        Arrive(() =>
        {
            game.Prefs.SetString(SpecialOffer.LegendKey, "Zendrow");
            game.Prefs.SetInt(OfferManager.SetTimeKey, NowUnix - OfferRules.EndCardtime);
        });
        Assert.Equal(("Zendrow", "Zendrow!"), (offers.MenuCardOffer.LegendName, game.Prefs.GetString(SpecialOffer.LegendKey) + "!"));
        Assert.Equal(["h9", "m12", "i15", "ul18", "l28", "up42"], offers.MenuCardOffer.Cards.Select(card => card.Id));

        // One second later it has run out.
        Arrive(() => game.Prefs.SetInt(OfferManager.SetTimeKey, NowUnix - OfferRules.EndCardtime - 1));
        // Zendrow has run out, so its successor in the rotation takes over.
        Assert.Equal("ostrune", offers.MenuCardOffer.LegendName);

        // The last hour ticks.
        Arrive(() => game.Prefs.SetInt(OfferManager.SetTimeKey, NowUnix + 3600 - OfferRules.EndCardtime));
        Assert.True(game.Sees("59m 5"));
        game.Wait(2);
        // Counts from 3599 and takes off the three seconds in Arrive and the two just waited,
        // which gives 3594, with one second of tolerance.
        Assert.Equal(3600 - 1 - 5, offers.MenuCardOffer.remaintime, tolerance: 1);

        // Nothing during the tutorial's training match.
        Arrive(() => SquenceControler.ins.IsTrainMatch = true);
        Assert.False(offers.MenuCardOffer.IsShown || offers.MenuSpecialOffer.IsShown);
    }

    /// <summary>
    /// Exactly one hour still counts in minutes, as 60m 0s; one second more switches to hours and
    /// stops the ticking. 18,420 seconds are five hours and seven minutes. One day and half an hour
    /// shows no hours at all, and zero gives no text.
    /// </summary>
    [Theory]
    [InlineData(0, null, false)]
    [InlineData(1, " چند لحظه دیگر ", false)]
    [InlineData(45, "45s", true)]
    [InlineData(725, "12m 5s", true)]
    [InlineData(3599, "59m 59s", true)]
    [InlineData(3600, "60m 0s", true)]
    [InlineData(3601, "01h 00", false)]
    [InlineData(18_420, "05h 07", false)]
    [InlineData(86_400 + 1800, "1d ", false)]
    [InlineData(5 * 86_400 + 23 * 3600 + 59, "5d 23h", false)]
    public void The_countdown_ticks_only_in_the_last_hour(int left, string? text, bool ticks) =>
        Assert.Equal((text, ticks), OfferRules.Countdown(left));

    /// <summary>
    /// The five names form a ring that ends where it began. Matching is exact: Braskel with a
    /// capital is no legend and is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData("braskel", "Zendrow")]
    [InlineData("Zendrow", "ostrune")]
    [InlineData("ostrune", "plevnor")]
    [InlineData("plevnor", "fenwarth")]
    [InlineData("fenwarth", "braskel")]
    [InlineData("Braskel", "Braskel")]
    public void The_legends_follow_one_another(string legend, string next) => Assert.Equal(next, OfferRules.NextLegend(legend));

    [Fact]
    public void A_name_that_is_no_legends_gets_the_first_legends_cards_under_its_own_name()
    {
        game.Prefs.SetString(OfferManager.StarterKey, "yes");
        game.Prefs.SetString(SpecialOffer.LegendKey, "zendrow");
        game.Prefs.SetInt(OfferManager.SetTimeKey, NowUnix);
        game.Tap("menu offer");
        game.Tap("take card offer");
        game.WaitFor("خرید موفق");
        var sent = game.Network.Sent("BuyCardOfferNew.php").Single().Body;
        Assert.Equal("CardOffer:zendrow", sent["SKU"].Text);
        Assert.Equal(["h3", "m14", "i11", "ul21", "l33", "up45"], sent["cards"].Items.Select(card => card["id"].Text));
        // A name outside the ring has no successor, so the purchase leaves the stored key as it
        // was.
        Assert.Equal("zendrow", game.Prefs.GetString(SpecialOffer.LegendKey));
    }

    /// <summary>
    /// A win with a roll of 60 asks for a rating unless the player has rated, and 74 does not if
    /// Rate came last. A roll of 75 brings Social even right after Social. At 59, or after a loss,
    /// the ads window comes with three ladder steps done but not with four.
    /// </summary>
    [Theory]
    [InlineData(true, 60, 0, "Social", 0, OfferRules.AfterMatch.Rate)]
    [InlineData(true, 74, 0, "Rate", 0, OfferRules.AfterMatch.None)]
    [InlineData(true, 60, 1, "Social", 0, OfferRules.AfterMatch.None)]
    [InlineData(true, 75, 1, "Social", 9, OfferRules.AfterMatch.Social)]
    [InlineData(true, 59, 0, "Rate", 3, OfferRules.AfterMatch.Ads)]
    [InlineData(false, 99, 0, "Rate", 3, OfferRules.AfterMatch.Ads)]
    [InlineData(false, 10, 0, "Rate", 4, OfferRules.AfterMatch.None)]
    public void After_a_match_the_rate_window_never_comes_twice_in_a_row(
        bool won, int roll, int rated, string last, int ads, OfferRules.AfterMatch window) =>
        Assert.Equal(window, OfferRules.AfterMatchWindow(won, roll, rated != 0, last, ads));

    private SpecialOffer OpenWindow(string button)
    {
        var offers = OfferManager.ins;
        // Must be stored before the tap on the menu offer, since the menu reads it to choose
        // between the two windows.
        if (button == "take card offer")
            game.Prefs.SetString(OfferManager.StarterKey, "yes");
        if (button.StartsWith("take Iran", StringComparison.Ordinal) || button.StartsWith("take Tokyo", StringComparison.Ordinal))
        {
            game.Tap("shop tab");
            game.Tap("offer packs");
            game.Settle();
            // Cutting off the five characters of "take " leaves the pack's key, such as IranStars;
            // Single fails if no pack or more than one carries it.
            return offers.NewOfferPack.AllOffers.Single(offer => offer.mySku == button[5..]);
        }
        if (button == "take 10x offer")
        {
            // The button for the tenfold offer stays hidden until the player has spent enough.
            game.SpendTheMost();
            game.Tap("10x offer");
            return OfferManager.ins.Special10xOffer;
        }
        game.Tap("menu offer");
        return button == "take starter" ? offers.MenuSpecialOffer : offers.MenuCardOffer;
    }

    /// <summary>Opens the window of a take button and waits until its cards are all on show.</summary>
    private SpecialOffer Open(string button)
    {
        var window = OpenWindow(button);
        game.WaitUntil(() => game.CanTap(button));
        // The button may be ready before the last card is dealt, and callers read the window's
        // cards as soon as this returns.
        game.Wait(1.5);
        return window;
    }
}
