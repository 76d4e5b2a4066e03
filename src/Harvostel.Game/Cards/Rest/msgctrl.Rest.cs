/*
 * Opens the message box around the rest panel, then hands that panel the base price and the card's
 * GenId.
 */
namespace Harvostel.Game.State;

public sealed partial class msgctrl
{
    private readonly EndRestMsg endRestMsg = new();

    public void EndRest(int price, int Genid)
    {
        Show(isEn ? "End Rest?" : "اتمام استراحت؟", "", endRestMsg);
        endRestMsg.ShowPanel(price, Genid);
    }
}
