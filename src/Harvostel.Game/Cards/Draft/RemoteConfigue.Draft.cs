namespace Harvostel.Game.Backend;

public sealed partial class RemoteConfigue
{
    public DraftPicks DraftPickManager => DraftPicks.ins;
}
