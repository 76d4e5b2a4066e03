/*
 * Reads the shield count from the profile when SetData is called and shows one of two counters,
 * bright with stock and faded without.
 */
namespace Harvostel.Game.Match;

/// <summary>Shows the stock of shields, which no rule of the match reads.</summary>
public sealed class ShieldManager : Component
{
    /// <summary>
    /// The place in Profile.MyBoosters, which is read by position, so the list needs at least four
    /// entries and the shields must stay fourth.
    /// </summary>
    private const int Slot = 3;

    private static readonly Picture Shield = Pen.Icon("shield booster", c =>
    {
        c.Shape("M0-44Q18-32 38-32 40 26 0 45-40 26-38-32-18-32 0-44Z", Wash.Lit(Theme.Sky));
        c.Star(0, 0, 21, Wash.White, 0);
    });

    private readonly Counter ActiveShield = new(Shield, 130);
    private readonly Node AddShieldPanel = new Counter(Shield, 130).Faded(0.45f);

    public int ShieldCount { get; private set; }

    public void SetData()
    {
        ShieldCount = Profile.MyBoosters[Slot].count;
        ActiveShield.Label.Text = $"{ShieldCount}";
        (ActiveShield.IsOn, AddShieldPanel.IsOn) = (ShieldCount > 0, ShieldCount <= 0);
    }

    protected override Node Build() => new Row().With(ActiveShield, AddShieldPanel);
}
