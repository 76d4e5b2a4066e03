namespace Harvostel.Game.State;

// The offer to open a counting pack at once, for gems.
public sealed partial class msgctrl
{
    private int packplace;
    private Pack? temppack;

    public void FinishNowMsg(int Lefttime, int place, Pack p)
    {
        (MyType, packplace, temppack) = (MsgBoxType.finishpack, place, p);
        ShowPrice(
            isEn ? "OPEN PACK?" : "باز کردن بسته؟",
            isEn ? "Open Pack Now?" : "مایلید بسته رو همین الان باز کنین؟",
            SlotKind.FinishPrice(Lefttime),
            PackArt.Of(p.Kind.Opener));
    }

    private void FinishPackNow()
    {
        if (temppack is not { } slot || !PackLimits.HasRoomFor(slot.Kind.CardCount))
            return;
        // The timer may have run out while the question was up.
        int gems = slot.intime ? Price : 0, place = packplace;
        if (Profile.gem.GetInt() < gems)
        {
            GotoShopMsg();
            return;
        }

        temppack = null;
        Hide();
        GamerDataPanel.AddGemToServer(-gems, () =>
        {
            Profile.updatePack(place, -10);
            slot.OpenPack();
        });
    }
}
