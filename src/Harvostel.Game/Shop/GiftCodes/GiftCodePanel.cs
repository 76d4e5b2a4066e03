/*
 * Builds the gift code section in the shop around the input field that EncryptDecrypt owns, and
 * adds a menu entry that jumps to it. Checking and granting stay with EncryptDecrypt.
 */
namespace Harvostel.Game.Shop;

/// <summary>The shop's section for gift codes, and the menu entry that leads to it.</summary>
internal sealed class GiftCodePanel : Component
{
    protected override void OnCreate()
    {
        var (controller, shop) = (EncryptDecrypt.ins, ShopController.ins);
        var field = controller.ShopGiftCodeTxt;
        // Submitting the field and pressing the button run the same check, so both follow the same
        // rules.
        field.Submitted = controller.CheckGiftCode;
        var section = shop.AddSection(70, "کد هدیه", Theme.Teal, new Image(Panel.Paper).Sized(676, 236).With(
            new Image(Icons.Gift).At(Anchors.TopRight, -26, 18).Sized(96),
            Labels.PaperBody("کدهای هدیه در خبرها و صفحه های بازی منتشر می شوند.", 25).Aligned(Align.Right).At(Anchors.TopRight, -140, 22)
                .Sized(500, 88),
            new Node().At(Anchors.BottomRight, -26, -26).Sized(420, 84).With(field),
            Buttons.Confirm("دریافت", controller.CheckGiftCode).At(Anchors.BottomLeft, 26, -24).Sized(190, 86).Named("redeem code")));

        MoreMenu.ins.Add(20, Icons.Gift, "کد هدیه", Theme.Green, () =>
        {
            // The shop is brought up first, then scrolled to the section, and the field takes the
            // keyboard last, so the player can type at once.
            GuiManager.ins.LeaveForShop();
            shop.MyScroll.ScrollTo(section);
            field.TakeKeyboard();
        }).Named("gift code");
    }
}
