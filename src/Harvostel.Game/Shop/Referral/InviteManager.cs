/*
 * Controls what the invitation window shows. SetData fills it from the server's reply and opens
 * it, CheckInvitecode sends a friend's code, and the answer comes back through RefuseCode or
 * GiveInviteReward.
 */
namespace Harvostel.Game.Shop;

/// <summary>The invitation window: the player's own code, who has used it, and the field for a friend's.</summary>
public sealed partial class InviteManager : Singleton<InviteManager>
{
    public static readonly int RewardGems = ReferralRewards.InviteGems;

    private static readonly string CodeCharacters = ReferralRewards.CodeCharacters;
    private const int ShortestCode = 5;

    /// <summary>
    /// Read from the label, so it holds no code until SetData has run.
    /// </summary>
    public string MyInviteId => InviteCodeTxt.Text;

    /// <summary>
    /// Characters are drawn independently and may repeat; a length of 0 gives an empty string.
    /// </summary>
    public static string GenerateCode(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => CodeCharacters[Random.Below(CodeCharacters.Length)]));

    public static void RefuseCode() => msgctrl.ins.InfoMsg("خطا", "متاسفانه کد صحیح نیست یا قبلا جایزه کد رو گرفتی!");

    public void SetData(string code, int InviteCount, bool GotRewardOneTime)
    {
        InviteCodeTxt.Text = code;
        // A count of 2 lights slots 0 and 1; 5 or more light the whole row.
        foreach (var (i, slot) in AllInviteBack.Index())
            (slot.IsGrey, slot.Alpha) = i < InviteCount ? (false, 1) : (true, 0.45f);
        (GetRewardLocker.IsOn, entry.IsOn) = (GotRewardOneTime, !GotRewardOneTime);
        Node.Show();
    }

    public void CheckInvitecode()
    {
        // Codes under five characters are refused without a request.
        if (InviterCodeInput.Text.Length < ShortestCode)
            RefuseCode();
        else
            EncryptDecrypt.ins.CheckInviteCode(InviterCodeInput.Text);
    }

    public void GiveInviteReward()
    {
        (GetRewardLocker.IsOn, entry.IsOn) = (true, false);
        GiveInviteRewardWindow.Show();
    }

    protected override void OnEnable() =>
        (LotteryInvitePanel.IsOn, NormalInvitePanel.IsOn) =
            (OlympicQLManager.ins.IsOlympicQlActive, !OlympicQLManager.ins.IsOlympicQlActive);
}
