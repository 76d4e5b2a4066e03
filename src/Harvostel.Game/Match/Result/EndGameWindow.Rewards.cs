namespace Harvostel.Game.Match;

// What a win has brought. The win's reply stores the amounts, then has them shown.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class EndGameWindow
{
    public int WinCoin { get; set; }
    public int WinEnergy { get; set; }
    public int WinCup { get; set; }

    /// <summary>The league points that the win credited, before the coach's share.</summary>
    public int WinPoint { get; set; }
    public int BaseStarCount { get; set; }
    public int ExtraStarCount { get; set; }
    public int FestivalCoachBonusStar { get; set; }
    public int DraftPickCount { get; set; }

    public static void GivePointReward() => PackOpenController.ins.JustAddCur = true;

    public void SetReultWindowData(int coach_coin, int coach_energy, int coach_point, int coach_cup)
    {
        (GuaranteeLoading.IsOn, WinPanel.IsOn, ReturnMenuBtn.IsOn) = (false, true, true);
        if (Shown.PaysCups)
        {
            // The season's amounts include the coach's shares; an exhibition's do not.
            CoinPanel.Show(WinCoin - coach_coin, coach_coin);
            EnergyPanel.Show(WinEnergy - coach_energy, coach_energy);
            CupPanel.Show(WinCup - coach_cup, coach_cup, evenNoShare: false);
        }
        else
        {
            CoinPanel.Show(WinCoin, coach_coin);
            EnergyPanel.Show(WinEnergy, coach_energy);
            PointPanel.Show(WinPoint, coach_point, evenNoShare: false);
            int boosted = SquenceControler.ins.IsHaveActivePointBooster ? LeagueRules.PointBooster : 0;
            ExtraPoint_Txt.Text = RewardLine.Plus(boosted + Math.Max(0, EncryptDecrypt.ins.OlympianMatchCount));
            ShowStars();
        }

        DraftPickPanel.IsOn = DraftPickCount > 0 || DraftPicks.ins.RemainPicks < DraftClasses.MostPicks;
        MaxPickPanel.IsOn = !DraftPickPanel.IsOn;
        DraftPickPanel.Amount.Text = RewardLine.Plus(DraftPickCount);
        draftButton.IsOn = Shown.PaysDraftPicks;
        SlideRewardsIn();
    }

    /// <summary>The cups that a cup booster has added, if any.</summary>
    public void ShowCupBoost(int cups)
    {
        CupPanel.MarkBonus(booster: cups > 0, olympian: false);
        CupPanel.ExtraTxt.Text = RewardLine.Plus(cups);
    }

    private void ShowStars()
    {
        if (BaseStarCount <= 0)
            return;
        StarPanel.Show(BaseStarCount, FestivalCoachBonusStar);
        (StarPanel.ExtraPanel.IsOn, StarPanel.ExtraTxt.Text) = (ExtraStarCount > 0, RewardLine.Plus(ExtraStarCount));
    }
}
