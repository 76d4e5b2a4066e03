namespace Harvostel.Game.Kit;

/// <summary>A whole screen with its own backdrop, a title and a way back. It starts hidden.</summary>
public class Page : Node
{
    private const float BarHeight = 104;

    /// <param name="underHeader">Leaves the top free, for a page on a layer over which the player's header is drawn.</param>
    public Page(string title, Action back, Picture backdrop, bool underHeader = false)
    {
        Stretch = Axes.Both;
        IsOn = false;
        float top = underHeader ? Theme.HeaderHeight : 0;
        Title = Labels.Title(title, 46).Sized(480, 80);
        BackButton = Buttons.Back(back).At(Anchors.Right, -18, 2);
        Bar = new Box(Theme.Ink.Faint(0.45f)).Wide(BarHeight).At(Anchors.Top, 0, top).With(Title, BackButton);
        Content = new Node().Fill(0, top + BarHeight, 0, 0);
        Ground = new Image(backdrop) { IsOpaque = true, TakesPointer = true }.Fill();
        this.With(Ground, Content, Bar);
    }

    public Image Ground { get; }
    public Label Title { get; }
    public SlabButton BackButton { get; }

    /// <summary>The title bar; its left end is free for a help button or a counter.</summary>
    public Node Bar { get; }

    /// <summary>Everything below the title bar.</summary>
    public Node Content { get; }

    public Page Holding(params ReadOnlySpan<Node> content)
    {
        Content.With(content);
        return this;
    }

    protected override void OnShown()
    {
        BringToFront();
        Content.SlideIn(new Vector2(0, 40));
    }
}
