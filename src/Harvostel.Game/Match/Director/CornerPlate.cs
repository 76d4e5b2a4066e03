namespace Harvostel.Game.Match;

/// <summary>A slab in the colour that one side wears, which follows the player's choice of singlet.</summary>
public class CornerPlate(Corner corner) : Image
{
    protected override void OnShown() => Picture = new Slab(MatchArt.ColourOf(corner), 28);
}
