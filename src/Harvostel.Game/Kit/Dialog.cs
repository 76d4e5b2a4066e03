namespace Harvostel.Game.Kit;

/// <summary>
/// A modal paper window with a title plate, over a dimmed screen. It starts hidden, pops when shown and then stands in
/// front of the other windows of its layer. Its height follows its content.
/// </summary>
public class Dialog : Node
{
    private const float Side = 36;

    private readonly Node shade = new Box(Theme.Night.Faint(0.72f)) { TakesPointer = true }.Fill();
    private readonly Column body = new Column(20) { Gravity = 0 }.At(Anchors.Top, 0, 74);
    private readonly Image titleBar;

    /// <param name="close">What the close button and Escape do; null for a window that has no such way out.</param>
    public Dialog(string title, Action? close, SKColor? accent = null, float width = 620)
    {
        Stretch = Axes.Both;
        IsOn = false;
        Title = Labels.Title(title, 42).Fill(20, 0, 20, Slab.UsualLip);
        CloseButton = Buttons.Close(close ?? Hide).At(Anchors.TopRight, 12, -24);
        CloseButton.IsOn = close is not null;
        titleBar = new Image(new Slab(accent ?? Theme.Blue)).At(Anchors.Top, 0, -40).Sized(Math.Min(440, width - 170), 92).With(Title);
        Frame = new Node().Sized(width, 0).With(new Image(Panel.Paper).Fill(), body.Sized(width - 2 * Side, 0), titleBar, CloseButton);
        this.With(shade, Frame);
    }

    public Label Title { get; }
    public SlabButton CloseButton { get; }

    /// <summary>The paper itself, for decorations that stand outside the column of content.</summary>
    public Node Frame { get; }

    /// <summary>A window whose close button only hides it.</summary>
    public static Dialog Closable(string title, SKColor? accent = null) =>
        new Dialog(title, close: null, accent).Also(dialog => dialog.CloseButton.Show());

    /// <summary>Puts content on the paper, one thing below the other. <c>Wide</c> content takes the paper's inner width.</summary>
    public Dialog Holding(params ReadOnlySpan<Node> content)
    {
        body.With(content);
        return this;
    }

    protected override void OnShown()
    {
        // A window without a caption shows no empty bar for it.
        titleBar.IsOn = Title.Text.Length > 0;
        BringToFront();
        Frame.Pop();
        shade.FadeIn();
    }

    protected override void ArrangeChildren()
    {
        titleBar.IsOn = Title.Text.Length > 0;
        base.ArrangeChildren();
        float height = body.Position.Y + body.Extent.Y + Side;
        if (Frame.Size.Y == height)
            return;
        Frame.Size = Frame.Size with { Y = height };
        base.ArrangeChildren();
    }
}
