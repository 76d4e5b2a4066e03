using System.Collections.Concurrent;
using Harvostel.Game.Kit;

namespace Harvostel.Monkey;

/// <summary>Which of the game's windows the monkeys have reached.</summary>
internal sealed class WindowLog
{
    private readonly ConcurrentDictionary<string, bool> reached = [];
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<SceneTree, List<(string Name, Node Window)>> known = [];
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Node, string> names = [];
    private int notes;

    public void Note(GameDriver game)
    {
        // Heavy windows are built when first shown, so the scene is looked through again now and then.
        var scene = game.Runtime.Scene;
        if (Interlocked.Increment(ref notes) % 64 == 0)
            known.AddOrUpdate(scene, List(scene));
        foreach (var (name, window) in known.GetValue(scene, List))
        {
            if (window.IsShown)
                reached[name] = true;
        }
    }

    public override string ToString()
    {
        var missed = reached.Where(pair => !pair.Value).Select(pair => pair.Key).Order().ToList();
        return $"Reached {reached.Count - missed.Count} of {reached.Count} windows. Not reached: {string.Join(", ", missed)}";
    }

    // Some windows change their title with what they show; each keeps the name it had when first seen.
    private static string Name(Node window) => $"{OwnerOf(window)} {(window as Dialog)?.Title.Text ?? (window as Page)?.Title.Text}".Trim();

    private static string OwnerOf(Node node) => node.Ancestors().SelectMany(above => above.Components).First().GetType().Name;

    private List<(string, Node)> List(SceneTree scene)
    {
        var windows = scene.Root.Descendants()
            .Where(node => node is Dialog or Page || node.IsOpaque && node.Parent is not Page)
            .Select(node => (names.GetValue(node, Name), node))
            .ToList();
        windows.ForEach(window => reached.TryAdd(window.Item1, false));
        return windows;
    }
}
