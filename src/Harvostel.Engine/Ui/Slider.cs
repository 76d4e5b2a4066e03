namespace Harvostel.Engine.Ui;

/// <summary>A value from 0 at the right to 1 at the left, set by pressing or dragging.</summary>
public class Slider : Node
{
    private readonly FillBar fill;
    private readonly Node knob;

    public Slider(Node track, FillBar fill, Node knob)
    {
        (this.fill, this.knob) = (fill, knob);
        TakesPointer = true;
        this.With(track, fill, knob);
        Value = 0;
    }

    /// <summary>Setting it does not raise <see cref="Changed"/>; only the player does.</summary>
    public float Value
    {
        get => fill.Amount;
        set
        {
            fill.Amount = value;
            knob.Anchor = new Vector2(1 - Value, 0.5f);
        }
    }

    public Action? Changed { get; set; }

    protected internal override void OnPress(Vector2 point) => MoveKnob(point);

    protected internal override bool OnDragStart(Vector2 movement) => true;

    protected internal override void OnDrag(Vector2 point, Vector2 movement) => MoveKnob(point);

    private void MoveKnob(Vector2 point)
    {
        Value = 1 - (ToLocal(point).X - knob.Extent.X / 2) / (Extent.X - knob.Extent.X);
        Changed?.Invoke();
    }
}
