using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Match;

// How each mode comes to its opponent's deck, its caption and its opening.
public sealed partial class SquenceControler
{
    public void SetOppProfile(OpponentProfile OppProfile)
    {
        OpponentProfile = OppProfile;
        UserMatchDataManager.SetLogos(Opponent.level.GetInt(), Opponent.LogoId.GetInt());
    }

    /// <summary>Starts a match of the current mode, whichever that is.</summary>
    public void StartExibitionMatch()
    {
        FestivalManager.ins.MatchStarted();
        switch (Mode)
        {
            case GameMode.SeasonMatch:
                StartSeasonMatch();
                break;
            case GameMode.Exibition:
                StartExhibition();
                break;
            case GameMode.GrandPrize:
                if (CanPayGrandPrize("خرید کمبود سکه با الماس؟"))
                    StartGrandPrize();
                break;
            case GameMode.GardanShekanan or GameMode.Toure2:
                StartGardanShekanan();
                break;
        }
    }

    public void StartSeasonMatch()
    {
        StartNewGame(TourName, Opponent.MyDeck);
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
        StartNewGame("جایزه بزرگ", grandPrize.AwayDeck);
        grandPrize.Setp2Name();
        SoundManager.ins.ChangetoOppFinded();
        ShowPrematchHelp();
    }

    private void StartExhibition()
    {
        if (IsTraining)
        {
            // The training opponent is nobody that a search has found, so his own logo stands beside his name.
            UserMatchDataManager.SetLogos(TrainProfile.level.GetInt(), TrainProfile.LogoId.GetInt());
            StartNewGame(IsEn ? "TRAIN MATCH" : "بازی تمرینی", TrainProfile.MyCards);
            ShowPrematchHelp();
        }
        else
        {
            StartNewGame(IsEn ? "EXHIBITION MATCH" : "مسابقه دوستانه", Opponent.MyDeck);
            After(1, SmashLogo);
        }
        Analytics.Progression(Progress.Start, Profile.level.GetInt(), "ExibitionMatch");
    }

    private void StartGardanShekanan()
    {
        GuiManager.ins.LadderOfMatch.MatchBegan();
        StartNewGame(Mode == GameMode.GardanShekanan ? "گردن شکنان" : RemoteConfigue.ins.Tour2Name, SetAwayRandWrestler());
        ShowPrematchHelp();
        Analytics.Progression(Progress.Start, Profile.level.GetInt(), "Gardansshekanan");
    }

    private static IEnumerable<Wrestler> SetAwayRandWrestler() =>
        Random.Pick(MatchRules.LadderDeckOrders).Select(index => EncryptDecrypt.ins.OppProfile.MyDeck[index]);

    /// <summary>If not, offers the missing coins for gems; the entry is tried again once they have been credited.</summary>
    private bool CanPayGrandPrize(string offer)
    {
        long needCoin = GrandPrize.ins.MatchPrice - Profile.coin.GetLong();
        if (needCoin <= 0)
            return true;
        msgctrl.ins.MyType = MsgBoxType.GrandPrize;
        msgctrl.ins.ShowCoinConverMSG(offer, needCoin, StartGrandPrize);
        return false;
    }
}
