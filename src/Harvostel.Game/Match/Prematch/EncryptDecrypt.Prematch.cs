namespace Harvostel.Game.Backend;

// Booking the start of a match.
public sealed partial class EncryptDecrypt
{
    private static readonly string[] MatchOperations = ["ReduceMatchCur.php", "RetriveTheFailWithGem.php", "SendToRestCards.php"];

    private Action? undoRests;

    // A start that got no answer may have been booked. Tried again alike and dated alike, it is the same request, and is not
    // charged again. Any other start is a new one, whose rests run from now.
    private (string Start, int At)? unansweredStart;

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
            ["GameMode"] = SquenceControler.Mode.Name,
            ["cards"] = RestCardRecord.ArrayOf(ForRestCards),
        })
            .OnFailure(reply =>
            {
                AbandonMatchStart();
                if (reply.Status is >= 400 and < 500)
                    unansweredStart = null;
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
        (Reduced, undoRests, unansweredStart) = (true, null, null);
        NotificationManager.ScheduleRestFinishedNotification();

        // From here on, a request that looks like an earlier match's unanswered one is a new one, and must not get its old answer.
        foreach (string request in Unanswered.Keys.Where(request =>
            MatchOperations.Any(name => request.StartsWith(name, StringComparison.Ordinal))).ToList())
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
        int sinceFirstTry = NowUnix - DateStart();
        foreach (var (card, seconds) in DeckRests())
        {
            var before = (card.RestUnix, card.EndResetTime);
            undoRests += () => (card.RestUnix, card.EndResetTime) = before;
            PutToRest(card, seconds - sinceFirstTry);
        }
    }

    /// <summary>When this start was first tried: a retry of the same start keeps that time, and any other start is dated now.</summary>
    internal int DateStart()
    {
        var director = SquenceControler.ins;
        string start = $"{SquenceControler.Mode.Name} {director.IsHaveActivePointBooster} {director.IsHaveActiveStarBooster} "
            + $"{director.IsHaveActiveRestBooster} {string.Join(' ', DeckRests().Select(rest => $"{rest.Card.GenId}:{rest.Seconds}"))}";
        if (unansweredStart is not { } earlier || earlier.Start != start)
            unansweredStart = (start, NowUnix);
        return unansweredStart.Value.At;
    }

    private static IEnumerable<(Wrestler Card, int Seconds)> DeckRests() =>
        Profile.MyDeck.Where(MatchRest.Tires).Select(card => (card, MatchRest.AtStart(card.GetRate(), Profile.CoachEffects.TrainEffect)));

    private void BeginBookedMatch(JsonData reply, int coinCost)
    {
        ConfirmMatchStart();
        ReadBoosters(reply);
        SquenceControler.Mode.Booked(reply);
        if (coinCost > 0)
            GamerDataPanel.ins.AddCoin(-coinCost);
    }

    /// <summary>The match counts as lost until it is won, so that leaving it gains nothing.</summary>
    internal static void StakeExhibition(JsonData reply)
    {
        Profile.PrevCoachBagStep.Set(Profile.CoachBagStep.GetInt());
        Profile.CoachBagStep.Set(0);
        TakeIfSent(reply["FinalNLPoint"], Profile.Point);
        LeagueManager.ins.ReadMatchReply(reply);
        EndGameWindow.ins.StakePoints(reply["NLPoint_Lose"].Int);
    }

    private static void TakeIfSent(JsonData value, PlayerPrefsEncrypt box)
    {
        if (value.Exists)
            box.Set(value.Text);
    }
}
