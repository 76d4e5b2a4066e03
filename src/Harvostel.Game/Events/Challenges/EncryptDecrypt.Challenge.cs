/*
 * Claims a challenge prize from the server; a reply without success takes the same path as a
 * failed request, where the caller's callback runs before the error is shown.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    public void ClaimChallengeReward(ChallengeRewardElement RE, Action failed) =>
        Request("ClaimChallengeReward.php", new() { ["count"] = RE.Count, ["type"] = RE.Type })
            .Requiring(reply => reply["success"].Bool)
            .OnFailure(_ =>
            {
                failed();
                FunctionError.Show();
            })
            .Send(reply =>
            {
                SoundManager.ins.PlayClapping();
                MovingCurencyGenerator.ins.TakeClaimedPicks(RE.Count);
                // The total comes from the reply and is not added up here.
                DraftPicks.ins.RemainPicks = reply["remain_picks"].Int;
            });
}
