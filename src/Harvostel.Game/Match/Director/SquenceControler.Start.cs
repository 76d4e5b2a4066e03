namespace Harvostel.Game.Match;

// How each mode comes to its opponent's deck, its caption and its opening. Which of them a match takes is its mode's word.
public sealed partial class SquenceControler
{
    /// <summary>The grand prize's own rival, who is nobody that a search has found.</summary>
    internal User? GrandPrizeRival { get; private set; }

    public void SetOppProfile(OpponentProfile OppProfile)
    {
        (OpponentProfile, GrandPrizeRival) = (OppProfile, null);
        UserMatchDataManager.SetLogos(SearchedRival.level.GetInt(), SearchedRival.LogoId.GetInt());
    }

    /// <summary>Starts a match of the current mode, whichever that is.</summary>
    public void StartExibitionMatch()
    {
        FestivalManager.ins.MatchStarted();
        Mode.Start(this);
    }

    public void StartSeasonMatch() => Open(SeasonTourManager.ins.TourName, Opponent.MyDeck, atOnce: false);

    /// <summary>
    /// Begins a match as its mode lays it out: resets everything for the caption and the opponent's cards, and opens the hall at once
    /// or after a moment behind the cover.
    /// </summary>
    internal void Open(string caption, IEnumerable<Wrestler> opponentCards, bool atOnce)
    {
        StartNewGame(caption, opponentCards);
        if (atOnce)
            ShowPrematchHelp();
        else
            After(1, SmashLogo);
    }

    /// <summary>Books a grand-prize match. The booking takes the price, and its reply calls <see cref="StartNowGrand"/>.</summary>
    public void StartGrandPrize()
    {
        if (!CanPayGrandPrize("کمبود سکه"))
            return;
        Profile.MyDeck = [.. PrematchWindow.ins.ChosenCards];
        EncryptDecrypt.ins.ReduceMatchCurV2(GrandPrize.ins.MatchPrice);
    }

    public void StartNowGrand()
    {
        if (!CanPayGrandPrize("کمبود سکه"))
            return;
        var grandPrize = GrandPrize.ins;
        if (grandPrize.AwayDeck.Count < MyDeck.Size)
            grandPrize.SetAwayDeck();
        grandPrize.Node.Hide();
        GrandPrizeRival = RivalOf(grandPrize);
        StartNewGame("جایزه بزرگ", grandPrize.AwayDeck);
        grandPrize.Setp2Name();
        SoundManager.ins.ChangetoOppFinded();
        ShowPrematchHelp();
    }

    internal void EnterGrandPrize()
    {
        if (CanPayGrandPrize("خرید کمبود سکه با الماس؟"))
            StartGrandPrize();
    }

    /// <summary>The tutorial's match or a practice, against the training opponent.</summary>
    internal void StartTraining(string caption)
    {
        // The training opponent is nobody that a search has found, so his own logo stands beside his name.
        UserMatchDataManager.SetLogos(TrainProfile.level.GetInt(), TrainProfile.LogoId.GetInt());
        Open(caption, TrainProfile.MyCards, atOnce: true);
    }

    /// <summary>The stop's own rival: the ladder's cards and techniques, and no powers.</summary>
    private User RivalOf(GrandPrize grandPrize)
    {
        var rival = new User { MyDeck = [.. grandPrize.AwayDeck], MyTec = [.. MatchPlayers.GrandTec], Mypower = [] };
        rival.MyCards = [.. rival.MyDeck];
        rival.name.Set(grandPrize.NowCityName);
        return rival;
    }

    /// <summary>The weekly ladder's opponent lays out his four cards in one of the ladder's orders.</summary>
    internal static IEnumerable<Wrestler> SetAwayRandWrestler() =>
        Random.Pick(MatchRules.LadderDeckOrders).Select(index => EncryptDecrypt.ins.OppProfile.MyDeck[index]);

    /// <summary>If not, offers the missing coins for gems; the entry is tried again once they have been credited.</summary>
    private bool CanPayGrandPrize(string offer)
    {
        long needCoin = GrandPrize.ins.MatchPrice - Profile.coin.GetLong();
        if (needCoin <= 0)
            return true;
        msgctrl.ins.ShowCoinConverMSG(offer, needCoin, StartGrandPrize, MsgBoxType.GrandPrize);
        return false;
    }
}
