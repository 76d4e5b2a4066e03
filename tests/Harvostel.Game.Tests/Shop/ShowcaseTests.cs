/*
 * Drives the Olympic offer showcase through a running game and compares what it shows with the
 * card catalogue, the purchases and the server. The first test follows the timing of one page's
 * deal, then the contents of all six pages, the wrap of the counter and a reopening. The second
 * buys from three pages and checks that the player receives exactly the cards on view, then makes
 * a purchase fail. Both read the screen through the static Showcase, so the showcase has to be
 * opened before its offers are examined.
 */
using Harvostel.Game.Shop;

namespace Harvostel.Game.Tests.Shop;

public sealed class ShowcaseTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private static OlympicOfferMnager Showcase => OlympicOfferMnager.ins;

    [Fact]
    public void Each_page_deals_its_cards_once_and_the_counter_wraps()
    {
        game.Enter().OpenOlympics();
        game.TurnShowcaseTo(1);
        game.Tap("next offer");
        var freestyle = Showcase.Offers[1];

        // Five cards 0.4 s apart after 0.6 s, the boosters 0.4 s after the last one, and the buttons 2 s later.
        game.Wait(2.9);
        // The waits add up to 2.9 s, 3.1 s and 4.7 s after the page turn, so the first two checks
        // stand just before and just after the boosters appear at 0.6 + 5 × 0.4 + 0.4 = 3.0 s.
        Assert.Equal((5, false), (freestyle.Shown.Count, freestyle.ShowsBoosters));
        game.Wait(0.2);
        Assert.Equal((true, false), (freestyle.ShowsBoosters, game.CanTap("OlympicOffer2New")));
        game.Wait(1.6);
        Assert.Equal((true, true), (game.CanTap("OlympicOffer2New"), game.CanTap("close")));

        game.TurnShowcaseTo(6);
        (string Sku, string Ids, int Factor)[] pages =
        [
            ("OlympicOffer1New", "o8", 1), ("OlympicOffer2New", "o8 o1 o2 o3 o10", 1), ("OlympicOffer3New", "o4 o5 o6 o7 o9 o11", 1),
            ("varneth5xNew", "ul39 i17 o5", 5), ("ZendrowOffer", "h9 i15", 1), ("Ostrune10x", "h5 m6 i6", 10),
        ];
        // Pages and offers are paired by position, so the order of the table matters. The factor
        // multiplies the catalogue values: on the varneth5xNew page a card with TEC 60 must show
        // 300.
        foreach (var ((sku, ids, factor), offer) in pages.Zip(Showcase.Offers))
        {
            var catalogue = ids.Split(' ').Select(id => LocalDataCtrl.ins.FindWrestler(id)!);
            Assert.Equal(sku, offer.mySku);
            Assert.Equal(
                catalogue.Select(card => (card.Id, card.TEC * factor, card.GEN * factor)),
                offer.Shown.Select(card => (card.Id, card.TEC, card.GEN)));
        }
        Assert.Equal("6/6", Showcase.PageText);
        game.Tap("next offer");
        Assert.Equal(("1/6", true), (Showcase.PageText, Showcase.WrestlerImages[0].IsShown));

        // Shown again, it starts at the first page and keeps the cards it dealt.
        game.Press(Key.Escape);
        game.Tap("olympic offers");
        game.Wait(1.1);
        // A count of 1 means that the single card of page one was not dealt a second time on top
        // of the first.
        Assert.Equal(("1/6", 1, true), (Showcase.PageText, Showcase.Offers[0].Shown.Count, game.CanTap("next offer")));
    }

    [Fact]
    public void Taken_offers_bring_what_the_showcase_showed()
    {
        game.Enter().OpenOlympics();
        int stars = Profile.MyBoosters[1].count;
        (int Page, string Sku, bool StaysOpen)[] takes =
            [(2, "OlympicOffer2New", false), (4, "varneth5xNew", true), (6, "Ostrune10x", false)];
        foreach (var (page, sku, staysOpen) in takes)
        {
            game.TurnShowcaseTo(page);
            // New cards are appended to MyCards, so skipping the earlier count leaves just those
            // that this purchase brought.
            int before = Profile.MyCards.Count;
            game.Tap(sku);
            game.Settle();
            var shown = Showcase.Offers[page - 1].Shown;
            Assert.Equal(
                shown.Select(card => (card.Id, card.TEC, card.STA)),
                Profile.MyCards.Skip(before).Select(card => (card.Id, card.TEC, card.STA)));
            Assert.All(Profile.MyCards.Skip(before), card => Assert.True(card.GenId > 0));
            Assert.Equal(staysOpen, Showcase.IsShown);
            game.Press(Key.Escape);
        }
        Assert.Equal(stars + 20, Profile.MyBoosters[1].count);

        // Ostrune10x closed the showcase when it succeeded above. After a failed purchase the
        // window must still be open and the collection unchanged.
        game.Network.Fail("BuySeasonTourOffer.php", status: 500);
        int owned = Profile.MyCards.Count;
        game.TurnShowcaseTo(6);
        game.Tap("Ostrune10x");
        game.Settle();
        Assert.Equal((owned, true), (Profile.MyCards.Count, Showcase.IsShown));
        game.Press(Key.Escape);
        game.RestartAndCompare();
    }
}
