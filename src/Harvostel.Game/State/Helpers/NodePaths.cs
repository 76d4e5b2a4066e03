namespace Harvostel.Game.State;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>Says where a node is, for logs.</summary>
public static class NodePaths
{
    /// <summary>From the topmost ancestor down; a node without a name goes by its kind.</summary>
    public static string GetHierarchyPath(this Node t) =>
        string.Join('/', t.Ancestors().Reverse().Select(node => node.Name ?? node.GetType().Name));
}
