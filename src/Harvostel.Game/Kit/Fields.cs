/*
 * Builds form controls that share one look: text fields and dropdowns have the same white ground
 * and height, and Digits is a Text field with a filter. The dropdown needs a subclass of its own,
 * because its list and options are made through overrides.
 */
namespace Harvostel.Game.Kit;

/// <summary>The controls of a form, as they look on paper.</summary>
public static class Fields
{
    private const float Height = 76;

    private static readonly Panel Ground = new(Theme.White, 18, 3);

    /// <summary>
    /// The text and its hint have the same insets, so typing starts where the hint stood. The hint
    /// also names the node.
    /// </summary>
    public static InputField Text(string hint, int maxLength = 64) => new InputField(
        new Image(Ground).Fill(),
        new Label("", new TextStyle(FontRole.Body, 30, Theme.PaperText)).Fill(18, 4, 18, 4),
        new Label(hint, new TextStyle(FontRole.Body, 26, Theme.PaperHint)).Fill(18, 4, 18, 4))
    { MaxLength = maxLength, Name = hint }.Wide(Height);

    /// <summary>Takes digits only, and turns those of a Persian keyboard into Latin ones.</summary>
    public static InputField Digits(string hint, int maxLength) =>
        Text(hint, maxLength).Also(field =>
            field.Filter = typed => char.IsDigit(typed) ? (char)('0' + (int)char.GetNumericValue(typed)) : null);

    /// <summary>
    /// The fill is 8 lower than its track and inset 4 more at each end, which leaves an even rim of
    /// 4 around it.
    /// </summary>
    public static Slider Slider(SKColor colour) => new Slider(
        new Image(new Panel(Theme.Ink, 100, 0)).Wide(26, 8),
        new FillBar(new Panel(new Wash(colour.Lighter(0.5f), colour), 100, 0)).Wide(18, 12),
        new Image(new Slab(Theme.Gold, 30, 5)).Sized(48, 52)).Sized(320, 60);

    public static Dropdown Dropdown() => new PaperDropdown(Labels.PaperBody()).Wide(Height);

    private sealed class PaperDropdown : Dropdown
    {
        /// <summary>
        /// The arrow ends at 16 + 40 = 56 from the left, so the caption's inset of 64 keeps 8 clear
        /// of it.
        /// </summary>
        public PaperDropdown(Label caption) : base(caption) =>
            Face.With(new Image(Ground).Fill(), caption.Fill(64, 4, 18, 4), new Image(Icons.Down).At(Anchors.Left, 16).Sized(40));

        /// <summary>
        /// Takes the pointer, so that a tap between options does not reach what lies behind the
        /// list.
        /// </summary>
        protected override Node CreateListBackground() => new Image(Ground) { TakesPointer = true };

        protected override Button CreateOption(string text, bool chosen) => new Button().Wide(60).Showing(
            new Image(new Panel(chosen ? Theme.Gold : Theme.PaperShade.Faint(0.35f), 12, 0)).Fill(2),
            Labels.PaperBody(text, 26).Fill(10, 0, 10, 0));
    }
}
