/*
 * A tap on the button builds a fresh list from Options and hangs it on the scene's root, so the
 * list is not a child of the button. Choosing an option, tapping outside the list or hiding the
 * button destroys it again. Value and the caption change together, and Changed is raised only by a
 * choice from the list.
 */
namespace Harvostel.Engine.Ui;

/// <summary>A choice of one text from a list that opens over everything else. A subclass gives the list its look.</summary>
public abstract class Dropdown : Button
{
    private const float TallestList = 460, ScreenMargin = 12;

    private readonly Label caption;
    private Node? list;

    protected Dropdown(Label caption)
    {
        this.caption = caption;
        Tapped = Open;
    }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // Stored first, because the Value setter clamps against the new list: index 4 with
            // three new options becomes 2, and the caption follows.
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option. Setting it does not raise <see cref="Changed"/>.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    public Action? Changed { get; set; }

    protected abstract Node CreateListBackground();

    protected abstract Button CreateOption(string text, bool chosen);

    /// <summary>
    /// The list hangs on the root and would otherwise stay open without its button.
    /// </summary>
    protected override void OnHidden() => Close();

    private void Open()
    {
        var options =
            Options.Select((text, index) => CreateOption(text, index == Value).Also(option => option.Tapped = () => Choose(index)))
                .ToList();
        var scroll = new ScrollView(new Column().Wide(0, ScreenMargin).With(options)) { Padding = 0 };
        var box = Bounds;
        float height = Math.Min(TallestList, options.Sum(option => option.Size.Y) + 2 * ScreenMargin);
        // Opens below the button, or higher where the canvas ends: with a canvas 1000 high and a
        // list of 300, top is at most 688.
        float top = Math.Min(box.Bottom, Runtime.Canvas.Y - height - ScreenMargin);
        list = Runtime.Current.Scene.Root.Add(new Node().Fill().With(
            new Button(Close) { IsBack = true }.Fill(),
            new Node().At(Anchors.TopLeft, box.Left, top).Sized(box.Width, height).With(
                CreateListBackground().Fill(),
                scroll.Fill(0, ScreenMargin, 0, ScreenMargin))));
        if (options.Count > 0)
            scroll.ScrollTo(options[Value]);
    }

    private void Choose(int index)
    {
        // Closes and stores the index first, so that a Changed handler sees the new Value.
        Close();
        Value = index;
        Changed?.Invoke();
    }

    private void Close()
    {
        list?.Destroy();
        list = null;
    }
}
