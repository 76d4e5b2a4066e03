namespace Harvostel.Engine.Ui;

/// <summary>Anything that can be tapped. It brightens under the pointer, shrinks while pressed and is grey while disabled.</summary>
public class Button : Node
{
    public Button(Action? tapped = null)
    {
        Tapped = tapped;
        TakesPointer = true;
        Face = Add(new Node().Fill());
    }

    public Action? Tapped { get; set; }

    /// <summary>What reacts to the pointer. The button's own box stays still, so that it never slips from under a press.</summary>
    public Node Face { get; }

    /// <summary>A disabled button still stops the pointer.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            IsGrey = !value;
            Face.Glow = 0;
        }
    } = true;

    /// <summary>Escape taps the topmost such button that the pointer could reach.</summary>
    public bool IsBack { get; set; }

    public Button Showing(params ReadOnlySpan<Node> content)
    {
        Face.With(content);
        return this;
    }

    protected virtual void ShowPressed(bool pressed) => Face.ScaleTo(pressed ? 0.95f : 1, pressed ? 0.06f : 0.18f, Ease.Back).InRealTime();

    protected internal override void OnHover(bool hovered) => Face.Glow = hovered && IsEnabled ? 0.1f : 0;

    protected internal override void OnPress(Vector2 point) => ShowPressed(IsEnabled);

    protected internal override void OnRelease() => ShowPressed(false);

    protected internal override void OnTap(Vector2 point)
    {
        if (IsEnabled)
            Tapped?.Invoke();
    }
}

/// <summary>Stops the pointer over its whole parent.</summary>
public class Blocker : Node
{
    public Blocker() => (TakesPointer, Stretch) = (true, Axes.Both);
}
