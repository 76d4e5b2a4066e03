/*
 * Checks how a card's rest is ended early for coins, gems or energy. RestingCard builds an account
 * whose card rests for 7,006 seconds and returns the card as shown on screen; Pay taps it and
 * picks a currency.
 */
using Harvostel.Game.Cards;

namespace Harvostel.Game.Tests.Cards;

public sealed class RestTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("coins", 0, 340, 1250)]
    [InlineData("gems", 1000, 328, 1250)]
    [InlineData("energy", 1000, 340, 724)]
    public void A_rest_ends_and_the_next_grows_dearer_only_once_the_server_agrees(string currency, int coins, int gems, int energy)
    {
        // The coins are exactly the price. The other rows lose 340 - 328 = 12 gems or 1,250 - 724
        // = 526 energy.
        var card = RestingCard("l3", coins: 1000);
        game.Network.Fail("EndRest.php");
        Pay(card, currency);
        game.Tap("باشه");
        Assert.Equal((true, 0), (card.InRest, EndRestMsg.EndedToday));

        Pay(card, currency);
        game.WaitUntil(() => !card.InRest, 2);

        Assert.Equal(
            (coins, gems, energy, 1), (Profile.coin.GetInt(), Profile.gem.GetInt(), Profile.Energy.GetInt(), EndRestMsg.EndedToday));
        // The same tap that opened the payment box now selects the card, because it no longer
        // rests.
        game.Tap(card.Node);
        Assert.True(card.Selected);
        game.RestartAndCompare();
        Assert.All(Profile.MyCards, owned => Assert.Equal(0, owned.RestUnix));
    }

    [Fact]
    public void The_count_of_the_day_is_the_servers_so_another_device_asks_the_same()
    {
        var card = RestingCard("l3", coins: 3000);
        Pay(card, "coins");
        game.WaitUntil(() => !card.InRest, 2);

        game.Prefs.SetInt("RefreshTime", 0);
        game.Restart();
        game.WaitForMenu();
        Assert.Equal(1, EndRestMsg.EndedToday);
    }

    [Fact]
    public void Too_few_coins_only_close_the_box()
    {
        // One coin below the price paid in the first test, so no request is sent.
        Pay(RestingCard("l3", coins: 999), "coins");

        Assert.Equal((false, 0), (msgctrl.ins.IsShown, game.Network.Sent("EndRest.php").Count));
    }

    [Fact]
    public void An_immortal_never_rests() => Assert.False(RestingCard("i1", coins: 0).InRest);

    private WrestlerCard RestingCard(string id, int coins)
    {
        game.Create(new Account { Coins = coins, Cards = [id, "c1", "c2", "c3", "c4"] });
        game.ChangeCard(id, card => card with { RestUntil = game.Clock.GetUtcNow().ToUnixTimeSeconds() + 7006 });
        game.WaitForMenu();
        // Set again on the client, so that the time spent reaching the menu is not taken off the
        // rest. Single needs an id other than c1 to c4.
        Profile.MyCards.Single(card => card.Id == id).RestUnix = (int)NowUnix + 7006;
        game.ChooseMode();
        return game.ShownCards().Single(card => card.mydata.Id == id);
    }

    private void Pay(WrestlerCard card, string currency)
    {
        game.Tap(card.Node);
        game.Tap($"rest with {currency}");
    }
}
