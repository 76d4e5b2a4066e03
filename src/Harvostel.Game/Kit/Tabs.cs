namespace Harvostel.Game.Kit;

/// <summary>A row of buttons of which one is chosen, the first at the right.</summary>
public sealed class Tabs : Row
{
    private const float Gap = 8;

    private readonly SKColor accent;

    /// <param name="chosen">Called when the player chooses a tab; setting <see cref="Selected"/> does not call it.</param>
    public Tabs(IReadOnlyList<string> captions, Action<int> chosen, float width = 680, SKColor? accent = null) : base(Gap)
    {
        this.accent = accent ?? Theme.Blue;
        float each = (width + Gap) / captions.Count - Gap;
        Buttons = [.. captions.Select((caption, index) =>
            Add(new SlabButton(Theme.Navy, caption, () => chosen(Selected = index)).Sized(each, 72)))];
        Selected = 0;
    }

    public IReadOnlyList<SlabButton> Buttons { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Buttons.Count; i++)
                (Buttons[i].Colour, Buttons[i].Caption.Colour) = i == value ? (accent, Theme.White) : (Theme.Navy, Theme.Mist);
        }
    }
}
