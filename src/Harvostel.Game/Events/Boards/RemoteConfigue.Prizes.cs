namespace Harvostel.Game.Backend;

public sealed partial class RemoteConfigue
{
    /// <summary>The picture of a prize that the configuration names; null when this build has none for it.</summary>
    public static Picture? GetSprite(string id)
    {
        if (!Prizes.ById.TryGetValue(id, out var picture))
            Log.LogWarning("Sprite not found for ID: {Id}", id);
        return picture;
    }
}
