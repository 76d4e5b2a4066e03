/*
 * Shows one step of the ladder as a panel with a progress bar, a prize tile and a claim spot. It
 * holds no progress of its own: RefreshState reads it all from the manager, whose progress event
 * triggers the call. A tap on the claim spot goes to the manager's Claim, and the redraw comes
 * back by the same event.
 */
namespace Harvostel.Game.Events;

/// <summary>One step of the match challenge: its target, the progress towards it and its prize.</summary>
public sealed class MatchChallengeReward : Image
{
    private readonly MatchChallengeManager manager;
    private readonly ChallengeRewardElement data;
    private readonly int stepIndex;
    private readonly RewardTile prize;
    private readonly ClaimSpot claim;
    private readonly ProgressBar progress = new(Theme.Gold, 310, 36);

    public MatchChallengeReward(MatchChallengeManager mgr, ChallengeRewardElement d, int index) : base(Panel.Navy)
    {
        (manager, data, stepIndex) = (mgr, d, index);
        prize = new RewardTile(Icons.Cards, $"x{d.Count}", Theme.Teal, 128);
        claim = new ClaimSpot($"claim step {index}", () => mgr.Claim(index));
        this.Sized(672, 158).With(
            prize.At(Anchors.Right, -16),
            Labels.Title($"{d.MyTarget} مسابقه بده!", 38).Aligned(Align.Right).At(Anchors.Right, -164, -28).Sized(310, 56),
            progress.At(Anchors.Right, -164, 30),
            claim);
    }

    /// <summary>
    /// The cast to float keeps the division from being a whole-number one: 3 matches of 5 fill 0.6
    /// of the bar, not 0.
    /// </summary>
    public void RefreshState()
    {
        (progress.Label.Text, progress.Bar.Amount) =
            ($"{manager.TotalMatches}/{data.MyTarget}", (float)manager.TotalMatches / data.MyTarget);
        // Must be set before the next line, which reads it back for the claim spot.
        prize.IsClaimed = manager.IsClaimed(stepIndex);
        claim.ShowState(manager.CanClaim(stepIndex), prize.IsClaimed);
    }
}
