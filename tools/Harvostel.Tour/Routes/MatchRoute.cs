/*
 * Holds three tours of matches: the phases of one exhibition match, the throws at their moment of
 * impact, and what other modes and beginners see. They stage a match through the driver, then wait
 * on labels or on the controllers' state before a stop that needs a certain phase. Fixed delays
 * are used only within a phase, so changing an animation's length can shift what a stop shows.
 */
using Harvostel.Game.Match;
using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Tour.Routes;

/// <summary>Every phase of an exhibition match.</summary>
internal sealed class MatchRoute : IRoute
{
    public string Name => "match-phases";

    /// <summary>
    /// Read afresh on each use, so it gives the controller that is current after a match has been
    /// staged, not one kept from before.
    /// </summary>
    private static SquenceControler Director => SquenceControler.ins;

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter(new Account { CoachLevel = 1 });
        Hubs.Profile.PrevCoachBagStep.Set(3);
        // The opponent gets a single known power, which gives the later stop on the opponent's
        // power something to show.
        game.StageMatch(prepareOpponent: opponent => opponent.Mypower = [new Power(BoutRules.KingSlayer, 3)]);
        tour.Stop("cover", after: 3);
        tour.Stop("salon", after: 5.5);
        game.WaitFor("کیف جادویی");
        tour.Stop("bag", after: 2.3);
        game.WaitFor("مسابقه 1/3");
        tour.Stop("round");
        game.WaitForChoice();
        game.Tap(Director.mydeck.AllPower[0]);
        tour.Stop("choice", after: 3);
        tour.Time("choice");
        game.Tap("chat");
        tour.Stop("chat");
        game.Tap(QuickChat.Phrases[0]);
        // The opponent's line is put up directly, as no one plays that side, so both bubbles are
        // on screen together.
        AwayDeck.ShowMessage(QuickChat.Phrases[^1]);
        tour.Stop("bubbles");
        game.ChooseCard();
        tour.Stop("entrance", after: 3);
        tour.Stop("entrance-opponent", after: 6);
        game.SkipEntrance();
        tour.Stop("power", after: 2.2);
        tour.Stop("power-applied", after: 0.9);
        tour.Stop("power-opponent", after: 2);
        tour.Stop("duel", after: 3);
        // The techniques open when the controller allows them, so this waits on the flag instead
        // of guessing a time.
        game.WaitUntil(() => Director.MatchPlayers.CanTec);
        tour.Stop("techniques", after: 1.5);
        game.ChooseTechnique();
        game.WaitUntil(() => Director.GC.P1point > 0);
        tour.Stop("winner", after: 0.8);
        game.PlayBout(win: false);
        game.WaitUntil(() => Director.GC.p2point > 0);
        tour.Stop("loser", after: 1.6);
        game.WaitForChoice();
        // No card is chosen this time. After 13.5 seconds the choice is about to run out, and 3.3
        // seconds later it has been missed.
        tour.Stop("last-seconds", after: 13.5);
        tour.Stop("missed", after: 3.3);
        game.WaitFor("در حال اهداء جوایز");
        tour.Stop("end", after: 3);
    }
}

/// <summary>Each throw at its impact, three to a match.</summary>
internal sealed class MatchThrowsRoute : IRoute
{
    public string Name => "match-throw";

    public void Walk(Tour tour)
    {
        // Chunk splits the techniques into groups of one match's bouts. The last group may be
        // shorter, with seven ids and three bouts giving 3, 3 and 1, which is why the inner loop
        // runs to ids.Length.
        foreach (string[] ids in Tecnique.Ids.Chunk(MatchRules.Bouts))
        {
            var game = tour.NewGame().Enter(new Account { Cards = ["h1", "l3", "up4", "up9", "c1"] });
            // The techniques keep the order of ids, so choosing by place performs the one that
            // names the stop.
            Hubs.Profile.MyTec = [.. ids.Select(id => new Tecnique(id, 5))];
            int impacts = 0;
            // The counter and its handler belong to this game's stage, and are set before the
            // match so that the first impact is counted.
            ArenaStage.ins.Impact += () => impacts++;
            // The opponent's cards are cut down to 9 in the four values, leaving the player's
            // throws little to beat.
            game.StageMatch(prepareOpponent: opponent =>
                opponent.MyDeck.ForEach(card => (card.TEC, card.SPD, card.STA, card.GEN) = (9, 9, 9, 9)));
            for (int place = 0; place < ids.Length; place++)
            {
                game.ChooseCard();
                game.SkipEntrance();
                game.ChooseTechnique(place);
                // The count must pass place: one impact for the first bout, three for the third.
                // This relies on a bout giving one impact; a second would let the next wait end
                // too early.
                game.WaitUntil(() => impacts > place);
                tour.Stop(ids[place].ToLowerInvariant());
            }
        }
    }
}

/// <summary>What the other modes and a beginner's match do differently.</summary>
internal sealed class MatchModesRoute : IRoute
{
    public string Name => "match-mode";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        game.StageMatch(GameMode.GardanShekanan);
        // Opponent cards can be removed only while CanDel holds, so the tap must wait for it.
        game.WaitUntil(() => SquenceControler.ins.awaydeck.CanDel);
        tour.Stop("removal");
        game.Tap("opponent card 1");
        tour.Stop("removed", after: 1.3);
        game.WaitForChoice();
        tour.Stop("three-cards");

        game = tour.NewGame().Enter(new Account { Level = 2 });
        game.StageMatch(GameMode.Toure2);
        game.WaitForChoice();
        tour.Stop("frozen-and-finger", after: 5.5);

        game = tour.NewGame().Enter(new Account { Name = "پهلوان البرز", Level = 30 });
        // The country is set on the profile before the match is staged, so that the match starts
        // with it.
        Hubs.Profile.CountryLevel.Set(5);
        game.StageMatch(GameMode.GrandPrize);
        tour.Stop("grand-prize", after: 7.5);

        // A new player's login leads straight into the tutorial's match.
        game = tour.NewGame();
        game.Create(new Account { Level = 1 });
        game.WaitForChoice();
        tour.Stop("tutorial-target", after: 5);
        game.ChooseCard();
        game.SkipEntrance();
        // The hint comes up at a time of its own, so its being shown is awaited before the delay
        // starts.
        game.WaitUntil(() => ToturialManager.ins.BetterCardHelp.IsShown);
        tour.Stop("tutorial-better-card", after: 6);
    }
}
