namespace Harvostel.Game.State;

/// <summary>The kinds of match to choose from. Each mode adds its own card.</summary>
public sealed class SelectModeMenu : Component
{
    private readonly OrderedEntries modes = new(new Column(16).Wide(0, 22));

    public ModeCard Add(int order, ModeCard card) => modes.Add(order, card);

    protected override Node Build() => new Page("انتخاب مسابقه", Close, Backdrop.Menu, underHeader: true).Holding(
        new ScrollView(modes.Container) { Padding = 26 }.Fill(0, 0, 0, Theme.TabBarHeight));

    private void Close()
    {
        SoundManager.ins.CloseWin();
        GuiManager.ins.ShowMainMenu();
    }
}

/// <summary>A wide button for one kind of match: a picture, a name, a line about it and a note that changes.</summary>
public sealed class ModeCard : SlabButton
{
    public ModeCard(Picture picture, string title, string description, SKColor colour, Action tapped) : base(colour, "", tapped)
    {
        Title = Labels.Title(title, 46).Aligned(Align.Right).Wide(60);
        // The lock and its reason stand over the mode's picture, clear of its name and description.
        this.Wide(196).With(
            Locker.With(new Column(4).At(Anchors.Right, -14).Sized(180, 180).With(new Image(Icons.Lock).Sized(64), LockText)), Badge);
        Top.With(
            new Image(Icons.Burst).At(Anchors.Right, -8).Sized(184).Faded(0.7f),
            new Image(picture).At(Anchors.Right, -28).Sized(144),
            new Column().Fill(26, 0, 200, 0).With(Title, Labels.Body(description, 24).Aligned(Align.Right).Wide(66), Note));
    }

    public Label Title { get; }
    public Label Note { get; } = Labels.Title("", 25).Aligned(Align.Right).Coloured(Theme.Gold.Lighter(0.4f)).Wide(34);
    public Badge Badge { get; } = new();

    /// <summary>Shown over the card while the mode is locked; it takes the pointer.</summary>
    public Node Locker { get; } = new Veil().Fill().Hidden();

    public Label LockText { get; } = Labels.Title("", 30).Sized(180, 90);

    protected override void ArrangeChildren()
    {
        Note.IsOn = Note.Text.Length > 0;
        base.ArrangeChildren();
    }

    private sealed class Veil : Node
    {
        private static readonly Panel Shade = new(Theme.Ink.Faint(0.8f), 24, 0);

        public Veil() => TakesPointer = true;

        protected override void Paint(Painter painter) => painter.Draw(Shade, LocalBounds);

        protected override void OnTap(Vector2 point) => SoundManager.ins.Bloacked();
    }
}
