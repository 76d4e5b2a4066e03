/*
 * Plays the modes that differ from a plain exhibition: two weekly events, the grand prize, a
 * practice match and the tutorial. A test normally logs in, sets training flags or opponent data,
 * and only then stages the match, because staging is what picks them up. After that it plays or
 * waits through bouts and compares Director, Hand, Score and Profile.
 */
using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Tests.Match;

public sealed class MatchModeTests : RunningMatch
{
    [Fact]
    public void The_first_weekly_event_takes_one_card_from_each_side_and_a_defeat_costs_the_streak()
    {
        Enter();
        game.StageMatch(GameMode.GardanShekanan);
        game.WaitUntil(() => Director.awaydeck.CanDel);
        // Kept before the tap, since the tap takes this wrestler out of the list.
        var taken = Director.awaydeck.MyWrestler[2];
        game.Tap("opponent card 2");
        // One card has already been taken by now, so this second tap must not take another.
        game.Tap("opponent card 1");
        game.WaitForChoice();

        // Four cards less the taken one leave three a side. One of the opponent's three is already
        // out as p2 when the choice opens, so his list holds two.
        Assert.Equal((3, 2), (Hand.AllNowCards.Count, Director.awaydeck.MyWrestler.Count));
        Assert.DoesNotContain(taken, Director.awaydeck.MyWrestler.Append(Director.p2));
        game.PlayMatch(win: false);
        Assert.Equal(((0, 9), -1, false), (Score, Profile.Winstrike.GetInt(), EndGameWindow.ins.IsShown));
    }

    [Fact]
    public void The_second_weekly_event_freezes_a_card_in_each_bout_but_never_the_last()
    {
        Enter();
        game.StageMatch(GameMode.Toure2);
        game.WaitForChoice();
        // Single fails unless exactly one card is frozen. Tapping that card must not use up the
        // choice, which CanSel then confirms.
        game.Tap(Hand.AllNowCards.Except(Hand.Playable).Single());
        Assert.True(Hand.CanSel);
        game.PlayBout();
        game.WaitForChoice();
        Assert.Equal((3, 2), (Hand.AllNowCards.Count, Hand.Playable.Count));

        // Thirty calls are far more than the three cards in hand, so a freeze able to take the
        // last playable card would show up here.
        for (int draw = 0; draw < 30; draw++)
            Hand.FreezCard();

        Assert.Single(Hand.Playable);
    }

    /// <summary>
    /// The price is 500: a purse of 500 ends at 0, while 120 needs a purchase of 400 coins first
    /// and ends at 20.
    /// </summary>
    [Theory]
    [InlineData(500, 0)]
    [InlineData(120, 20)]
    public void The_grand_prize_takes_its_price_once_and_waits_for_missing_coins_to_arrive(long coins, int left)
    {
        game.EnterGrandPrize(stopsWon: 4, new Account { Coins = coins });
        game.Tap("grand prize play");
        game.FillDeck();

        game.Tap("start match");
        if (coins < 500)
        {
            game.Tap("price");
            game.Settle();
            // The start may not be sent while the bought coins are on their way. Taking the prize
            // brings them, and the match then goes on without another tap on "start match".
            Assert.Empty(game.Network.Sent("ReduceMatchCur.php"));
            game.TakePrize();
        }
        game.WaitForChoice();

        Assert.Equal((left, 3), (Profile.coin.GetInt(), Director.awaydeck.MyWrestler.Count));
        game.RestartAndCompare();
    }

    [Fact]
    public void The_grand_prize_plays_through_without_a_generated_opponent()
    {
        Enter();
        Profile.CountryLevel.Set(14);
        // The generated opponent is left without techniques, so the match has to get by on the
        // ones in GrandTec.
        game.StageMatch(GameMode.GrandPrize, opponent => opponent.MyTec.Clear());
        Director.OpponentMatchPower = 2;
        Director.MatchPlayers.GrandTec.Add(new Tecnique("Tec5", 5));

        MissChoice();
        Assert.True(game.Sees("تهران"));
        game.PlayMatch(win: false);

        Assert.Equal((0, 3 + 15 + 3), Score);
    }

    [Fact]
    public void The_grand_prize_rival_plays_its_ladders_techniques_and_no_power_of_the_last_searched_rival()
    {
        game.Enter(new Account { Level = 4 });
        game.StartMatch(fast: true);
        game.PlayMatch(win: true);
        game.LeaveResult();
        var searched = EncryptDecrypt.ins.OppProfile;
        // Gives the earlier rival high-level techniques and powers as markers. If any of them
        // leaked into the grand prize, the first bout's score or the rival's power deck would
        // differ.
        searched.MyTec = [.. Tecnique.Ids.Select(id => new Tecnique(id, 12))];
        searched.Mypower = [.. Power.Ids.Select(id => new Power(id, 13, 5))];
        Director.OpponentMatchPower = 3;
        Director.P2MatchPower.UnSetData();
        game.OpenGrandPrize();
        game.Tap("grand prize play");
        game.FillDeck();
        game.Search();

        MissChoice();
        // The score is read right after the first bout, while it still equals the points of the
        // first ladder technique alone.
        game.WaitUntil(() => Director.matchCount == 1);
        Assert.Equal(Director.MatchPlayers.GrandTec[0].NowPoint, Score.Item2);
        Assert.True(Director.P2MatchPower.DeckIsEmpaty);
    }

    [Fact]
    public void A_practice_match_opens_its_first_bout_once_under_the_trainers_logo_and_is_over_afterwards()
    {
        Enter();
        Director.IsTrainMatch2 = true;
        Director.TrainProfile.LogoId.Set(4);
        game.StageMatch(prepareOpponent: opponent => Director.TrainProfile.MyCards = opponent.MyDeck);
        game.WaitForChoice();
        // A second opening of the bout would send out another wrestler. After this wait three must
        // still be on the opponent's list, with the choice open.
        game.Wait(14);

        Assert.Equal((true, 3), (Hand.CanSel, Director.awaydeck.MyWrestler.Count));
        Assert.Equal(MatchArt.FramedLogo(4, Director.TrainProfile.level.GetInt()), Director.UserMatchDataManager.LogoOf(Corner.Opponent));
        game.PlayMatch();
        Assert.False(Director.IsTrainMatch2);
    }

    [Fact]
    public void The_tutorial_asks_for_speed_first_waits_for_ever_and_stores_its_steps()
    {
        Enter(account: new Account { Level = 2 });
        Director.IsTrainMatch = true;
        game.StageMatch(prepareOpponent: opponent =>
            (Director.TrainProfile.MyCards, opponent.Mypower) = (opponent.MyDeck, [new Power(BoutRules.CoachShout, 9)]));
        // Enter gives all cards 200 in each stat, so one more point makes the third card the only
        // fastest, and the finger has to point at its slot.
        Hand.AllNowCards[2].mydata.SPD++;
        game.WaitForChoice();
        game.Wait(30);
        Assert.Equal((TargetWin.MatchT.SPD, true, false), (Director.TargetWin.MatchTarget, Hand.CanSel, Hand.PowerPanel.IsOn));
        Assert.Equal([false, false, true, false], Hand.AllSlot.Select(slot => slot.Finger.IsShown));

        // Each bout moves the stored step on by two.
        foreach (int step in (int[])[5, 7, 9])
        {
            game.PlayBout();
            Assert.Equal((step, 100), (ToturialManager.Step, Director.p2.SPD));
        }
    }

    [Fact]
    public void The_tutorial_waits_for_its_technique_as_long_as_the_player_takes()
    {
        Enter(account: new Account { Level = 2 });
        Director.IsTrainMatch = true;
        game.StageMatch(prepareOpponent: opponent => Director.TrainProfile.MyCards = opponent.MyDeck);
        game.WaitForChoice();
        game.ChooseCard();
        game.SkipEntrance();
        var help = ToturialManager.ins.BetterCardHelp;
        game.WaitUntil(() => help.IsShown);
        // The help is closed by its own button first; the technique choice is awaited only after
        // that.
        game.Tap(help.Descendants().OfType<Button>().First());
        game.WaitUntil(() => Director.MatchPlayers.CanTec);
        game.Wait(20);

        // Twenty seconds later the technique choice is still open and no bout has been counted.
        Assert.Equal((true, 0), (Director.MatchPlayers.CanTec, Director.matchCount));
    }
}
