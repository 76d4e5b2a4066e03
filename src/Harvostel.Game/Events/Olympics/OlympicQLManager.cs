namespace Harvostel.Game.Events;

/// <summary>The Olympic qualification: a race for stars against three rivals, with a lottery ticket at each target.</summary>
public sealed partial class OlympicQLManager : Singleton<OlympicQLManager>
{
    public bool IsOlympicQlActive { get; private set; }
    public Label TicketCountTxt { get; } = Labels.Number("0");
}
