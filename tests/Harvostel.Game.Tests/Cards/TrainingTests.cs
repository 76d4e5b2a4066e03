/*
 * Checks how one card is improved or combined by giving up others, and what that does to its
 * stats, its upgrade count and the coins. Cards are changed through ChangeCard before the menu
 * loads, the screens are driven by id, and Owned reads the outcome from Profile. A gain must be
 * the same in the preview, in the profile and, where the game is restarted, after the next login.
 */
using Harvostel.Game.Cards;

namespace Harvostel.Game.Tests.Cards;

public sealed class TrainingTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_failed_training_leaves_no_gain_behind_and_the_next_is_stored_as_shown()
    {
        game.Create(new Account { Coins = 1000 });
        game.ChangeCard("l3", card => card with { Tec = 200, IsPro = 7, Upgrades = 3 });
        game.ChangeCard("c1", card => card with { Tec = 100, Spd = 100, Sta = 100, Gen = 100 });
        game.WaitForMenu().OpenCollection();
        // The status is 200 and only the State tells of the failure, so the client has to read the
        // body before it keeps the gain.
        game.Network.Fail("TrainCard.php", 200, """{"State":"no"}""");

        Train("l3", "improve", "p2");
        game.Tap("باشه");
        Assert.Equal((9, 200, 1000), (Profile.MyCards.Count, Owned("l3").TEC, Profile.coin.GetInt()));
        Train("l3", "improve", "c1");
        game.Tap("continue");

        // The sacrificed c1 gives 25% of its 100, so 200 becomes 225, and the price is 28 coins.
        Assert.Equal((8, 225, 4, 972), (Profile.MyCards.Count, Owned("l3").TEC, Owned("l3").UpgradeC, Profile.coin.GetInt()));
        Assert.Equal(7, game.Network.Sent("TrainCard.php")[^1].Body["ispro"].Int);
        game.WaitFor("4/60");
        game.RestartAndCompare();
    }

    [Fact]
    public void Combining_buys_missing_coins_resets_the_count_and_caps_the_stats()
    {
        game.Create(new Account { Coins = 0, Cards = ["l3", "l3", "c1", "c2", "c3", "c4"] });
        // Five below the largest int, so adding the other card's value would overflow if it were
        // not capped. The count of 59 shows that combining sets it back to 0 instead of adding to
        // it.
        game.ChangeCard("l3", card => card with { Tec = int.MaxValue - 5, Upgrades = 59 });
        game.WaitForMenu().OpenCollection();
        // Read before combining, because the two equal speeds are added together.
        int speed = Owned("l3").SPD;

        Train("l3", "combine", "l3");
        // The account has no coins, so the price button buys the missing ones with gems, and their
        // prize window has to be closed before the training goes on.
        game.Tap("price");
        game.TakePrize();
        game.Tap("continue");

        Assert.Equal((int.MaxValue, 2 * speed, 0, 5), (Owned("l3").TEC, Owned("l3").SPD, Owned("l3").UpgradeC, Profile.MyCards.Count));
        game.RestartAndCompare();
    }

    /// <summary>
    /// Without a coach and with one at level 1 the effect is 25% in both cases, yet the price is 15
    /// and 31. The price therefore cannot be worked out from the effect shown.
    /// </summary>
    [Theory]
    [InlineData(0, "25%", 15)]
    [InlineData(1, "25%", 31)]
    [InlineData(4, "35%", 54)]
    public void The_preview_and_the_coachs_effect_are_what_the_card_gains_at_the_price_of_the_coachs_own_share(
        int coachLevel, string effect, int price)
    {
        game.Create(new Account { Coins = 1000, CoachLevel = coachLevel });
        game.ChangeCard("c1", card => card with { Tec = 100, Spd = 60, Sta = 40, Gen = 20 });
        game.WaitForMenu().OpenCollection();
        int[] before = [.. Enumerable.Range(0, CardRules.StatCount).Select(stat => Owned("l3")[stat])];

        game.TapCard("l3");
        game.Tap("improve");
        game.TapCard("c1");
        // Read before training, while the preview is on screen. The gains appear in the order of
        // the stats, as the string built below expects.
        var shown = (Effect: game.Sees(effect), Gains: string.Join(' ', game.Texts().Where(text => text.StartsWith('+'))));
        game.Tap("train");
        game.Tap("continue");

        string gained = string.Join(' ', Enumerable.Range(0, CardRules.StatCount).Select(stat => $"+{Owned("l3")[stat] - before[stat]}"));
        Assert.Equal((true, gained, 1000 - price), (shown.Effect, shown.Gains, Profile.coin.GetInt()));
    }

    /// <summary>
    /// In the first row two sacrifices leave five of seven cards, and a third is refused with a
    /// message. In the second they bring 13 upgrades to 15, and a third is refused without one.
    /// </summary>
    [Theory]
    [InlineData(0, 7, true)]
    [InlineData(13, 12, false)]
    public void A_choice_past_a_limit_is_refused_until_another_is_undone(int upgrades, int cardCount, bool explained)
    {
        game.Create(new Account { Cards = [.. Enumerable.Range(1, cardCount).Select(n => $"c{n}")] });
        game.ChangeCard("c1", card => card with { Upgrades = upgrades });
        game.WaitForMenu().OpenCollection();
        game.TapCard("c1");
        Assert.False(game.CanTap("combine"));
        game.Tap("improve");

        // The repeated taps on c4 check that a refused choice stays refused and does not push out
        // an earlier one.
        foreach (string id in (string[])["c2", "c3", "c4", "c4", "c4", "c4"])
            game.TapCard(id);
        Assert.Equal(["c2", "c3"], Greyed());
        Assert.Equal(explained, game.Sees("Need More Cards"));

        msgctrl.ins.Close();
        // Tapping a chosen card again undoes the choice, which makes room for c4.
        game.Tap(game.ShownCards().Single(card => card.mydata.Id == "c2").Node);
        game.TapCard("c4");
        Assert.Equal(["c3", "c4"], Greyed());

        IEnumerable<string> Greyed() => game.ShownCards().Where(card => card.ImGray).Select(card => card.mydata.Id).Order();
    }

    [Fact]
    public void An_immortal_is_offered_only_the_three_rarities_up_to_its_own()
    {
        game.Enter(new Account { Cards = ["i1", "i2", "h1", "o1", "m1", "ul1", "l1"] }).OpenCollection();
        game.TapCard("i1");
        game.Tap("improve");

        // i1 has level 6, so levels 4 to 6 are offered: ul, m and i. The card itself, the lower l1
        // and the higher o1 and h1 are left out.
        Assert.Equal(["i2", "m1", "ul1"], game.ShownCards().Where(card => card.IsForTrain).Select(card => card.mydata.Id).Order());
    }

    [Fact]
    public void The_tutorials_training_has_no_way_back_and_finishes_the_tutorial()
    {
        game.Enter();
        // The step is set before the help is shown, which puts the game at the training part
        // without playing the steps before it.
        ToturialManager.Step = 12;
        ToturialManager.ins.ShowTrainHelp();
        game.OpenCollection();
        game.TapCard("l3");
        Assert.True(ToturialManager.ins.TrainHelp3.IsOn);
        game.Tap("improve");
        game.TapCard("c1");
        // One assertion for two conditions: neither the way back nor the third hint may be there.
        Assert.False(game.CanTap("back") || ToturialManager.ins.TrainHelp3.IsOn);
        game.Tap("train");
        game.Tap("continue");

        Assert.Equal((ToturialManager.Finished, false), (ToturialManager.Step, ToturialManager.ins.IsInTrainHelp));
    }

    /// <summary>
    /// First, because a player can own several cards with the same id.
    /// </summary>
    private static Wrestler Owned(string id) => Profile.MyCards.First(card => card.Id == id);

    private void Train(string id, string way, string sacrifice)
    {
        game.TapCard(id);
        game.Tap(way);
        game.TapCard(sacrifice);
        game.Tap("train");
    }
}
