/*
 * Closes an exhibition match with the server: the win, the two ways to buy back a defeat, and the
 * rests of the deck's cards. WinExibitionMatch sends the report, and CreditWin takes the reply,
 * first storing the amounts in EndGameWindow, then adding them to the profile, and then having the
 * window show them. CountWin follows with what does not depend on the kind of match. Both revive
 * requests end in GrantRevive. SendToRestCards also sets Reduced, which AddMatchCurV2 checks
 * before it sends a result.
 */
namespace Harvostel.Game.Backend;

// The reports that close an exhibition match.
public sealed partial class EncryptDecrypt
{
    /// <summary>
    /// Handed to Delivered as the number of resends after a refusal, which is a reply whose success
    /// is not true.
    /// </summary>
    private const int WinRefusalRetries = 2;

    /// <summary>How many Olympian cards the deck of this match holds.</summary>
    public int OlympianMatchCount { get; set; }

    public void WinExibitionMatch()
    {
        var body = MatchReport();
        body["NowDraftPick"] = DraftPicks.ins.RemainPicks;
        (body["nowxp"], body["nowlevel"]) = (Profile.xp.GetInt(), Profile.level.GetInt());
        // The step that this win leads to, counted from the one before the match: a previous step
        // of 2 is sent as 3. CreditWin brings the local bag forward in the same way.
        body["CoachBagStep"] = Profile.PrevCoachBagStep.GetInt() + 1;
        // Stays up until SetReultWindowData turns it off, once the win is credited.
        EndGameWindow.ins.GuaranteeLoading.Show();
        Request("WinTheMatchDev.php", body)
            .Requiring(reply => reply["success"].Bool)
            .Delivered(nameof(WinExibitionMatch), refusalResends: WinRefusalRetries)
            .OnFailure(_ => EndGameWindow.ins.FailToAddWinData())
            .Send(CreditWin);
    }

    public void RetriveTheFailWithGem(int cost) => Request("RetriveTheFailWithGem.php", new() { ["cost"] = cost }).Send(reply =>
    {
        // The gems are taken off only when the reply arrives, not at the press.
        GamerDataPanel.ins.AddGem(-cost);
        GrantRevive(reply);
    });

    /// <summary>
    /// Paid with money, so no gems are deducted; the revive comes with ShopGems on top. Unlike the
    /// gem request, it requires success in the reply and goes through Delivered.
    /// </summary>
    public void RetriveTheFailWithMoney() => Request("RetriveTheFailWithMoney.php")
        .Requiring(reply => reply["success"].Bool)
        .Delivered(nameof(RetriveTheFailWithMoney))
        .Send(reply =>
        {
            GrantRevive(reply);
            PackOpenController.ins.JustAddGem(DefeatStake.ShopGems);
        });

    /// <summary>Tells the server of the rests, so that they outlast a restart. They stand on the device whatever it answers.</summary>
    public void SendToRestCards()
    {
        // Holds back AddMatchCurV2 above level 2 until the request has ended, when Finally sets it
        // to true again.
        Reduced = false;
        if (ForRestCards.Count == 0)
            return;
        Request("SendToRestCards.php", new() { ["cards"] = RestCardRecord.ArrayOf(ForRestCards) })
            .Finally(() => Reduced = true)
            .OnFailure(reply => Log.LogWarning("The rests were not stored: {Status}", reply.Status))
            .Send(_ => { });
        // Emptied without waiting for the reply, after the request's record was built from it. A
        // failed request is logged, and its cards are no longer in this list for the next one.
        ForRestCards.Clear();
    }

    /// <summary>What every report of a result says of the player and the match.</summary>
    private JsonObject MatchReport() => new()
    {
        ["userid"] = UserId,
        ["name"] = Profile.name.GetString(),
        ["logoid"] = Profile.LogoId.GetInt(),
        ["CoachLevel"] = Profile.Coach?.Level ?? 0,
        ["LeagueLevel"] = Profile.leagueLevel.GetInt(),
        ["OlympianMatchCount"] = OlympianMatchCount,
        ["IsHaveActivePointBooster"] = SquenceControler.ins.IsHaveActivePointBooster ? "yes" : "no",
        ["IsHaveActiveRestBooster"] = SquenceControler.ins.IsHaveActiveRestBooster ? "yes" : "no",
        ["IsHaveActiveStarBooster"] = SquenceControler.ins.IsHaveActiveStarBooster ? "yes" : "no",
    };

    private void CreditWin(JsonData reply)
    {
        var window = EndGameWindow.ins;
        // Has to be read before the points are added below, because the generator is given the
        // balance from before the win.
        int pointsBefore = Profile.Point.GetInt();
        // The coach's shares come on top of the win's amounts: with a WinCoin of 100 and a share
        // of 10 the profile gains 110, while the window is given the two numbers apart.
        var (coachCoins, coachEnergy, coachPoints) = (reply["WinCoinCoach"].Int, reply["WinEnergyCoach"].Int, reply["WinPointCoach"].Int);
        (window.WinCoin, window.WinEnergy, window.WinPoint) = (reply["WinCoin"].Int, reply["WinEnergy"].Int, reply["WinPoint"].Int);
        window.DraftPickCount = reply["AvailablePicks"].Int;
        (window.BaseStarCount, window.ExtraStarCount) = (reply["FestivalBaseStar"].Int, reply["FestivalBonusStar"].Int);
        window.FestivalCoachBonusStar = reply["FestivalCoachBonusStar"].Int;
        FestivalManager.ins.ReadWin(reply);

        Profile.coin.Add(window.WinCoin + coachCoins);
        Profile.Energy.Add(window.WinEnergy + coachEnergy);
        Profile.Point.Add(window.WinPoint + coachPoints);
        // Comes after the local sum, so that a total sent by the server has the last word.
        TakeIfSent(reply["TotalPoint"], Profile.Point);
        LeagueManager.ins.AddingPointAmout = window.WinPoint;
        LeagueManager.ins.ReadMatchReply(reply);
        MovingCurencyGenerator.ins.TakeExhibitionWin(
            pointsBefore, window.DraftPickCount, reply["FestivalWinStar"].Int > 0, MiniGameManager.ins.AttemptsForWin);
        // The bag is first brought back to where it stood before the match and then gains a step
        // for the win; the order matches the step sent in the report.
        Profile.RetriveCoachBag();
        Profile.AddCoachBag();
        // The window reads the win's own amounts from the properties stored above, so these must
        // be set first. The 0 is the coach's share of cups, which the window uses only for matches
        // that pay cups.
        window.SetReultWindowData(coachCoins, coachEnergy, coachPoints, 0);
        CountWin(reply);
    }

    /// <summary>What an exhibition win and a cup win both bring.</summary>
    private void CountWin(JsonData reply)
    {
        Profile.win.Add(1);
        Profile.AddWinStrike(1);
        SeasonPass.ins.ReadWin(reply);
        DraftPicks.ins.ReadPicks(reply);
        TakeIfSent(reply["nowXp"], Profile.xp);
        TakeIfSent(reply["nowlevel"], Profile.level);
        setCardCountLimit();
        SkyAdventure.ins.ReadWin(reply);
        // Refreshed last, after the reply's experience and level have been taken over.
        GamerDataPanel.ins.SetData();
    }

    /// <summary>
    /// Shared by both ways of paying. The same number of points goes to the profile and to the
    /// window, so the count on screen matches the credit.
    /// </summary>
    private static void GrantRevive(JsonData reply)
    {
        Profile.RetriveCoachBag();
        Profile.Point.Add(DefeatStake.LeaguePoints);
        LeagueManager.ins.ReadMatchReply(reply);
        EndGameWindow.ins.SuccesfullRetriveTheFailWithGem(DefeatStake.LeaguePoints);
    }
}
