namespace Harvostel.Driver;

// Everything here goes through the pointer and the keyboard, so a control that is covered or off screen cannot be used.
public sealed partial class GameDriver
{
    /// <summary>Waits until a control with this name or this exact text can be reached, scrolling to it if need be, and taps it.</summary>
    public void Tap(string nameOrText, double mostSeconds = 30)
    {
        Node? target = null;
        WaitUntil(() => (target = Controls(nameOrText).FirstOrDefault(CanReach) ?? Controls(nameOrText).FirstOrDefault(Reveal)) is not null,
            mostSeconds, $"a reachable \"{nameOrText}\"");
        TapAt(target!.Centre);
    }

    public void Tap(Node node, double mostSeconds = 30)
    {
        WaitUntil(() => CanReach(node) || Reveal(node), mostSeconds, $"{node.Name ?? node.GetType().Name} to be reachable");
        TapAt(node.Centre);
    }

    public void TapAt(Vector2 point)
    {
        Runtime.Input.PointerDown(point);
        Runtime.Input.PointerUp(point);
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Runtime.Input.PointerDown(from);
        for (int i = 1; i <= frames; i++)
        {
            Runtime.Input.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Frame();
        }
        Runtime.Input.PointerUp(to);
        Frame();
    }

    /// <summary>Taps a field, which is named after its hint, and replaces its text.</summary>
    public void Fill(string field, string text)
    {
        Tap(field);
        var input = Runtime.Input.Keyboard ?? throw new DriverException($"\"{field}\" did not take the keyboard.");
        Press(Key.End);
        while (input.Text.Length > 0)
            Press(Key.Backspace);
        Type(text);
    }

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Frame();
    }

    public void Press(Key key)
    {
        Runtime.Input.KeyDown(key);
        Runtime.Input.KeyUp(key);
        Frame();
    }

    /// <summary>Scrolls a list that is itself within reach until the node is in view, as the wheel would.</summary>
    private bool Reveal(Node node)
    {
        if (!node.IsShown || node.Ancestors().OfType<ScrollView>().LastOrDefault() is not { } outer || !CanReach(outer))
            return false;
        foreach (var list in node.Ancestors().OfType<ScrollView>())
            list.ScrollTo(node);
        node.LayOutNow();
        return CanReach(node);
    }
}
