/*
 * Fills one shared notice with a power's name, picture, help sentence and percentage each time
 * Show is called, after reading the power from the profile.
 */
namespace Harvostel.Game.Cards;

/// <summary>Explains one of the player's powers.</summary>
public sealed class PowerInfoPanel : Singleton<PowerInfoPanel>
{
    private readonly Notice notice = new("", null, "");
    private readonly Label PercentTxt = Labels.Title("", 30).Fill(12);

    /// <param name="PowerId">The power's place in the profile's list.</param>
    public void Show(int PowerId)
    {
        // A place outside the list, such as the -1 that IndexOf gives for a power the profile
        // lacks, shows nothing.
        if (Profile.Mypower.ElementAtOrDefault(PowerId) is not { } power)
            return;
        (notice.Title.Text, notice.Body.Text) = (power.Name ?? "", PowerRules.Help(power.Id, power.Percent));
        (notice.Picture.Picture, PercentTxt.Text) = (PowerArt.Of(power.Id), $"{power.Percent}%");
        notice.Show();
    }

    protected override Node Build()
    {
        notice.Picture.Add(new Image(UpgradeCard.Rosette).Sized(92).At(Anchors.BottomLeft, -70, 6).With(PercentTxt));
        return notice;
    }
}
