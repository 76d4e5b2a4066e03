namespace Harvostel.Game.Match;

/// <summary>The button that opens a list of ready phrases, and the place where they appear as bubbles.</summary>
public sealed class QuickChat : Component
{
    public static readonly IReadOnlyList<string> Phrases = ["موفق باشی!", "دمت گرم!", "چه فنی!", "حواست کجاست؟", "خسته نباشی پهلوان"];

    private readonly Node list = new Column(6).Hidden();
    // Side by side over the wrestlers' heads, each over its own corner.
    private readonly Node[] bubbles = [new Node().At(176, -300), new Node().At(-176, -300)];

    /// <summary>Replaces what that corner said before.</summary>
    public void Say(Corner corner, string text)
    {
        bubbles[(int)corner].DestroyChildren();
        bubbles[(int)corner].Mount(new MatchMessage(corner)).ShowMessage(text);
        list.Hide();
    }

    protected override Node Build() => new Node().Fill().With(bubbles);

    // The controls come and go with the hand, and so never cover the fight.
    protected override void OnCreate() => MyDeck.ins.MyDeckPanel.With(
        Buttons.Icon(MatchArt.Chat, Theme.Teal, Toggle).Named("chat").At(Anchors.TopLeft, 12, -86),
        list.At(Anchors.BottomLeft, 12, -MyDeck.TrayHeight - 94).With(Phrases.Select(phrase => new MessageBtn(phrase))));

    // A list that has left with the hand does not come back open.
    protected override void OnUpdate() => list.IsOn = list.IsShown;

    protected override void OnDisable()
    {
        foreach (var place in bubbles)
            place.DestroyChildren();
    }

    private void Toggle()
    {
        list.IsOn = !list.IsOn;
        list.SlideIn(new Vector2(-80, 0));
    }
}

/// <summary>One phrase of the quick chat.</summary>
public sealed class MessageBtn : SlabButton
{
    public MessageBtn(string MyMessage) : base(Theme.Navy.Lighter(0.15f), MyMessage, () =>
        SquenceControler.ins.Chat.Say(Corner.Player, MyMessage)) => this.Sized(270, 64);
}

/// <summary>A speech bubble that removes itself.</summary>
public sealed class MatchMessage(Corner corner) : Component
{
    private readonly Label MyMessagTxt = Labels.PaperTitle("", 30);

    public void ShowMessage(string Message) => MyMessagTxt.Text = Message;

    protected override Node Build() => new Image(Panel.Paper with { LineColour = MatchArt.ColourOf(corner) }).Sized(344, 76)
        .With(MyMessagTxt.Fill(16, 6, 76, 4),
            new Image(SquenceControler.ins.UserMatchDataManager.LogoOf(corner)).At(Anchors.Right, -9, 0).Sized(60))
        .Having(new Animator
        {
            Default = "Show",
            InRealTime = true,
            ["Show"] = new Clip().Scale((0, 0.3f), (0.25f, 1, Ease.Back)).Alpha((0, 1), (2.5f, 1), (2.8f, 0)).Event(2.8f, DestroyMe),
        });

    private void DestroyMe() => Node.Destroy();
}
