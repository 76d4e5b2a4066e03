/*
 * Checks which packs the server registers, how pack slots fill and start their timers, and how
 * draft picks are granted and spent. Most tests build the contents that a device would claim to
 * have drawn, post them through AddPack or Post, and compare statuses with the number of cards
 * owned. Picks go through Pick, which reads the success field of the answer. Expected prices,
 * waits, recipes and draft boards come from the game's own tables, so a change on one side alone
 * makes a test fail.
 */
using Harvostel.Game.Cards;
using Harvostel.Game.State;
using Harvostel.Server.Cards;
using Harvostel.Server.Events;

namespace Harvostel.Server.Tests.Cards;

public sealed class PackAndDraftTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public PackAndDraftTests() => player = server.NewPlayer();

    private int CardCount => player.Administer(call => OwnedCards.All(call).Count);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("RewardPackC", "000", 50, 80, 409)] // More than the player has.
    [InlineData("RewardPackC", "000", 50, 1, 409)]
    [InlineData("RewardPackC", "000", 5000, 0, 409)]
    [InlineData("RewardPackC", "", 0, 0, 409)]
    [InlineData("RewardPackC", "000", 50, -5, 400)]
    [InlineData("common", "000", 50, 0, 409)] // The slot holds another kind.
    [InlineData("Pro", "1111", 50, 0, 409)]
    [InlineData("RegisterPack", "000", 0, 0, 409)]
    public void A_pack_that_cannot_be_is_refused_and_changes_nothing(string kind, string levels, int coins, int price, int status)
    {
        // Fills slot 0, the place that AddPack names, with a pack of type 1. After the refusal the
        // slot must still hold it.
        player.Administer(call => PackSlots.Put(call, 1));

        Assert.Equal(status, AddPack(kind, levels, coins, price).Status);
        Assert.Equal((0, 100, 20), (CardCount, player[Currency.Coin], player[Currency.Gem]));
        Assert.Single(player.Administer(PackSlots.All));
    }

    [Theory]
    [InlineData("StartingPack", "001112")]
    [InlineData("Pro", "1100")]
    [InlineData("TrainPack", "000")]
    public void A_pack_that_was_given_once_opens_once(string kind, string levels)
    {
        player.Administer(call => PackSlots.Put(call, 1));

        // Tuple items are evaluated from left to right, so the first post opens the pack and the
        // second repeats it. The card count then equals one pack's length, such as 6 for 001112.
        Assert.Equal((200, 409), (AddPack(kind, levels).Status, AddPack(kind, levels).Status));
        Assert.Equal(levels.Length, CardCount);
    }

    [Fact]
    public void A_free_pack_is_one_that_is_owed_or_that_the_day_allows_and_each_is_taken_once()
    {
        // Nothing is owed yet, so the contents that are accepted further down are refused here.
        Assert.Equal([409, 409], [AddPack("RewardPackC", "4432", 500).Status, AddPack("RewardPackC", "555", 500).Status]);
        player.Grant(player.Administer(Season.Of).Stars, 300);
        Assert.Equal(
            200, player.Post("CollectSeasonReward.php", new { FreeOrVip = "free", mystep = 9, type = "ulpack", count = 1 }).Status);
        // Asking twice shows that reading the list of owed packs does not use the debt up; only
        // registering the pack does.
        Assert.Equal(["UltraLegend", "UltraLegend"], [.. OwedAtLogin(), .. OwedAtLogin()]);

        // The debt is for one kind: 555 does not fit it and leaves it standing, 4432 settles it,
        // and a second 4432 finds nothing owed.
        Assert.Equal([409, 200, 409], [AddPack("RewardPackC", "555", 500).Status, AddPack("RewardPackC", "4432", 500).Status,
            AddPack("RewardPackC", "4432", 500).Status]);
        Assert.Empty(OwedAtLogin());

        // Ten packs of three common cards are free in a day and the eleventh is refused. The pack
        // of 1100 is counted apart from them and is free once a day.
        Assert.Equal([.. Enumerable.Repeat(200, 10), 409], Enumerable.Range(0, 11).Select(_ => AddPack("RewardPackC", "000", 50).Status));
        Assert.Equal([200, 409], [AddPack("RewardPackC", "1100", 150).Status, AddPack("RewardPackC", "1100", 150).Status]);
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal([200, 200], [AddPack("RewardPackC", "000", 50).Status, AddPack("RewardPackC", "1100", 150).Status]);
        // The owed pack gives 4 cards, the first day 10 * 3 and 4, and the next day 3 and 4, which
        // makes 45. Refused packs add none.
        Assert.Equal(4 + 10 * 3 + 4 + 3 + 4, CardCount);
    }

    [Fact]
    public void A_clowns_pack_is_taken_once_for_each_clown_and_no_sooner_than_a_clown_can_fall()
    {
        // The time of the draw identifies a clown, and here it lies an hour back so that the later
        // draws, 60 and 120 seconds after it, are still in the past.
        long drawn = player.Administer(call => call.Now) - 3600;
        Assert.Equal(200, Clown(drawn));
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        // At five minutes the first clown's pack is a repeat and is refused, the second clown's is
        // accepted, and the third's comes too soon after it. The same third request is accepted
        // two minutes later, so the server's clock decided and the refusal did not use that clown
        // up.
        Assert.Equal([409, 200, 409], [Clown(drawn), Clown(drawn + 60), Clown(drawn + 120)]);
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(200, Clown(drawn + 120));
        // Three accepted packs of two cards each.
        Assert.Equal(6, CardCount);

        int Clown(long giftsDrawn) => player.Post("AddPackCards.php", new
        {
            cards = "11".Select(_ => CatalogueCards.Listed(IdOf(1))),
            packplace = 0,
            packtype = "CrazyCard",
            gem = 0,
            coin = 0,
            PackPrice = 0,
            giftsDrawn,
        }).Status;
    }

    /// <summary>A clown guards two cards of one rarity, Pro or UltraPro by the deck's power, and his pack holds those two.</summary>
    [Theory]
    [InlineData("11", 200)]
    [InlineData("22", 200)]
    [InlineData("12", 409)]
    [InlineData("00", 409)]
    [InlineData("33", 409)]
    [InlineData("55", 409)]
    [InlineData("1", 409)]
    public void A_clowns_pack_holds_two_gifts_of_a_rarity_that_a_clown_guards(string levels, int status)
    {
        // Each digit becomes one card of that rarity, so 12 is a mixed pair and 1 a single card.
        // The draw lies ten minutes back and no clown's pack came before it, which leaves the
        // contents as the only reason to refuse.
        var answer = player.Post("AddPackCards.php", new
        {
            cards = levels.Select(level => CatalogueCards.Listed(IdOf(level - '0'))),
            packplace = 0,
            packtype = "CrazyCard",
            gem = 0,
            coin = 0,
            PackPrice = 0,
            giftsDrawn = player.Administer(call => call.Now) - 600,
        });

        Assert.Equal((status, status == 200 ? 2 : 0), (answer.Status, CardCount));
    }

    [Fact]
    public void Every_pack_that_the_shop_sells_registers_at_its_price_with_the_richest_contents_that_the_device_draws()
    {
        player.Grant(Currency.Gem, 100_000);
        Assert.All(GemPack.All, sold =>
        {
            var bought = Richest(sold.Recipe);
            // The price that is one gem short is tried first and must be refused; the same
            // contents then register at the full price. The grant above has to cover all the
            // kinds, since they are bought by one player.
            var (tooLittle, paid) = (Post(bought, "RewardPackC", sold.Price - 1), Post(bought, "RewardPackC", sold.Price));
            // The kind stands on both sides so that a failure names the pack it concerns. The slot
            // and draft tests do the same with a name, class or slot.
            Assert.Equal((sold.Kind, 409, 200), (sold.Kind, tooLittle, paid));
        });
    }

    [Fact]
    public void Every_pack_that_a_slot_holds_waits_as_long_as_the_slot_shows_and_registers_with_the_richest_contents()
    {
        Assert.All(SlotKind.All, slot =>
        {
            int place = player.Administer(call => PackSlots.Put(call, slot.Type));
            // This query is lazy, so its requests go out while the tuple below is built: First
            // sends a time one second too long, Last sends the exact time, and the pack is
            // registered after both.
            var waits = ((int[])[slot.Seconds + 1, slot.Seconds])
                .Select(tim => (string)player.Post("startpack2.php", new { place, tim })["State"]!);
            // The place comes from Put, so that the pack is registered from the slot it was put in
            // and not from the default place 0.
            var opened = Richest(PackRecipe.Of(slot.Opener)!) with { packplace = place };
            Assert.Equal((slot.Name, "not", "ok", 200), (slot.Name, waits.First(), waits.Last(), Post(opened, $"{slot.Opener}", 0)));
        });
    }

    [Fact]
    public void The_slots_that_the_menu_shows_fill_in_order_and_no_pack_waits_beyond_them()
    {
        // Asks for one place more than the menu shows. Put answers with the lowest free place, or
        // with -1 when none is left.
        var places = Enumerable.Range(0, PackManager.SlotCount + 1).Select(_ => player.Administer(call => PackSlots.Put(call, 0)));

        Assert.Equal([.. Enumerable.Range(0, PackManager.SlotCount), -1], places.ToArray());
    }

    [Fact]
    public void Four_slots_fill_in_order_and_only_one_timer_of_the_right_length_runs()
    {
        // Type 9 is no known kind and gets -1 without taking a place. The last -1 has another
        // cause: four packs of type 0 already fill the slots.
        Assert.Equal(
            [-1, 0, 1, 2, 3, -1], ((int[])[9, 0, 0, 0, 0, 0]).Select(type => player.Administer(call => PackSlots.Put(call, type))));

        (int Place, int Seconds)[] starts = [(0, 5), (0, 7190), (1, 7190)];
        // Five seconds is refused as a wrong length, and 7190 starts the timer of slot 0. Slot 1
        // holds the same type and sends the same length, so only the timer that is already running
        // can refuse it.
        Assert.Equal(
            ["not", "ok", "not"],
            starts.Select(start => (string)player.Post("startpack2.php", new { place = start.Place, tim = start.Seconds })["State"]!));
    }

    [Fact]
    public void A_pick_needs_one_left_a_closed_slot_and_the_rarity_that_is_due()
    {
        // The rarity is the one that is due for slot 0, so this fails only for want of a pick.
        Assert.False(Pick(slot: 0, level: 1));
        player.Grant(Draft.Picks, 5);

        // Rarity 2 is not due and leaves the slot closed; rarity 1 takes it; the last request
        // finds the slot already taken. Only the accepted pick is paid for, so 4 of 5 remain.
        Assert.Equal([false, true, false], [Pick(slot: 0, level: 2), Pick(slot: 0, level: 1), Pick(slot: 0, level: 0)]);
        Assert.Equal((1, 4), (CardCount, player[Draft.Picks]));
    }

    /// <summary>A player of each class takes, on a whole board, picks of exactly the rarities that his board draws.</summary>
    [Fact]
    public void Each_class_hands_out_the_rarities_that_its_board_draws_slot_after_slot()
    {
        var classes = ((int[])[1, 7, 11, 20, 30]).Select(level =>
        {
            var picker = server.NewPlayer();
            picker.Administer(call => { Players.Save(call, call.Player with { Level = level }); return 0; });
            // The class is read from the login answer instead of being worked out from the level,
            // so the test also covers how the server sorts levels into classes.
            int draftClass = (int)picker.Login()["draft_class"];
            picker.Grant(Draft.Picks, DraftClasses.Picks);
            foreach (var (slot, rarity) in DraftClasses.Of(draftClass).Index())
            {
                // 1 - Math.Sign(rarity) gives 1 for rarity 0 and 0 for any higher one, so it is a
                // real rarity that differs from the due one. It goes first, and its refusal must
                // leave the slot closed for the due pick.
                bool otherRarity = Pick(picker, slot, 1 - Math.Sign(rarity)), due = Pick(picker, slot, rarity);
                Assert.Equal((draftClass, slot, false, true), (draftClass, slot, otherRarity, due));
            }
            return draftClass;
        });

        Assert.Equal([1, 2, 3, 4, 5], classes.ToArray());
    }

    [Fact]
    public void A_win_fills_the_picks_up_to_the_most_that_the_result_window_still_offers_more_below()
    {
        // The first win is the tutorial's, which no match books.
        player.Report("WinTheMatchDev.php");
        // Brings the player to one pick below the most, whatever the tutorial's win has given. The
        // next win can then add just 1 and the one after it 0.
        player.Grant(Draft.Picks, DraftClasses.MostPicks - 1 - player[Draft.Picks]);
        var grants = Enumerable.Range(0, 2).Select(_ =>
        {
            // Books a match before the win is reported; without a booked match the report would
            // not stand for a played one.
            player.Post("ReduceMatchCur.php", new { GameMode = "Exibition", CoinCost = 0 });
            return player.Report("WinTheMatchDev.php");
        }).Select(reply => ((int)reply["AvailablePicks"], (int)reply["remain_picks"]));

        Assert.Equal([(1, DraftClasses.MostPicks), (0, DraftClasses.MostPicks)], grants.ToArray());
    }

    /// <summary>No screen sends the older grant of a single pick, and nothing owes one: each pick is a free card.</summary>
    [Fact]
    public void The_older_grant_of_a_pick_gives_none_and_leaves_nothing_to_pick()
    {
        var asked = Enumerable.Range(0, 3).Select(_ => player.Post("GiveOneDraftPick.php", new { NowDraftPick = 0, nowlevel = 1 }));

        // The posts are lazy and go out during this assertion, so the line below sees the state
        // after all three.
        Assert.Equal([409, 409, 409], asked.Select(reply => reply.Status));
        Assert.Equal((0L, false, 0), (player[Draft.Picks], Pick(slot: 0, level: 0), CardCount));
    }

    [Theory]
    [InlineData(28, true, 2)]
    [InlineData(33, true, 0)]
    [InlineData(28, false, 4)]
    public void Capped_grants_stop_at_thirty_remaining(int held, bool capped, int granted)
    {
        player.Grant(Draft.Picks, held);
        // Asks for 4 picks. With 28 held the cap leaves room for 2; with 33 held nothing is
        // granted and nothing is taken away; without the cap all 4 are added and 32 remain.
        var reply = player.Administer(call => Draft.Grant(call, 4, [], capped));

        Assert.Equal((granted, held + granted), ((long)reply["AvailablePicks"]!, (long)reply["remain_picks"]!));
    }

    /// <summary>
    /// The index is the rarity, from 0 to 5; a higher digit in a test's levels would throw here.
    /// </summary>
    private static string IdOf(int level) => ((string[])["c1", "p1", "up1", "l1", "ul1", "m1"])[level];

    /// <summary>
    /// The request goes out as soon as this is called; only the conversion to strings is lazy.
    /// </summary>
    private IEnumerable<string> OwedAtLogin() =>
        player.Post("MyPackPowerSingletTec.php")["owedPacks"].AsArray().Select(kind => (string)kind!);

    /// <summary>
    /// Turns a string such as 1100 into four catalogue cards, and an empty string into no cards.
    /// The parameter names become the field names of the JSON body, so renaming one changes the
    /// request.
    /// </summary>
    private Answer AddPack(string packtype, string levels, int coin = 0, int PackPrice = 0)
    {
        var cards = levels.Select(digit => CatalogueCards.Listed(IdOf(digit - '0')));
        return player.Post("AddPackCards.php", new { cards, packplace = 0, packtype, gem = 0, coin, PackPrice });
    }

    /// <summary>
    /// The names are lower case because Post projects them into the JSON body under the same names.
    /// </summary>
    private record Contents(JsonObject[] cards, int gem, int coin, int packplace = 0);

    /// <summary>The cards of the recipe, with the most gems and coins that the device can draw for it.</summary>
    private static Contents Richest(PackRecipe recipe) =>
        new([.. recipe.Levels.Select(level => CatalogueCards.Listed(Rarity.Of(level).Prefix + 1))], recipe.Gems.Most,
            recipe.CoinCap ?? recipe.Coins.Most);

    private int Post(Contents contents, string packtype, int PackPrice) => player.Post(
        "AddPackCards.php", new { contents.cards, contents.packplace, packtype, contents.gem, contents.coin, PackPrice }).Status;

    private bool Pick(int slot, int level) => Pick(player, slot, level);

    /// <summary>
    /// The server answers a pick with a success field, so a refusal comes back as false instead of
    /// a status to compare.
    /// </summary>
    private static bool Pick(TestPlayer picker, int slot, int level) =>
        (bool)picker.Post("PickCard.php", CatalogueCards.Single(IdOf(level), with: new { pick_number = slot }))["success"];
}
