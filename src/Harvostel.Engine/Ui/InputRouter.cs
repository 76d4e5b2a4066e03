namespace Harvostel.Engine.Ui;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    X,
}

/// <summary>Queues the host's input, in canvas units, and hands it to the nodes at the start of the next frame.</summary>
public sealed class InputRouter(Runtime runtime)
{
    private const float DragDistance = 14;

    private readonly Queue<Action> queued = [];
    private Vector2 pointer = new(-1);
    private Vector2 pressedAt;
    private Node? hovered;
    private Node? pressed;
    private Node? dragged;

    /// <summary>The field that typing goes to.</summary>
    public InputField? Keyboard
    {
        get => field is { IsShown: true } ? field : field = null;
        internal set;
    }

    /// <summary>Whether a tap would do something where the pointer is now.</summary>
    public bool IsOverButton => hovered is Button { IsEnabled: true, Tapped: not null };

    public void PointerMove(Vector2 point) => queued.Enqueue(() => Move(point));

    public void PointerDown(Vector2 point) => queued.Enqueue(() => Press(point));

    public void PointerUp(Vector2 point) => queued.Enqueue(() => Release(point));

    /// <summary>Positive notches scroll towards the start.</summary>
    public void Wheel(float notches) => queued.Enqueue(() => _ = NodeAt(pointer)?.Ancestors().Any(node => node.OnWheel(notches)));

    public void Type(string text) => queued.Enqueue(() => ReachableKeyboard()?.Type(text));

    public void KeyDown(Key key) => queued.Enqueue(() =>
    {
        if (key == Key.Escape)
            TapBack();
        else
            ReachableKeyboard()?.Press(key);
    });

    public void KeyUp(Key key) => queued.Enqueue(() =>
    {
        if (Keyboard is null)
            runtime.Scene.Broadcast(component => component.OnKeyUp(key));
    });

    public Node? NodeAt(Vector2 point) =>
        runtime.Scene.Root.LocalBounds.Contains(point.X, point.Y) ? runtime.Scene.Root.HitTest(point) : null;

    internal void Dispatch()
    {
        while (queued.TryDequeue(out var input))
        {
            runtime.Guard(input);
            // The next event must meet the screen as this one left it, or a double tap would get past a new overlay.
            runtime.Scene.Root.LayOutNow();
        }
        Hover(dragged is null ? NodeAt(pointer) : null);
    }

    internal void Reset() => (hovered, pressed, dragged, Keyboard) = (null, null, null, null);

    private void Hover(Node? node)
    {
        if (node == hovered)
            return;
        hovered?.OnHover(false);
        hovered = node;
        node?.OnHover(true);
    }

    private void Press(Vector2 point)
    {
        pointer = pressedAt = point;
        pressed?.OnRelease();
        pressed = NodeAt(point);
        if (pressed != Keyboard)
            Keyboard = null;
        pressed?.OnPress(point);
    }

    private void Move(Vector2 point)
    {
        var movement = point - pointer;
        pointer = point;
        if (pressed is { IsShown: true } origin && Vector2.Distance(point, pressedAt) > DragDistance)
        {
            movement = point - pressedAt;
            dragged = origin.Ancestors().FirstOrDefault(node => node.OnDragStart(point - pressedAt));
            if (dragged is not null)
            {
                pressed = null;
                origin.OnRelease();
            }
        }
        dragged?.OnDrag(point, movement);
    }

    private void Release(Vector2 point)
    {
        Move(point);
        var (wasPressed, wasDragged) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        wasDragged?.OnDragEnd(point);
        wasPressed?.OnRelease();
        if (wasPressed is not null && NodeAt(point) == wasPressed)
            wasPressed.OnTap(point);
    }

    // A field under a message box keeps the keyboard for later, but must not be typed into meanwhile.
    private InputField? ReachableKeyboard() => Keyboard is { } field && NodeAt(field.Centre) == field ? field : null;

    private void TapBack()
    {
        var back = runtime.Scene.Root.Descendants().LastOrDefault(node =>
            node is Button { IsBack: true, IsShown: true } && IsReachable(node));
        back?.OnTap(back.Centre);

        // A button that fills the screen is covered in the middle by the list that it closes.
        bool IsReachable(Node node) =>
            NodeAt(node.Centre) == node || NodeAt(new Vector2(node.Bounds.Left + 1, node.Bounds.Top + 1)) == node;
    }
}
