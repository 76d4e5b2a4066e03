/*
 * Sends the climb's three requests; a start or a claim goes on in its reply handler, while the
 * reply to a reported defeat is ignored.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    public void StartSkyAdventure() =>
        Request("StartSkyAdventure.php").Send(reply => MiniGameManager.ins.StartSkyAdventure(reply["EndTime"].Int));

    public void SkyAdventureClaimReward(int Amount) =>
        Request("SkyAdventureClaimReward.php", new() { ["count"] = Amount }).Send(_ => SkyAdventure.ins.SusscesfullRewardClaim());

    public void SkyAdventureFail() => Request("SkyAdventureFail.php").Send(_ => { });
}
