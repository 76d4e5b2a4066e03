/*
 * Sends the season cup's requests and passes the replies on to the game's state. Token replies go
 * to SeasonTourManager through ReadTokens, and the board goes through ReadRank. A match begins
 * with StartSeasonMatch and is reported by WinSeasonMatch or LoseSeasonMatch. A win is credited
 * only from the server's reply, in CreditSeasonWin, never from figures worked out beforehand.
 */
namespace Harvostel.Game.Backend;

// The season cup's tokens, matches and board.
public sealed partial class EncryptDecrypt
{
    private static SeasonTourManager Cup => SeasonTourManager.ins;

    public void CheckMyTokens() => Request("CheckMyTokens.php").OnFailure(ShowSeasonFailure).Send(Cup.ReadTokens);

    /// <summary>
    /// The count only goes to the server; the tokens are then read from its reply, not added up
    /// here.
    /// </summary>
    public void AddSeasonToken(int count) =>
        Request("AddSeasonToken2.php", new() { ["count"] = count }).OnFailure(ShowSeasonFailure).Send(reply =>
        {
            Cup.ReadTokens(reply);
            msgctrl.ins.InfoMsg("تبریک!", " شما یک ژتون برنده شدید.");
        });

    /// <summary>Ends the first start-up of a season, whatever the server answers.</summary>
    public void AddMetoSeasonCup() =>
        LoginStep("AddMeToSeasonCup.php", "اضافه کردن به رویداد قهرمانی", new()
        {
            ["userid"] = UserId,
            ["name"] = Profile.name.GetString(),
            ["logoid"] = Profile.LogoId.GetInt(),
        })
            .Requiring(reply => reply["success"].Bool)
            .Finally(EndSeasonStep)
            .OnFailure(reply => Log.LogWarning("Server Error: {Status} {Message}", reply.Status, reply.Json["message"].Text))
            .Send(Cup.ReadTokens);

    /// <summary>
    /// The start stays open until the reply: success confirms it and begins the search, and a
    /// failure abandons it.
    /// </summary>
    public void StartSeasonMatch()
    {
        var director = SquenceControler.ins;
        Cup.BeginMatch();
        Reduced = false;
        var body = new JsonObject
        {
            ["name"] = Profile.name.GetString(),
            ["MatchUnix"] = DateStart(),
            ["IsHaveVIPPass"] = SeasonPass.ins.IsHaveVip,
            ["IsHaveActiveStarBooster"] = director.IsHaveActiveStarBooster ? "yes" : "no",
            ["IsHaveActiveRestBooster"] = director.IsHaveActiveRestBooster ? "yes" : "no",
        };
        // The rest cards are sent only without an active rest booster; otherwise the body has no
        // "cards" entry at all.
        if (!director.IsHaveActiveRestBooster)
            body["cards"] = RestCardRecord.ArrayOf(ForRestCards);
        Request("StartSeasonMatch.php", body)
            .OnFailure(reply =>
            {
                AbandonMatchStart();
                // A 4xx status is an answer, namely a refusal, so the start no longer counts as
                // unanswered. After another failure, such as 503, unansweredStart stays as
                // AbandonMatchStart left it.
                if (reply.Status is >= 400 and < 500)
                    unansweredStart = null;
                ShowServerError($"Red Match Cur -season match-res.StatusCode not ok:{reply.Status}");
                ReloadSeasonIfRefused(reply);
            })
            .Send(reply =>
            {
                ConfirmMatchStart();
                Cup.ReadTokens(reply);
                ReadBoosters(reply);
                // Runs last, so the search is not shown for a match that the server has not
                // accepted.
                PrematchWindow.ins.FakeSearch();
            });
    }

    public void WinSeasonMatch()
    {
        // Cleared before the request goes out, so the rank counts as out of date even if the win
        // cannot be reported.
        Cup.RankIsUpdate = false;
        EndGameWindow.ins.GuaranteeLoading.Show();
        // A reply whose success is false is handled as a failure: FailToAddWinData runs, and
        // nothing is credited.
        Request("WinSeasonCup.php", new()
        {
            ["userid"] = UserId,
            ["name"] = Profile.name.GetString(),
            ["MatchUnix"] = NowUnix,
            ["OlympianMatchCount"] = OlympianMatchCount,
            ["logoid"] = Profile.LogoId.GetInt(),
            ["CoachLevel"] = Profile.Coach?.Level ?? 0,
            ["nowXp"] = Profile.xp.GetInt(),
            ["nowlevel"] = Profile.level.GetInt(),
            ["hasCupBoost"] = Cup.IsHaveActiveCupBooster ? "yes" : "no",
        })
            .Requiring(reply => reply["success"].Bool)
            .Delivered(nameof(WinSeasonMatch))
            .OnFailure(_ => EndGameWindow.ins.FailToAddWinData())
            .Send(CreditSeasonWin);
    }

    /// <summary>A lost cup match counts with the other defeats, as the server has it: in the losses and against the win streak.</summary>
    public void LoseSeasonMatch() => Request("LoseSeasonMatch.php", new() { ["MatchUnix"] = NowUnix })
        .WithoutOverlay()
        .Requiring(reply => reply["success"].Bool)
        .Delivered(nameof(LoseSeasonMatch))
        .OnFailure(reply => Log.LogWarning("The cup's defeat was not counted: {Status}", reply.Status))
        .Send(reply =>
        {
            // The server's total replaces the local one, while the win streak is changed here by a
            // step of its own.
            Profile.loss.Set(reply["loss"].Int);
            Profile.AddWinStrike(-1);
        });

    public void GetSeasonTopRank() => Request("GetSeasonTopRank.php", new() { ["level"] = Profile.level.GetInt() })
        .OnFailure(_ => msgctrl.ins.ShowMessage(ConnectionCaption))
        .Send(Cup.ReadRank);

    /// <summary>
    /// Needs a reply that has passed the success check, as it adds to the profile at once and has
    /// no way back.
    /// </summary>
    private void CreditSeasonWin(JsonData reply)
    {
        var window = EndGameWindow.ins;
        (window.WinCoin, window.WinEnergy, window.WinCup) = (reply["WinCoin"].Int, reply["WinEnergy"].Int, reply["WinCup"].Int);
        window.DraftPickCount = reply["AvailablePicks"].Int;
        int boost = reply["WinCupBoost"].Int;
        Profile.coin.Add(window.WinCoin);
        Profile.Energy.Add(window.WinEnergy);
        Profile.SeasonCur.Add(reply["WinCurency"].Int);
        SeasonEvent.ins.UpdateCurAfterMatch(reply["WinCurency"].Int);
        // Must come before SetCup, as it takes the cup total from before the win.
        MovingCurencyGenerator.ins.TakeCupWin(Cup.MyCup, window.DraftPickCount);
        // WinCup does not include the boost, so both are added: 100 cups, a win of 30 and a boost
        // of 30 make 160. ShowCupBoost then shows the boost separately.
        Cup.SetCup(Cup.MyCup + window.WinCup + boost);
        // The coach's cups are shown as at least 1, even when the reply says 0.
        window.SetReultWindowData(reply["WinCoinCoach"].Int, reply["WinEnergyCoach"].Int, 0, Math.Max(1, reply["WinCupCoach"].Int));
        window.ShowCupBoost(boost);
        CountWin(reply);
    }
}
