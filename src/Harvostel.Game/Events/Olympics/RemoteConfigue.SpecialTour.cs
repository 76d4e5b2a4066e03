namespace Harvostel.Game.Backend;

// The special event, which is the Olympic race and its lottery: the operator switches its button on and names it.
public sealed partial class RemoteConfigue
{
    public static MenuTile SpecialTurBtn => OlympicManager.ins.SpecialTurBtn;
    public static Label SpecialTourBtnName => SpecialTurBtn.Title;
    public static Label SpecialTourLooteryReward => PopupManager.ins.LotteryReward;
    public static Label SpecialTourPopupCap => PopupManager.ins.Caption;

    internal void ApplySpecialTour()
    {
        if (FindConfigueAsString("IsSpecialTourBtnActive") != "yes")
        {
            SpecialTurBtn.Hide();
            return;
        }
        SpecialTourBtnName.Text = FindConfigueAsString("SpecialTourBtnName");
        SpecialTourLooteryReward.Text = FindConfigueAsString("SpecialTourLooteryReward");
        SpecialTourPopupCap.Text = "رویداد " + SpecialTourBtnName.Text + "!";
    }
}
