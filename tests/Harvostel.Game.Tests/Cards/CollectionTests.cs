/*
 * Plays through the card collection: paging, the improve and combine panels, selling, and the
 * effects that change a card during a match. Tests that need the collection enter with a chosen
 * set of cards and open it; the match effects test mounts a card on the effects layer instead.
 * Sales are checked on the player's card list and coins as well as on the cards or windows shown,
 * since these must change together.
 */
using Harvostel.Game.Cards;

namespace Harvostel.Game.Tests.Cards;

public sealed class CollectionTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Up to 40 cards fit on one page. Beyond that the cards are split evenly and the last page
    /// takes the remainder: 101 over three pages gives 33, 33 and 35.
    /// </summary>
    [Theory]
    [InlineData(40, new[] { 40 })]
    [InlineData(41, new[] { 20, 21 })]
    [InlineData(101, new[] { 33, 33, 35 })]
    public void The_cards_are_paged_with_the_strongest_first(int count, int[] pages)
    {
        game.Enter(new Account { Cards = [.. Enumerable.Range(0, count).Select(n => $"c{1 + n % 9}")] }).OpenCollection();

        List<int> ratings = [];
        for (int page = 0; page < pages.Length; page++)
        {
            if (page > 0)
                game.Tap(MyCardsMenu.ins.Pages.Descendants().OfType<Tabs>().Single().Buttons[page]);
            Assert.Equal(pages[page], game.ShownCards().Count());
            ratings.AddRange(game.ShownCards().Select(card => card.mydata.GetRate()));
        }
        Assert.Equal(ratings.OrderDescending(), ratings);
        MyCardsMenu.ins.GetAvragePower();
        // Take picks the strongest five because the line above has just proved the order to be
        // descending.
        Assert.Equal(ratings.Take(5).Sum() / 6, LocalDataCtrl.ins.MyAvragePower);
    }

    [Theory]
    [InlineData("improve")]
    [InlineData("combine")]
    public void Improving_and_combining_click_as_their_panel_opens(string control)
    {
        game.Enter(new Account { Cards = ["l3", "l3", "p1", "p2", "c1", "c2", "c3", "c4"] }).OpenCollection();
        game.TapCard("l3");
        game.Settle();
        // Sounds made on the way to the card are dropped, so the last effect found below belongs
        // to the tap on the control or the opening panel.
        game.Sounds.Clear();
        game.Tap(control);
        game.Settle();

        Assert.True(TrainPanel.ins.IsShown);
        Assert.Equal("ClickSfx", game.Sounds.Last(sound => sound.EndsWith("Sfx", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_failed_sale_changes_nothing_a_repeated_one_pays_once_and_the_last_six_cards_stay()
    {
        game.Enter(new Account { Coins = 0, Cards = ["l3", "p1", "p2", "c1", "c2", "c3", "c4"] }).OpenCollection();
        // Computed while the card is still owned. The factor 2 is the sale rate of a level 3 card.
        int price = 2 * Profile.MyCards.Single(card => card.Id == "l3").GetRate();
        // The faults are met in this order, one per sale: a refusal, a server error and a lost
        // reply. Each must leave 7 cards and 0 coins in the game.
        game.Network.Fail("delCard2.php", 200, """{"State":"no"}""");
        game.Network.Fail("delCard2.php", 500);
        game.Network.LoseReply("delCard2.php");
        game.TapCard("l3");
        for (int failure = 0; failure < 3; failure++)
        {
            Sell();
            game.Tap("باشه");
            Assert.Equal((7, 0), (Profile.MyCards.Count, Profile.coin.GetInt()));
        }

        Sell();
        game.TakePrize();
        // The lost reply belonged to a sale the server may already have booked. Starting from 0
        // coins, a second payment would show as twice the price.
        Assert.Equal(price, Profile.coin.GetInt());
        Assert.DoesNotContain(MyCardsMenu.ins.Pages.Cards, card => card.mydata.Id == "l3");

        // Six cards are left after the sale, so this one is refused by the minimum.
        game.TapCard("p1");
        game.Tap("sell");
        game.WaitFor("شما باید حداقل ۶ کارت داشته باشید");
        game.RestartAndCompare();

        void Sell()
        {
            game.Tap("sell");
            game.Tap("confirm sale");
        }
    }

    /// <summary>An offer taken over the detail window leads to the menu and leaves the collection unbuilt behind it.</summary>
    [Fact]
    public void A_card_sold_while_the_collection_is_out_of_sight_takes_its_detail_with_it()
    {
        game.Enter(new Account { Cards = ["l3", "p1", "p2", "c1", "c2", "c3", "c4"] }).OpenCollection();
        game.TapCard("l3");
        // Leaves the collection while the detail window stays open, so the sale below is made from
        // a window with no built pages behind it.
        GuiManager.ins.ShowMainMenu();
        game.Tap("sell");
        game.Tap("confirm sale");
        game.TakePrize();
        Assert.False(MyCardsMenu.ins.SelectCarWin.IsShown);
        Assert.DoesNotContain(Profile.MyCards, card => card.Id == "l3");
    }

    [Fact]
    public void Match_effects_count_to_the_exact_target_and_a_beaten_card_disappears()
    {
        game.Enter();
        var record = new Wrestler { TEC = 60, SPD = 200, STA = 50, GEN = 10, Level = 6, UpgradeC = 35 };
        var card = Layers.ins[Layer.Effects].Mount(new WrestlerCard()).SetData(record);
        // At level 6 the upgrade count is limited to 30, and SetData writes the limited value back
        // into the record, replacing 35.
        Assert.True(game.Sees("30/30") && record.UpgradeC == 30);

        card.AddExtraPower(1, 0.02f);
        game.Wait(0.9);
        // A snapshot in the middle of the count: TEC has run past its target and still has to come
        // back to 63.
        Assert.Equal((65, 210), (record.TEC, record.SPD));
        card.Node.Hide();
        // The count goes on while the card is hidden. Each value ends 5 percent up in whole
        // numbers: 60 gives 63, 200 gives 210, 50 gives 52 and 10 stays.
        game.Wait(0.3);
        Assert.Equal((63, 210, 52, 10), (record.TEC, record.SPD, record.STA, record.GEN));

        card.Node.Show();
        card.AddExtraPower(0, 0.5f);
        game.Wait(0.2);
        // Damage arrives while the second effect is still counting. A rating of 1 keeps the card
        // alive, and one more point destroys it.
        card.GetDamage(40);
        Assert.Equal((1, false), (record.GetRate(), card.Node.IsDestroyed));
        card.GetDamage(1);
        Assert.True(card.Node.IsDestroyed);
    }
}
