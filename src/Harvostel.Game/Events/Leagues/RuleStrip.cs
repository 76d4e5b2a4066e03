/*
 * Shows one column for each day label, with the points of a win and a loss. Write fills in the
 * numbers, Mark highlights a column and remembers it, and OnEnable later scrolls by that memory.
 */
namespace Harvostel.Game.Events;

/// <summary>What a win and a defeat are worth on each day of a league, in a strip that scrolls to today.</summary>
public sealed class RuleStrip : Component
{
    private static readonly SKColor Win = new(0, 255, 0), Loss = new(255, 0, 0), mygrey = new(77, 77, 77);
    private static readonly Panel ActiveRuleSP = new(Theme.Night, 16) { LineColour = Theme.Gold },
        DeactiveRuleSp = new(Theme.PaperShade, 16, 3);

    private readonly (Image Marker, Label Day, Label Win, Label Loss)[] columns;
    private readonly ScrollView Sb;
    /// <summary>
    /// Sets the scroll share (current - 1) / (columns - 3), held within 0 and 1. With seven
    /// columns, 3 gives 2 / 4, half the range, while 0 is held at 0 and 6 at 1.
    /// </summary>
    private int current;

    public RuleStrip(string[] days)
    {
        columns = [.. days.Select(day =>
            (new Image(DeactiveRuleSp), Labels.Number(day, 25), Labels.Number("", 32), Labels.Number("", 32)))];
        Sb = new ScrollView(new Row(8).With([.. columns.Select(column => column.Marker.Sized(150, 92).With(
            column.Day.Wide(36, 8).At(Anchors.Top, 0, 7),
            column.Win.At(Anchors.BottomRight, -8, -6).Sized(66, 44),
            column.Loss.At(Anchors.BottomLeft, 8, -6).Sized(66, 44)))]), Axes.X)
        { Padding = 18 };
    }

    /// <summary>
    /// Losses arrive already negative, so only wins get a sign here. The zip stops at the shortest
    /// list.
    /// </summary>
    public void Write(int[] wins, int[] losses)
    {
        foreach (var (column, win, loss) in columns.Zip(wins, losses))
            (column.Win.Text, column.Loss.Text) = ($"+{win}", $"{loss}");
    }

    /// <summary>
    /// Repaints each column, which clears the earlier mark. It does not scroll; that waits for
    /// OnEnable.
    /// </summary>
    public void Mark(int today)
    {
        current = today;
        foreach (var (index, column) in columns.Index())
        {
            (column.Marker.Picture, column.Day.Colour, column.Win.Colour, column.Loss.Colour) =
                index == today ? (ActiveRuleSP, Theme.Gold, Win, Loss) : (DeactiveRuleSp, Theme.PaperText, mygrey, mygrey);
        }
    }

    protected override Node Build() => Sb.Wide(96);

    // The strip has no length to scroll along until it has been laid out.
    protected override void OnEnable() =>
        After(0.05f, () => Sb.Distance = Sb.Range * Math.Clamp((current - 1f) / (columns.Length - 3), 0, 1));
}
