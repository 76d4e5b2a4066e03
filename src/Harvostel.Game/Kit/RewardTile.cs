/*
 * Builds a square prize tile in two layers, so that claiming it dims the picture and amount but
 * leaves the tick at full strength.
 */
namespace Harvostel.Game.Kit;

/// <summary>A prize: its picture over its amount, with a tick once it has been taken.</summary>
public sealed class RewardTile : Image
{
    private readonly Node face = new Node().Fill();
    private readonly Image tick = new Image(Icons.Tick).Hidden();

    public RewardTile(
        Picture picture, string amount = "", SKColor? colour = null,
        float side = 120) : base(new Slab(colour ?? Theme.Purple, side / 6, side / 20))
    {
        // An amount needs room below, so the picture moves up: at side 120 its offset is -15.6,
        // against -3.6 without one.
        Icon = new Image(picture).At(0, amount.Length > 0 ? -side * 0.13f : -side * 0.03f).Sized(side * 0.62f);
        Amount = Labels.Title(amount, side * 0.25f).Wide(side * 0.3f, side * 0.06f).At(Anchors.Bottom, 0, -side * 0.08f);
        this.Sized(side)
            .With(face.With(new Image(Icons.Glow).At(Icon.Position.X, Icon.Position.Y).Sized(side * 0.9f).Faded(0.5f), Icon, Amount),
                tick.Sized(side * 0.6f));
    }

    public Image Icon { get; }
    public Label Amount { get; }

    /// <summary>
    /// The tick's visibility is the only record of the state.
    /// </summary>
    public bool IsClaimed
    {
        get => tick.IsOn;
        set => (tick.IsOn, face.Alpha) = (value, value ? 0.35f : 1);
    }
}
