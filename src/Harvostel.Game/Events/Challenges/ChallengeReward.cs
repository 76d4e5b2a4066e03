namespace Harvostel.Game.Events;

/// <summary>One prize of the timed challenge, with its target and its collect button.</summary>
public sealed class ChallengeReward : Image
{
    private readonly ChallengeRewardElement reward;
    private readonly int level;
    private readonly RewardTile tile;
    private readonly ClaimSpot claim;

    public ChallengeReward(ChallengeRewardElement reward, int id) : base(Panel.Navy)
    {
        (this.reward, level) = (reward, id);
        tile = new RewardTile(Icons.OfCurrency(reward.Type), $"{reward.Count}", side: 96);
        claim = new ClaimSpot($"collect {id}", () => ChallegeManager.ins.CollectReward(id));
        this.Sized(596, 112).With(
            Labels.Title($"{reward.MyTarget} مسابقه", 40).Aligned(Align.Right).At(Anchors.Right, -24).Sized(230, 60),
            tile.At(-10, 0), claim);
    }

    /// <param name="name">What the server knows this prize of this period by.</param>
    public void Collect(string name, Action granted) =>
        EncryptDecrypt.ins.GrantOnce(
            name, reward.Type, reward.Count, granted, new JsonObject { ["reason"] = "challenge", ["level"] = level });

    public void ShowState(bool isReady, bool isCollected)
    {
        tile.IsClaimed = isCollected;
        claim.ShowState(isReady, isCollected);
    }
}
