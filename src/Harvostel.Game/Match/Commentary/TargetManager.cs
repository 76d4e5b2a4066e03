namespace Harvostel.Game.Match;

/// <summary>A goal with a reward of gems, coins or energy, which can be collected once each time it is unlocked.</summary>
/// <param name="RewardType">0 gems, 1 coins, 2 energy.</param>
public sealed class TargetManager(string goal, int RewardType, int RewardCount) : Component
{
    private static readonly Picture[] AllRewardIm = [Icons.Gem, Icons.Coin, Icons.Energy];

    private readonly Node LockBn = new Image(Icons.Lock).At(Anchors.Left, 60, 0).Sized(64);
    private readonly SlabButton OpenBtn = new SlabButton(Theme.Green, "دریافت").At(Anchors.Left, 16, 0).Sized(160, 76).Hidden();

    /// <summary>How often the reward has been collected.</summary>
    public int Nowlevel { get; private set; }

    public void UnlockReward() => (LockBn.IsOn, OpenBtn.IsOn) = (false, true);

    public void ColectReward()
    {
        Nowlevel++;
        (LockBn.IsOn, OpenBtn.IsOn) = (true, false);
        switch (RewardType)
        {
            case 0:
                GamerDataPanel.AddGemToServer(RewardCount);
                break;
            case 1:
                GamerDataPanel.AddCoinToServer(RewardCount);
                break;
            case 2:
                GamerDataPanel.AddEnergyToServer(RewardCount);
                break;
        }
    }

    protected override Node Build()
    {
        OpenBtn.Tapped = ColectReward;
        return new Image(Panel.Navy).Sized(640, 120).With(
            new Image(AllRewardIm.ElementAtOrDefault(RewardType) ?? Icons.Gift).At(Anchors.TopRight, -26, 10).Sized(68),
            Labels.Title(Numbers.Grouped(RewardCount), 28).At(Anchors.BottomRight, -10, -6).Sized(100, 38),
            Labels.Body(goal).Fill(190, 10, 120, 10),
            LockBn,
            OpenBtn);
    }
}
