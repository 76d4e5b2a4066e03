namespace Harvostel.Game.Events;

/// <summary>The season pass: a ladder of steps that stars climb, with a free and a VIP reward on each. This part is the season's
/// state.</summary>
public sealed partial class SeasonPass : Singleton<SeasonPass>
{
    public IReadOnlyList<BattlePassPanel> AllBattlePassPanel { get; private set; } = [];

    /// <summary>The step whose target the player is filling.</summary>
    public int NowPassStep { get; private set; }

    public int NowStarTarget { get; private set; }
    public bool IsHaveVip { get; private set; }
    public int NowSeasonDay { get; private set; }
    public string SeasonTitle { get; private set; } = "";
    public int SeasonEndUnix { get; private set; }

    public bool IsHaveActiveReward => AllBattlePassPanel.Any(step =>
        step is { IsHaveFreeReward: true, MyFreeStatus: BattlePassPanel.FreeStatus.ReadyToCollect }
        || (IsHaveVip && step.MyVipStatus == BattlePassPanel.VipStatus.ReadyToCollect));

    /// <summary>Takes the whole season from the server.</summary>
    public void Read(JsonData reply)
    {
        if (reply["SeasonEndUnix"].Int != SeasonEndUnix)
            MyTickerMenu.Clear();
        (NowPassStep, NowSeasonDay, IsHaveVip) = (reply["SeasonPassStep"].Int, reply["NowSeasonDay"].Int, reply["IsHaveVIPPass"].Int == 1);
        (SeasonTitle, SeasonEndUnix, MainMenuBtnTimeTxt.Text) =
            (reply["SeasonTitle"].Text, reply["SeasonEndUnix"].Int, reply["MainMenuTime"].Text);
        AllBattlePassPanel = [.. reply["AllReward"].Items.Select(step => new BattlePassPanel().SetFromJson(step))];
        if (reply["AllTicket"].Text.Length > 2)
            MyTickerMenu.SetTicketData(reply["AllTicket"].Text);
        foreach (var state in reply["MyPassSteps"].Items)
            AllBattlePassPanel.ElementAtOrDefault(state["Step"].Int)?.SetStatus(state["FreePass"].Int, state["VipPass"].Int);
        IsSeasonRewardSet = false;
        SetBasicData();
    }

    /// <summary>Takes the stars of a win's report, if it names any.</summary>
    public void ReadWin(JsonData reply)
    {
        if (!reply.Has("SeasonPassStep"))
            return;
        Profile.SeasonStar.Set(reply["StarCount"].Text);
        UpdateAfterMatch(reply["SeasonPassStep"].Int);
    }

    public void UpdateAfterMatch(int Step)
    {
        if (Step > NowPassStep)
            AllBattlePassPanel.ElementAtOrDefault(Step - 1)?.SetStatus(freeStatus: 1, vipStatus: 1);
        NowPassStep = Step;
        SetBasicData();
    }

    /// <summary>The VIP track has been delivered: the name plates shine, the steps unlock and the offer closes.</summary>
    public void GrantVip()
    {
        IsHaveVip = true;
        SeasonPassBuyWindow.Hide();
        SetBasicData();
        SeasonEvent.ins.VipisActiveNow();
    }

    /// <summary>Brings the screen and the menu's tile in line with the state. The panels are built only while they can be seen.</summary>
    public void SetBasicData()
    {
        int stars = Profile.SeasonStar.GetInt();
        NowStarTarget = AllBattlePassPanel.ElementAtOrDefault(NowPassStep)?.Target ?? NowStarTarget;
        SeasonTitleTxt.Text = SeasonTitle;
        PassFill.Bar.Amount = stars > 0 ? PassRules.Fill(stars, NowStarTarget) : 0;
        PassStarTxt.Text = NowStarTarget > 0 ? $"{stars}/{NowStarTarget}" : $"{stars}";
        TargetStepTxt.Text = MainMenuPassStepTxt.Text = $"{NowPassStep}";
        MainMenuPassStepIm.Picture = IsHaveActiveReward ? ActiveStepSp : DeactiveStepSp;
        (BuyBtn.IsOn, BuyedBtn.IsOn) = (!IsHaveVip, IsHaveVip);
        AllNameAnim.ForEach(shine => shine.IsOn = IsHaveVip);
        WriteCountdown();
        if (IsShown && !IsSeasonRewardSet)
            SetRewardData();
        AllPassGift.ForEach(panel => panel.RefreshData());
    }
}
