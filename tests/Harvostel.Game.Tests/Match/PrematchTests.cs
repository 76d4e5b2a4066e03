/*
 * Drives the window before a match, from picking the deck and boosters to the start request, and
 * checks what is charged and which cards rest. The constructor fixes the numbers that the tests
 * rely on: five cards, a coach bag at step two, and three point and three star boosters. It grants
 * them on the server before it waits for the menu. Tests then fail, lose or rewrite the start's
 * reply to see that a retry is charged only once.
 */
using Harvostel.Game.Events;
using Harvostel.Server.Match;

namespace Harvostel.Game.Tests.Match;

public sealed class PrematchTests : IDisposable
{
    private const string Start = "ReduceMatchCur.php";

    private readonly GameDriver game = new();

    public PrematchTests()
    {
        game.Create(new Account { Cards = ["i1", "m1", "m2", "c1", "c2"] });
        game.OnServer(call =>
        {
            CoachBag.Set(call, 2);
            call.Wallet.Grant(Boosters.Point, 3);
            call.Wallet.Grant(Boosters.Star, 3);
        });
        game.WaitForMenu();
    }

    /// <summary>
    /// Sorted by id, so comparisons do not depend on the order of the cards in the profile.
    /// </summary>
    private static string[] Resting => [.. Profile.MyCards.Where(card => card.RestUnix > NowUnix).Select(card => card.Id).Order()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_coach_bags_bar_counts_its_four_steps_up_to_the_full_bag()
    {
        game.ChooseMode();
        game.FillDeck();
        game.WaitFor("2/4");
        // Changed on the server alone, so the client can only learn of it by the restart that
        // follows.
        game.OnServer(call => CoachBag.Set(call, 4));
        game.RestartAndCompare();
        game.ChooseMode();
        game.FillDeck();

        game.WaitFor("4/4");
    }

    [Fact]
    public void The_coach_bag_fires_a_beam_at_each_card_of_the_hand_as_it_opens()
    {
        var bag = SquenceControler.ins.CoachBagManagerr.Node;
        // Searches anew at each call, because the set of shown beams changes while the bag opens.
        IEnumerable<LaserBeam> Beams() =>
            bag.Descendants().Select(node => node.Get<LaserBeam>()).OfType<LaserBeam>().Where(beam => beam.IsShown);

        game.StartMatch();
        game.WaitUntil(() => Beams().Count() == MyDeck.Size);
        game.WaitForChoice();

        Assert.Empty(Beams());
    }

    [Fact]
    public void A_freed_slot_is_filled_next_a_fifth_card_is_refused_and_a_tab_leaves_the_window()
    {
        game.ChooseMode();
        game.Settle();
        var window = PrematchWindow.ins;
        // The fifth card finds the deck full and is refused. Tapping card 1 again then frees its
        // slot, which leaves three cards and so no way to finish.
        foreach (int card in (int[])[0, 1, 2, 3, 4, 1])
            game.Tap(window.Cards[card]);
        Assert.False(game.CanTap("deck done"));

        game.Tap(window.Cards[4]);
        // Card 4 takes the freed second place instead of going to the end, which gives 0, 4, 2, 3.
        Assert.Equal(((int[])[0, 4, 2, 3]).Select(card => window.Cards[card].mydata), window.ChosenCards);

        GuiManager.ins.ShowCardsMenu();
        Assert.False(window.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_start_costs_nothing_and_the_next_try_is_charged_once(bool reachedTheServer)
    {
        // A lost reply means that the server has already booked the start, while the other case
        // fails the request. The player must see the same result in both.
        if (reachedTheServer)
            game.Network.LoseReply(Start);
        else
            game.Network.Fail(Start, 500);
        Profile.Point.Set(40);
        game.ChooseMode();
        game.FillDeck();
        game.Tap("point booster");
        game.Tap("start match");
        game.Tap("باشه");
        Assert.Empty(Resting);
        Assert.Equal((2, 3), (Profile.CoachBagStep.GetInt(), Profile.MyBoosters[0].count));

        game.Wait(3);
        // Without this field in the reply the client has no new point total to take over, so the
        // 40 set above must stay.
        game.Network.Rewrite(Start, reply => reply.Remove("FinalNLPoint"));
        game.Search();
        Assert.Equal(2, game.Network.Sent(Start)[^1].Body["cards"].Count);
        Assert.Equal((0, 2, 40), (Profile.CoachBagStep.GetInt(), Profile.MyBoosters[0].count, Profile.Point.GetInt()));
        // The booking still holds the two bag steps although the bag is now empty. A retry charged
        // afresh after a lost reply would have found the bag at zero.
        Assert.Equal(2, game.OnServer(Bookings.Latest)!.BagStep);

        game.RestartAndCompare();
        Assert.Equal(["m1", "m2"], Resting);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(503)]
    public void A_failed_start_leaves_the_rests_of_another_deck_whole(int status)
    {
        game.Network.Fail(Start, status);
        game.ChooseMode();
        game.FillDeck();
        game.Tap("start match");
        game.Tap("باشه");
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        // Puts two minutes between the failed start and the next one, so a rest left over from the
        // first would end too early for the tolerance of one second.
        game.Wait(120);

        game.ChooseMode();
        game.Settle();
        // Swaps the deck for one without m2 but with m1, the card whose rest is checked.
        foreach (string id in (string[])["i1", "m1", "c1", "c2"])
            game.Tap(PrematchWindow.ins.Cards.First(card => card.mydata.Id == id).Node);
        game.Tap("deck done");
        int startedAt = NowUnix;
        game.Search();

        var m1 = Profile.MyCards.Single(card => card.Id == "m1");
        Assert.Equal(startedAt + MatchRest.AtStart(m1.GetRate(), Profile.CoachEffects.TrainEffect), m1.EndResetTime, tolerance: 1);
    }

    [Fact]
    public void A_bought_rest_booster_spares_the_deck_and_a_locked_star_booster_is_not_used_up()
    {
        FestivalManager.ins.Initialize(new FestivalConfig { festivalIsActive = false });
        SquenceControler.ins.IsHaveActiveStarBooster = true;
        game.ChooseMode();
        game.FillDeck();
        game.Tap("booster shop");
        // Too dear for the gems at hand, so the shop reports a shortage and the point boosters
        // stay at three.
        game.Tap("buy 300 point");
        game.WaitFor("کمبود الماس");
        game.Press(Key.Escape);
        game.Tap("buy 20 rest");
        game.WaitFor("تبریک!");
        game.Press(Key.Escape);
        game.Tap("close");
        game.Tap("rest booster");
        game.Search();

        // Twenty rest boosters were bought and one was used, which leaves 19. The star booster was
        // marked active but must still count three.
        Assert.Equal([3, 3, 19, 0], Profile.MyBoosters.Select(booster => booster.count));
        Assert.Equal(340 - BoosterShopManager.ins.AllRestPrice[0], Profile.gem.GetInt());
        Assert.Empty(Resting);
        game.RestartAndCompare();
    }

    [Fact]
    public void A_veterans_practice_is_not_the_tutorial_and_backing_out_of_it_leaves_a_real_exhibition()
    {
        // Practice sets only the second of the two training flags; the first belongs to the
        // tutorial.
        game.ChooseMode("practice");
        Assert.Equal((false, true), (SquenceControler.ins.IsTrainMatch, SquenceControler.ins.IsTrainMatch2));
        game.Settle();
        game.Press(Key.Escape);

        game.StartMatch();
        Assert.NotEqual("حریف تمرینی", SquenceControler.ins.OpponentName);
        // One start in all, so the practice that was left sent none.
        Assert.Single(game.Network.Sent(Start));
    }
}
