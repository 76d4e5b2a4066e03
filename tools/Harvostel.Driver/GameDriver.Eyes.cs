namespace Harvostel.Driver;

public sealed partial class GameDriver
{
    /// <summary>The nodes that are painted on the canvas, back to front, less those behind an opaque screen.</summary>
    public IEnumerable<Node> Painted()
    {
        var root = Runtime.Scene.Root;
        var cover = root.FindCover();
        return ShownUnder(root).SkipWhile(node => cover is not null && node != cover).Where(node => !IsClippedAway(node));
    }

    public IEnumerable<string> Texts() => Painted().OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    /// <summary>Whether a text that contains this one is on screen.</summary>
    public bool Sees(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The design and progression events recorded so far, as "design Rate:Show" or "progression Start ExibitionMatch 7".</summary>
    public IEnumerable<string> AnalyticsEvents()
    {
        string path = Path.Combine(DataPath, "analytics.jsonl");
        return File.Exists(path)
            ? File.ReadLines(path).Select(Engine.Json.JsonData.Parse).Where(line => line["kind"].Text is "design" or "progression")
                .Select(line => string.Join(
                    ' ',
                    new[] { line["kind"].Text, line["status"].Text, line["name"].Text, line["score"].Text }.Where(part => part.Length > 0)))
            : [];
    }

    public void WaitFor(string text, double mostSeconds = 30) => WaitUntil(() => Sees(text), mostSeconds, $"the text \"{text}\"");

    /// <summary>Whether a tap on the middle of the node would land on it or on something inside it.</summary>
    public bool CanReach(Node node)
    {
        var hit = node.IsShown ? Runtime.Input.NodeAt(node.Centre) : null;
        return hit is not null && (hit.Ancestors().Contains(node) || hit == node.Ancestors().FirstOrDefault(above => above.TakesPointer));
    }

    /// <summary>Whether a control with this name or this exact text is under no other.</summary>
    public bool CanTap(string nameOrText) => Controls(nameOrText).Any(CanReach);

    private static IEnumerable<Node> ShownUnder(Node root)
    {
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            foreach (var child in node.Children.Reverse().Where(child => child is { IsShown: true, Alpha: > 0 }))
                pending.Push(child);
        }
    }

    private static bool IsClippedAway(Node node) =>
        node.Ancestors().Skip(1).Any(above => above.Clips && !above.Bounds.IntersectsWith(node.Bounds));

    /// <summary>The shown controls that have this name, or show this text, the topmost first.</summary>
    private IEnumerable<Node> Controls(string nameOrText) => ShownUnder(Runtime.Scene.Root)
        .Select(node =>
            node.Name == nameOrText ? node
                : node is Label label && label.Text == nameOrText ? node.Ancestors().OfType<Button>().FirstOrDefault() : null)
        .OfType<Node>()
        .Reverse();
}
