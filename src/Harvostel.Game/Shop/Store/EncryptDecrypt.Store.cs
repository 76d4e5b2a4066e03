namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    public void GetGift(int type, int count, Action taken) => GetGiftV2(type, count, taken);

    /// <param name="type">0 coins, 1 gems, 2 energy.</param>
    public void GetGiftV2(int type, int count, Action taken)
    {
        int today = RemoteConfigue.ins.DayOfMonth;
        Request("GetDailyDealGift.php", new() { ["TodayDay"] = today, ["GiftType"] = type, ["GiftCount"] = count })
            .OnFailure(failure =>
            {
                if (failure.Status != Conflict)
                {
                    msgctrl.ins.ShowMessage(ConnectionCaption);
                    return;
                }
                // Another device of the account, or an earlier run, has had it: asking again would only be refused again.
                Profile.LastGetReward.Set(today);
                taken();
                msgctrl.ins.InfoMsg("هدیه امروز", "هدیه امروز رو قبلا گرفتی. فردا یه هدیه تازه منتظرته!");
            })
            .Send(_ =>
            {
                Profile.LastGetReward.Set(today);
                taken();
                ShowGranted(type, count);
            });
    }

    /// <summary>Hands over a gift whose currency the server names by number.</summary>
    private static void ShowGranted(int type, int count)
    {
        var opener = PackOpenController.ins;
        Action<int, Action?>[] displays = [opener.JustAddCoin, opener.JustAddGem, opener.JustAddEnergy];
        displays[type](count, null);
    }
}
