namespace Harvostel.Game.Events;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>
/// Both leagues in the main menu, with which it is shown. This part is the weekly one: its points, their count-up and its prize.
/// </summary>
public sealed partial class LeagueManager : Singleton<LeagueManager>
{
    private static readonly int BronzePackLevel = LeagueRules.PackLevel, RewardedRanks = LeagueRules.RewardedRanks;

    public int Bronze_CashRewardCount { get; private set; }
    public int Silver_CashRewardCount { get; private set; }
    public int Golden_CashRewardCount { get; private set; }

    /// <summary>The points that the count-up shows.</summary>
    public int MyTempPoint { get; set; }

    /// <summary>The points of the last match.</summary>
    public int AddingPointAmout { get; set; }

    public bool IsCountingUp => MenuAddingPointAnims.IsOn;

    public void Configure(RemoteConfigue configuration)
    {
        NormalLeague.SetRules(LeagueRules.WeeklyWins, LeagueRules.WeeklyLosses);
        if (configuration.WeeklyLeagueRewardCount is [var bronze, var silver, var golden, ..])
        {
            (Bronze_CashRewardCount, Silver_CashRewardCount, Golden_CashRewardCount) = (bronze, silver, golden);
            PopupManager.ins.IsMyLeagueHaveReward = true;
        }
        ConfigureRewarded(configuration);
    }

    public void ReadLogin()
    {
        LeagueBtn.Picture.Picture = LeagueTier.Of(Profile.leagueLevel.GetInt()).Crest;
        NormalLeague.SetPointData();
        RewardLeague.SetPointData();
        SetLeagueMyData(2);
        ShowClaim(RemoteConfigue.ins.LastRLLeagueTop3.Any(winner => winner.IsDone != 1 && EncryptDecrypt.ins.IsMe(winner.imei)));
        ShowPoints();
    }

    /// <summary>Takes what the reply to a match's start, win or revive says of the rewarded league, and shows both scores.</summary>
    public void ReadMatchReply(JsonData reply)
    {
        if (reply.Has("FinalRLPoint"))
            Profile.RewardLeaguePoint.Set(reply["FinalRLPoint"].Text);
        ShowPoints();
    }

    public void MatchStarted()
    {
        MenuAddingPointAnims.Hide();
        (NormalLeague.RankIsUpdate, AddingPointAmout) = (false, 0);
    }

    /// <summary>Counts the last match's points up on the menu, by the currency flights' count-up, which always reaches the total.</summary>
    public void AddPointAfterMatch()
    {
        EndGameWindow.ins.Node.Hide();
        if (AddingPointAmout <= 0)
        {
            PointsCounted();
            return;
        }
        MyPointTxt_NormalLeague.Text = Numbers.Points(MyTempPoint);
        NormalLeagueAnim.Play("AddMePoint");
        MovingCurencyGenerator.ins.CountPointsUp(MyTempPoint);
    }

    /// <summary>The count-up of the points has begun.</summary>
    public void CountingPoints() => MenuAddingPointAnims.Show();

    /// <summary>The count-up of the points is over, or there was none: both scores show what the profile holds.</summary>
    public void PointsCounted()
    {
        MenuAddingPointAnims.Hide();
        ShowPoints();
        OfferManager.ins.ShowOneOffer();
    }

    public void TestPointAfterMatch()
    {
        AddingPointAmout = 100;
        AddPointAfterMatch();
    }

    /// <param name="level">10 bronze, 11 silver, 12 golden. A level or a rank that has no pack is not offered.</param>
    public void OfferPrize(int level, int rank)
    {
        if (level - BronzePackLevel is < 0 or > 2 || rank < 1 || rank > RewardedRanks)
            return;
        GuiManager.ins.Greetings.Take(40, () => OfferPrizeInTurn(level, rank));
    }

    private IEnumerable<Wait> OfferPrizeInTurn(int level, int rank)
    {
        var tier = LeagueTier.Of(level - BronzePackLevel);
        (PackOpenController.ins.LeagueRewardLevel, PackOpenController.ins.LeagueRewardRank) = (level, rank);
        (LeagueRewardWin.Picture.Picture, LeagueRewardWin.Body.Text) =
            (tier.Crest, $"تبریک! هفته را در {tier.Name} با رتبه {rank} تمام کردی و یک بسته جایزه بردی.");
        LeagueRewardWin.Show();
        yield return Greetings.Closed(LeagueRewardWin, PackOpenController.ins);
    }

    private void ShowPoints()
    {
        MyPointTxt_NormalLeague.Text = Numbers.Points(Profile.Point.GetInt());
        ShowFace();
    }
}
