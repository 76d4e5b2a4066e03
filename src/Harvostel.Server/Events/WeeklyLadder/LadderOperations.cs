/*
 * Moves a player's run through the weekly ladders. Starting a match stakes a loss, Win gives it
 * back, raises the level and makes a reward due, and Claim must collect that reward before the
 * next match may start. A lost run goes on through Reset or through the gem purchase handled by
 * Continue. The run is saved by Ladder under the event's first day, so a new week begins with
 * none.
 */
using Harvostel.Server.Backend;
using Harvostel.Server.Cards;
using Harvostel.Server.Match;
using Harvostel.Server.Shop;

namespace Harvostel.Server.Events;

/// <summary>Joining, climbing and claiming in the weekly ladders, and the two paid ways out of a lost run.</summary>
internal static class LadderOperations
{
    private const int CardType = 3;
    /// <summary>
    /// Indexed by a reward's type, 0 to 2, so the order must stay that of the ladder table.
    /// </summary>
    private static readonly Currency[] CurrencyOfType = [Currency.Coin, Currency.Gem, Currency.Energy];

    public static void Install(Routes routes)
    {
        foreach (var ladder in Ladder.Both)
        {
            routes.Command($"AddMeTo{ladder.Name}.php", call => Join(call, ladder));
            // Only 1 changes the run. A reported defeat just reads it back, because the loss was
            // counted when the match started.
            routes.Command($"update{ladder.Name}.php", call =>
                call.Body.Int("isWin", -1, 1) == 1 ? Win(call, ladder) : Describe(ladder.RunOf(call)));
            routes.Query($"{ladder.Name}Action.php", call =>
                ladder.Find(call) is { } run ? Describe(run) : new JsonObject { ["State"] = "notfind" });
            routes.On<TeamRequested>((call, team) => DescribeAtLogin(ladder, ladder.Find(call), team.Reply));
        }
        routes.Command("WinEventMatch.php", call =>
            Win(call, call.Body.OneOf("eventType", "Gardan", "Tour2") == "Gardan" ? Ladder.Gardan : Ladder.Tour2));
        routes.Command("CollectGardanReward.php", Claim);
        routes.Command("ResetGardan.php", Reset);
        routes.On<MatchStarted>(StakeMatch);
        routes.On<GemsChanged>(Continue);
        routes.On<CardOwed>(GiveTopCard);
    }

    /// <summary>
    /// Both "mustgive" fields follow RewardDue. The top card's own flag, CardDue, is told only at
    /// login.
    /// </summary>
    private static JsonObject Describe(LadderRun run)
    {
        int due = run.RewardDue ? 1 : 0;
        return new JsonObject
        {
            ["State"] = "ok",
            ["level"] = run.Level,
            ["lose"] = run.Losses,
            ["mustgive"] = due,
            ["mustgivecard"] = due
        };
    }

    private static void DescribeAtLogin(Ladder ladder, LadderRun? run, JsonObject reply)
    {
        reply[ladder.Name + "State"] = run is null ? "NoData" : "ok";
        if (run is null)
            return;
        (reply[ladder.Name + "Level"], reply[ladder.Name + "Lose"]) = (run.Level, run.Losses);
        (reply[ladder.Name + "Mustgive"], reply[ladder.Name + "CardDue"]) = (run.RewardDue ? 1 : 0, run.CardDue ? 1 : 0);
    }

    private static JsonObject Join(Call call, Ladder ladder)
    {
        ladder.RequireOpen(call);
        // Saves the run as it stands, or an empty one, so joining again resets neither level nor
        // losses.
        return Describe(ladder.Save(call, ladder.RunOf(call)));
    }

    // Joining is free, and a beginner's client skips it: a first match joins too.
    private static void StakeMatch(Call call, MatchStarted started)
    {
        if (Ladder.Both.FirstOrDefault(ladder => ladder.Mode == started.Match.Mode) is not { } ladder)
            return;
        ladder.RequireOpen(call);
        var run = ladder.RunOf(call);
        // An unclaimed reward blocks the next match, since RewardDue can stand for one level only.
        if (run.RewardDue || run.Level >= Ladder.Top || ladder.IsLost(call, run))
            throw Refusal.Conflict("the run allows no match");
        // With 1 loss the run shows 2 during the match; a win brings it back to 1, and a defeat or
        // an abandoned match leaves it at 2.
        ladder.Save(call, run with { Losses = run.Losses + 1 });
    }

    private static JsonObject Win(Call call, Ladder ladder)
    {
        // The run is looked up first, so that without one the booking stays unsettled. The event
        // need not be open any more: StakeMatch checked that when the match began.
        if (ladder.Find(call) is not { } run || Bookings.Settle(call, ladder.Mode, Outcome.Won) is not { } match)
            throw Refusal.Conflict("no match is booked");
        // The loss staked at the start is taken back below, but not under 0: the losses may have
        // been cleared by a paid continuation while the match was open.
        int level = run.Level + 1;
        run = new LadderRun
        {
            Level = level,
            Losses = Math.Max(0, run.Losses - 1),
            RewardDue = true,
            CardDue = ladder == Ladder.Tour2 && level == Ladder.Top
        };
        // Saved before it is published, so the handlers of MatchWon meet the new run and can add
        // to its reply.
        return call.Publish(new MatchWon(match, Describe(ladder.Save(call, run)))).Reply;
    }

    private static JsonObject Claim(Call call)
    {
        // On the days when neither event runs the game may name none: the reward is that of the run that holds one.
        var ladder = call.Body.Has("GameMode")
            ? Ladder.Both.First(each => each.ClaimName == call.Body.OneOf("GameMode", [.. Ladder.Both.Select(each => each.ClaimName)]))
            : Ladder.Both.FirstOrDefault(each => each.RunOf(call).RewardDue) ?? Ladder.Gardan;
        var run = ladder.RunOf(call);
        var reward = (Type: call.Body.Int("rewardtype"), Count: call.Body.Int("count"));
        // RewardDue is tested first because it is set only by a win, which makes the level at
        // least 1. On an empty run, Level - 1 would be an index of -1.
        if (!run.RewardDue || reward != ladder.Rewards[run.Level - 1])
            throw Refusal.Conflict("no such reward is due");

        var reply = Describe(ladder.Save(call, run with { RewardDue = false }));
        // Counts the card steps before this one to find the card's name: if levels 3 and 5 gave
        // cards, level 5 has one below it and takes the second name.
        if (reward.Type == CardType)
            reply["GenId"] = TakeCard(call, ConfiguredCard(call, "GardanReward", CardsBelow(ladder, run.Level - 1)));
        else
            call.Wallet.Grant(CurrencyOfType[reward.Type], reward.Count);
        return reply;
    }

    /// <summary>The configuration names the cards of a ladder in the order of its card steps.</summary>
    private static int CardsBelow(Ladder ladder, int step) => ladder.Rewards.Take(step).Count(reward => reward.Type == CardType);

    /// <summary>
    /// The card's data come from the request, but its id must be the configured one; the copy is
    /// made with factor 1, so it is not strengthened.
    /// </summary>
    private static long TakeCard(Call call, string? id) =>
        Catalogue.Copy(Card.Read(call.Body), 1) is var card && card.Id == id ? OwnedCards.Add(call, card).GenId
            : throw Refusal.Conflict("not this level's card");

    /// <summary>
    /// Null when the list has fewer names than the field asks for.
    /// </summary>
    private static string? ConfiguredCard(Call call, string key, int field) =>
        $"{call.Config.Remote[key]}".Split(',').ElementAtOrDefault(field);

    /// <summary>With "isdel" 1 the run starts again from its first level; with 0 only its losses go.</summary>
    private static JsonObject Reset(Call call)
    {
        // Checked before the gems are spent, so a run that is not lost is refused without cost.
        var run = LostRun(call, Ladder.Gardan);
        call.Wallet.SpendQuoted(Currency.Gem, Ladder.RetryGems, call.Body.Int("gemCount"));
        return Describe(Ladder.Gardan.Save(call, call.Body.Int("isdel", 0, 1) == 1 ? new LadderRun() : run with { Losses = 0 }));
    }

    private static void Continue(Call call, GemsChanged change)
    {
        if (change.Sku != "EventContinue")
            return;
        // Count is the change in gems, so a purchase is negative: a price of 50 must arrive as
        // -50.
        if (change.Count != -Ladder.RetryGems)
            throw Refusal.Conflict("wrong price");
        // When neither event is open this falls to Tour2, and LostRun then refuses. Only the
        // losses are cleared; the level and any dues stay.
        var ladder = Ladder.Gardan.IsOpen(call.Now) ? Ladder.Gardan : Ladder.Tour2;
        ladder.Save(call, LostRun(call, ladder) with { Losses = 0 });
    }

    private static LadderRun LostRun(Call call, Ladder ladder)
    {
        ladder.RequireOpen(call);
        return ladder.RunOf(call) is var run && ladder.IsLost(call, run) ? run : throw Refusal.Conflict("the run is not lost");
    }

    // Taken with the card itself, not with the report that follows it: a report that is lost must not earn a second card.
    private static void GiveTopCard(Call call, CardOwed owed)
    {
        // Takes only a card that no other handler has taken and that is the first one named in the
        // configuration, for a run that still has it due. Other owed cards pass by untouched.
        if (owed is { IsTaken: false, PriceType: -1 } && owed.Card.Id == ConfiguredCard(call, "Tour2CardReward", 0)
            && Ladder.Tour2.Find(call) is { CardDue: true } run)
        {
            Ladder.Tour2.Save(call, run with { CardDue = false });
            owed.IsTaken = true;
        }
    }
}
