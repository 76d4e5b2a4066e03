/*
 * Redeems gift codes typed in the shop. CheckGiftCode tests the length and passes the code to
 * CheckGiftcodeV2, which asks the server and either explains a refusal or hands the gift to
 * TakeCodeGift.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    private const int SeasonGiftType = 3;

    /// <summary>The most that a code gives, by type: coins, gems, energy, season currency.</summary>
    private static readonly int[] GiftCaps = [2000, 500, 2000, 2000];

    public InputField ShopGiftCodeTxt { get; } = Fields.Text("کد هدیه", 16);

    public void CheckGiftCode()
    {
        // Texts shorter than 4 or longer than 9 characters get the wrong-code message without a
        // request.
        if (ShopGiftCodeTxt.Text.Length is >= 4 and <= 9)
            CheckGiftcodeV2(ShopGiftCodeTxt.Text.ReplaceLineEndings("").Trim());
        else
            SayWrongCode();
    }

    /// <summary>
    /// A reply must be one of the two refusals or carry a type from 0 to 3 with an amount above
    /// zero. That range keeps the lookup in GiftCaps within bounds, so a new type needs a cap as
    /// well.
    /// </summary>
    public void CheckGiftcodeV2(string code) => Request("CheckGiftcodenew.php", new() { ["userid"] = UserId, ["code"] = code })
        .Requiring(reply =>
            reply["State"].Text is "notfound" or "gived"
                || (reply.Has("type") && reply["type"].Int is >= 0 and <= SeasonGiftType && reply["amount"].Int > 0))
        .OnFailure(ConnectionCaption, DeliveryFailure)
        .Send(reply =>
        {
            if (reply["State"].Text == "notfound")
                SayWrongCode();
            else if (reply["State"].Text == "gived")
                msgctrl.ins.InfoMsg(
                    "کد تکراری",
                    "شما یک بار جایزه این کد را دریافت نموده اید، "
                    + "برای دریافت کد های جدید به کانال تلگرام و صفحه اینستاگرام بازی بپیوندید!");
            else
                TakeCodeGift(reply["type"].Int, reply["amount"].Int);
        });

    private static void SayWrongCode() =>
        msgctrl.ins.InfoMsg(
            "کد اشتباه", "متاسفانه کد وارد شده اشتباه می باشد. برای دریافت کد های جدید به کانال تلگرام و صفحه اینستاگرام بازی بپیوندید!");

    private void TakeCodeGift(int type, int amount)
    {
        // The field is emptied only for a granted code; a refused one stays there to be corrected.
        ShopGiftCodeTxt.Text = "";
        // A reply of type 1 with 800 is cut to 500, the second cap.
        amount = Math.Min(amount, GiftCaps[type]);
        if (type != SeasonGiftType)
        {
            ShowGranted(type, amount);
            return;
        }
        // Season currency is added to the profile here, before the event's display is told to
        // update; the other types go through ShowGranted instead.
        Profile.SeasonCur.Add(amount);
        SeasonEvent.ins.UpdateCurency();
        Banner.ins.Show(Icons.Gift, "تبریک!", $"{amount} عیدی گرفتی.");
    }
}
