/*
 * Tests the card limit and the gem balance through one helper that also shows the message, so a
 * caller only has to stop on false.
 */
namespace Harvostel.Game.Cards;

/// <summary>What can keep a pack shut. Each check tells the player when it fails.</summary>
public static class PackLimits
{
    public static bool HasRoomFor(int cards)
    {
        int limit = EncryptDecrypt.ins.CardCountLimit;
        // The total must stay below the limit: with a limit of 100, three more cards fit on 96 but
        // not on 97.
        return Check(
            Profile.MyCards.Count + cards < limit,
            $"تعداد کارت بیش از {limit}",
            "تعداد کارت های شما پس از باز کردن بسته بیش از حد مجاز است، لطفا کارت های خود را ارتقاء دهید ");
    }

    public static bool CanPay(int gems) => Check(Profile.gem.GetInt() >= gems, "کمبود الماس", "الماس شما برای خرید کافی نیست!");

    private static bool Check(bool holds, string caption, string text)
    {
        if (!holds)
            msgctrl.ins.InfoMsg(caption, text);
        return holds;
    }
}
