namespace Harvostel.Game.Match;

/// <summary>The tips shown while a match loads. It is 640 x 520 and belongs on the cover that hides the hall.</summary>
public sealed class PrematchLoading : Component
{
    protected override Node Build() => new Node().Sized(640, 520);
}
