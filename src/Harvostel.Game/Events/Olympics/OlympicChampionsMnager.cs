/*
 * Turns the tier's flags into the card's single button. OlympicManager sets the flags in
 * ReadCalendar and ShowTiers, and nothing changes on screen until SetData runs.
 */
namespace Harvostel.Game.Events;

/// <summary>One championship tier's card. Its flags are only ever set during a run.</summary>
public sealed class OlympicChampionsMnager(int tier, SKColor colour, string levels) : StageCard(
    OlympicArt.AllTitleRewardSp[tier], colour, "قهرمانی رده " + OlympicRules.TierName(tier),
    $"{levels}\nبا دست کم {OlympicRules.EntryStars} ستاره")
{
    private string remainTime = "به زودی";

    public bool IsWating { get; set; }
    public bool StartedByMe { get; set; }
    public bool Locked { get; set; }
    public bool Ended { get; set; }

    /// <summary>
    /// UntilChampionship gives null in the last minute and for negative values, and the former text
    /// then stays.
    /// </summary>
    public void SetWaitTime(int remaintime) => remainTime = OlympicRules.UntilChampionship(remaintime) ?? remainTime;

    /// <summary>
    /// The first true flag wins: an ended tier opens its stand even for a player who is locked out
    /// of it.
    /// </summary>
    public void SetData()
    {
        if (Ended)
            ShowEnded(OpenStand);
        else if (IsWating)
            ShowWaiting(remainTime);
        else if (Locked)
            Offer(Theme.Navy, "قفل", Icons.Lock, null);
        else if (StartedByMe)
            ShowContinue(OpenStand);
        else
            Offer(Theme.Green, "شروع", null, () => EncryptDecrypt.ins.AddMeToOlympicChampionsheep(tier));
    }

    private void OpenStand() => OlympicManager.ins.GetStand(tier);
}
