namespace Harvostel.Game.Cards;

/// <summary>The menu's four pack slots.</summary>
public sealed class PackManager : Singleton<PackManager>
{
    public int LastPackPlace { get; private set; }

    /// <summary>Fills a slot for a record that is in the profile already. The slots show themselves once they hold a pack.</summary>
    public void InsPack(int place, int type, bool DirectAdd) => LastPackPlace = place;
}
