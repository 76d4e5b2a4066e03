/*
 * Sends the invitation and page-following requests and passes their replies to the windows that
 * show them. InviteRequest adds the player's identity to the two calls that serve InviteManager;
 * the others build their own bodies. Rewards appear on screen only in the reply handlers, so a
 * failed request leaves the display and the stored follow flags as they were.
 */
namespace Harvostel.Game.Backend;

// Invitations and the reward for following the game's pages. The server pays each in the operation that records it.
public sealed partial class EncryptDecrypt
{
    private static readonly int ShareCoins = ReferralRewards.ShareCoins;

    /// <summary>Where the player types the share id of whoever brought them to the game.</summary>
    public InputField InvateCodeName { get; } = Fields.Text("شناسه معرف", 16);

    /// <summary>
    /// The reply must carry a non-empty code; SetData then fills the invitation window and opens
    /// it.
    /// </summary>
    public void GetMyInviteCode() =>
        InviteRequest("GetMyInviteCode.php", []).Requiring(reply => reply["InviteCode"].Text.Length > 0).Send(reply =>
            InviteManager.ins.SetData(reply["InviteCode"].Text, reply["InviteCount"].Int, reply["GotInviteReward"].Text == "yes"));

    public void CheckInviteCode(string code) => InviteRequest("CheckInviteCode.php", new() { ["InviterCode"] = code }).Send(reply =>
    {
        // Any status but the exact text "true" counts as a refusal.
        if (reply["Status"].Text != "true")
        {
            InviteManager.RefuseCode();
            return;
        }
        GamerDataPanel.ins.AddGem(InviteManager.RewardGems);
        // The ticket count is a total taken from the reply, whereas the gems above are added as an
        // increment.
        OlympicQLManager.ins.TicketCountTxt.Text = reply["TicketCount"].Text;
        InviteManager.ins.GiveInviteReward();
    });

    public void InvateCheck()
    {
        // Turns 0 into 1 and 1 into 0 on each call, even when the field turns out to be empty.
        AddressTurn = 1 - AddressTurn;
        if (InvateCodeName.Text.Length == 0)
            msgctrl.ins.ShowMessage("نام خود را وارد کنید");
        else
            InvateV2();
    }

    public void InvateV2() => Request("Invate.php", new() { ["shareId"] = InvateCodeName.Text })
        .OnFailure(_ => msgctrl.ins.ShowMessage(ConnectionCaption))
        .Send(reply =>
        {
            // The field is cleared only on success, so a mistyped id stays there to be corrected.
            if (reply["State"].Text == "ok")
            {
                GamerDataPanel.ins.AddCoin(ShareCoins);
                InvateCodeName.Text = "";
            }
            msgctrl.ins.ShowMessage(reply["State"].Text switch
            {
                "ok" => $"تبریک {ShareCoins} سکه جایزه گرفتی",
                "no" => "کاربری با این کد پیدا نشد",
                _ => "- دعوت ارتباط با سرور برقرا نشد اینرتنت خودتون رو بررسی کنید",
            });
        });

    public void GetReferral() => GetReferralDataV2();

    public void GetReferralDataV2() => Request("GetReferralData.php", new() { ["id"] = UserId })
        .OnFailure(ConnectionCaption, DeliveryFailure)
        .Send(reply => Referral.ins.SetReferralData(reply["isInstaGive"].Text, reply["isTelGive"].Text, reply["invitec"].Text));

    public void UpdateReferralDataV2(bool istel)
    {
        var referral = Referral.ins;
        var page = istel ? referral.Telegram : referral.Instagram;
        if (page.IsRewarded)
        {
            page.Open();
            return;
        }

        // The request carries both pages: tapping Telegram while Instagram is unrewarded sends tel
        // "1" and insta "0".
        string Flag(FollowRow row) => row == page || row.IsRewarded ? "1" : "0";
        Request("UpdateReferralData.php",
            new() { ["id"] = UserId, ["insta"] = Flag(referral.Instagram), ["tel"] = Flag(referral.Telegram) })
            .OnFailure(ConnectionCaption, DeliveryFailure)
            .Send(reply =>
            {
                // Set only after the reply, so that a failure leaves the page to be tried again.
                page.IsRewarded = true;
                page.Open();
                referral.Node.Hide();
                if (reply["gems"].Int > 0)
                    PackOpenController.ins.JustAddGem(reply["gems"].Int);
            });
    }

    /// <summary>
    /// Writes the identity into the caller's own body, beside the entries already there.
    /// </summary>
    private ServerRequest InviteRequest(string operation, JsonObject body)
    {
        (body["userid"], body["logoid"], body["name"]) = (UserId, Profile.LogoId.GetInt(), $"{Profile.name}");
        return Request(operation, body).OnFailure(_ => msgctrl.ins.ShowMessage(ConnectionCaption));
    }
}
