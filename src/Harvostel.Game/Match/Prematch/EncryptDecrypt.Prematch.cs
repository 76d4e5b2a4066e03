using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Backend;

// Booking the start of a match.
public sealed partial class EncryptDecrypt
{
    private static readonly string[] MatchOperations = ["ReduceMatchCur.php", "RetriveTheFailWithGem.php", "SendToRestCards.php"];

    private Action? undoRests;

    // A start that got no answer may have been booked. Dated alike, the next try is the same request, and is not charged again.
    private int? unansweredStartAt;

    /// <summary>The cards that this match has put to rest.</summary>
    public List<Wrestler> ForRestCards { get; } = [];

    /// <summary>The server has confirmed the start of the current match.</summary>
    public bool Reduced { get; set; }

    public void ReduceMatchCurV2(int CoinCost)
    {
        var director = SquenceControler.ins;
        Reduced = false;
        MovingCurencyGenerator.ins.basepoint = Profile.Point.GetInt();
        EndGameWindow.ins.StarPanel.Hide();
        Request("ReduceMatchCur.php", new()
        {
            ["useRestBooster"] = director.IsHaveActiveRestBooster,
            ["usePointBooster"] = director.IsHaveActivePointBooster,
            ["useStarBooster"] = director.IsHaveActiveStarBooster,
            ["CoinCost"] = CoinCost,
            ["GameMode"] = $"{GuiManager.ins.gameMode}",
            ["cards"] = RestCardRecord.ArrayOf(ForRestCards),
        })
            .OnFailure(reply =>
            {
                AbandonMatchStart();
                if (reply.Status is >= 400 and < 500)
                    unansweredStartAt = null;
                FunctionError.Show();
            })
            .Send(reply => BeginBookedMatch(reply, CoinCost));
    }

    /// <summary>For a start that the server did not book: the deck has not played, so it does not rest.</summary>
    public void AbandonMatchStart()
    {
        undoRests?.Invoke();
        (undoRests, isFindingTeam) = (null, false);
        ForRestCards.Clear();
    }

    /// <summary>For a start that the server has booked: the deck's rest stands.</summary>
    public void ConfirmMatchStart()
    {
        (Reduced, undoRests, unansweredStartAt) = (true, null, null);
        NotificationManager.ScheduleRestFinishedNotification();

        // From here on, a request that looks like an earlier match's unanswered one is a new one, and must not get its old answer.
        foreach (string request in Unanswered.Keys.Where(request => MatchOperations.Any(name => request.StartsWith(name, StringComparison.Ordinal))).ToList())
            Unanswered.Remove(request);
    }

    /// <summary>Starts a card's rest on the device, and notes the card for the next report.</summary>
    public void PutToRest(Wrestler card, int seconds)
    {
        card.RestUnix = NowUnix + seconds;
        card.SetResetTime(seconds);
        ForRestCards.Add(card);
    }

    private void RestDeck()
    {
        var hub = LocalDataCtrl.ins;
        long longest = hub.LongestRestTime;
        undoRests = () => hub.LongestRestTime = longest;
        int sinceFirstTry = NowUnix - (unansweredStartAt ??= NowUnix);
        foreach (var card in Profile.MyDeck.Where(MatchRest.Tires))
        {
            var before = (card.RestUnix, card.EndResetTime);
            undoRests += () => (card.RestUnix, card.EndResetTime) = before;
            PutToRest(card, MatchRest.AtStart(card.GetRate(), Profile.CoachEffects.TrainEffect) - sinceFirstTry);
        }
    }

    private void BeginBookedMatch(JsonData reply, int coinCost)
    {
        ConfirmMatchStart();
        ReadBoosters(reply);
        switch (GuiManager.ins.gameMode)
        {
            case GameMode.GrandPrize:
                SquenceControler.ins.StartNowGrand();
                break;
            case GameMode.GardanShekanan or GameMode.Toure2:
                PrematchWindow.ins.FakeSearch();
                GuiManager.ins.LadderOfMatch.lose++;
                break;
            default:
                StakeExhibition(reply);
                PrematchWindow.ins.FakeSearch();
                break;
        }
        if (coinCost > 0)
            GamerDataPanel.ins.AddCoin(-coinCost);
    }

    /// <summary>The match counts as lost until it is won, so that leaving it gains nothing.</summary>
    private static void StakeExhibition(JsonData reply)
    {
        Profile.PrevCoachBagStep.Set(Profile.CoachBagStep.GetInt());
        Profile.CoachBagStep.Set(0);
        TakeIfSent(reply["FinalNLPoint"], Profile.Point);
        LeagueManager.ins.ReadMatchReply(reply);
        EndGameWindow.ins.LosePointTxt.Text = $"{reply["NLPoint_Lose"].Int}";
    }

    private static void TakeIfSent(JsonData value, PlayerPrefsEncrypt box)
    {
        if (value.Exists)
            box.Set(value.Text);
    }
}
