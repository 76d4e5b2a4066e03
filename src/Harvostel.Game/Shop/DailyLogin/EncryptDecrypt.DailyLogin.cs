/*
 * Books an energy reward with the server; on success the caller's callback runs before the pack
 * opener shows any energy.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    public void GetDailyreward(int amount, Action taken) => GetDailyRewardv2(amount, taken);

    public void GetDailyRewardv2(int amount, Action taken) =>
        Request("GetDailyReward.php", new() { ["userid"] = UserId, ["amount"] = amount }).Send(_ =>
        {
            taken();
            if (amount > 0)
                PackOpenController.ins.JustAddEnergy(amount);
        });
}
