/*
 * Holds one step's target, its free and VIP rewards and the state of each. SetFromJson and
 * SetListFromstring both load through Set, which puts both states back to Normal, so SetStatus has
 * to come after them.
 */
namespace Harvostel.Game.State;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>One step of the season pass: a record, despite its name.</summary>
public sealed class BattlePassPanel(
    bool isHaveFreeReward = false, string FreeRewardType = "", int FreeRewardCount = 0, string VipRewardType = "", int VipRewardCount = 0)
{
    /// <summary>
    /// SetStatus casts 1 and 2 straight to this enum and to VipStatus, so the order of the members
    /// matters.
    /// </summary>
    public enum FreeStatus
    {
        Normal,
        ReadyToCollect,
        Collected,
    }

    public enum VipStatus
    {
        Normal,
        ReadyToCollect,
        Collected,
        /// <summary>
        /// SetStatus turns 3 into Normal, so this state is reached only through the setter of
        /// MyVipStatus.
        /// </summary>
        Lock,
    }

    public int Step { get; private set; }
    public int Target { get; private set; }
    /// <summary>
    /// Taken from the constructor's argument at first; after a load it follows from a free amount
    /// above 0.
    /// </summary>
    public bool IsHaveFreeReward { get; private set; } = isHaveFreeReward;
    public string FreeType { get; private set; } = FreeRewardType;
    public int FreeAmount { get; private set; } = FreeRewardCount;
    public string VipType { get; private set; } = VipRewardType;
    public int VipAmount { get; private set; } = VipRewardCount;
    public FreeStatus MyFreeStatus { get; set; }
    public VipStatus MyVipStatus { get; set; }
    public bool IsTicketPanel => FreeAmount == 1;

    public BattlePassPanel SetFromJson(JsonData js)
    {
        Set(js["Step"].Int, js["Target"].Int, js["FreeType"].Text, js["FreeAmount"].Int, js["VipType"].Text, js["VipAmount"].Int);
        return this;
    }

    public void SetListFromstring(string s)
    {
        // When Split gives null, the step keeps its old values. The text "3,50,coin,0,gem,5" gives
        // step 3 with target 50 and no free reward.
        if (CommaText.Split(s, 6) is { } fields)
            Set(fields.Int(0), fields.Int(1), fields[2], fields.Int(3), fields[4], fields.Int(5));
    }

    /// <summary>1 is ready to collect and 2 collected; anything else is neither.</summary>
    public void SetStatus(int freeStatus, int vipStatus)
    {
        // Without a free reward the free state stays as it was, which is Normal after a load.
        if (IsHaveFreeReward)
            MyFreeStatus = freeStatus is 1 or 2 ? (FreeStatus)freeStatus : FreeStatus.Normal;
        MyVipStatus = vipStatus is 1 or 2 ? (VipStatus)vipStatus : VipStatus.Normal;
    }

    private void Set(int step, int target, string freeType, int freeAmount, string vipType, int vipAmount)
    {
        (Step, Target, FreeType, FreeAmount, VipType, VipAmount) = (step, target, freeType, freeAmount, vipType, vipAmount);
        (IsHaveFreeReward, MyFreeStatus, MyVipStatus) = (freeAmount > 0, FreeStatus.Normal, VipStatus.Normal);
    }
}
