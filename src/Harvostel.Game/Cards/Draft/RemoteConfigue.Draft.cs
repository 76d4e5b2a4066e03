namespace Harvostel.Game.Backend;

// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class RemoteConfigue
{
    public DraftPicks DraftPickManager => DraftPicks.ins;
}
