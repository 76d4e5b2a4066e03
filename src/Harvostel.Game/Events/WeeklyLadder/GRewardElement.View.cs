namespace Harvostel.Game.Events;

public sealed partial class GRewardElement
{
    private const float Side = 108, BubbleWidth = 148, ClaimHeight = 62;
    private static readonly Picture[] AllSp = [Icons.Coin, Icons.Gem, Icons.Energy, Icons.Cards];

    private readonly Image myim = new(), RewardIm = new(), Curim = new(), infopanel = new(), glow = new(Icons.Burst),
        tick = new(Icons.Tick);
    private readonly Label CurTxt = Labels.PaperTitle("", 34);
    private readonly Node CreatPos = new Node().Sized(116, 174), body = new();
    private readonly Row amount = new(4) { LeftToRight = true };
    private readonly SlabButton claim = new(Theme.Green, "دریافت");
    private readonly Animator PanelAnim = new() { ["ClaimMe"] = new Clip { Loops = true }.Y((0, 0), (0.5f, -8), (1, 0)) };
    private bool cardcreated;

    public Animator IceAnim { get; } = new()
    {
        ["whole"] = new Clip().Alpha((0, 1)).Scale((0, 1)),
        ["crack"] = new Clip().Alpha((0, 1), (0.15f, 1), (0.45f, 0)).Scale((0, 1), (0.45f, 1.6f, Ease.Out))
            .Rotation((0, 0), (0.05f, -8), (0.12f, 8), (0.2f, 0)),
        ["empty"] = new Clip().Alpha((0, 0)),
    };

    protected override Node Build() => new Node().Sized(Side).With(
        glow.Sized(190).Having(Motion.Spin(9)),
        new Button(Showme).Named($"step {index + 1}").Fill().Showing(
            myim.Fill(), RewardIm.At(0, -4).Sized(68), tick.At(0, -4).Sized(62),
            new Image(LadderArt.Ice) { IsOn = gardanShekanan.Kind == LadderKind.Tour2 }.Sized(Side + 16).Having(IceAnim),
            new Image(Panel.Capsule).At(Anchors.Bottom, 0, 16).Sized(52, 34).With(Labels.Number($"{index + 1}", 24))),
        infopanel.Having(PanelAnim).With(body.With(
            amount.At(Anchors.Top, 0, 8).With(Curim.Sized(40), CurTxt),
            CreatPos.At(Anchors.Top, 0, 12),
            claim.Named("ladder claim").At(Anchors.Bottom, 0, -10).Sized(BubbleWidth - 20, ClaimHeight).Also(button =>
                button.Tapped = givereward))));

    private void DrawTile(SKColor colour, bool glowing)
    {
        (myim.Picture, RewardIm.Picture) = (new Slab(colour), AllSp[reward.TypeId]);
        (RewardIm.IsOn, tick.IsOn, glow.IsOn) = (!Gived, Gived, glowing);
    }

    private void OpenBubble()
    {
        gardanShekanan.hideallpanel();
        if (!cardcreated && Card is { } card)
        {
            cardcreated = true;
            WrestlerCard.Fill(CreatPos, card);
        }
        (Curim.Picture, CurTxt.Text) = (AllSp[reward.TypeId], reward.IsCard ? "?" : $"{reward.Count}");
        (amount.IsOn, CreatPos.IsOn, claim.IsOn) = (!cardcreated, cardcreated, cangive);
        // An amount sits on its own step like a tag, so that it covers no other step. A card is too tall for that: it opens
        // above the step, or below it under its number in the top row, where above would cover the panels over the ladder.
        bool below = cardcreated && LadderPath.Place(index).Y < 0;
        infopanel.Picture = new Bubble(cangive ? Theme.Gold.Lighter(0.65f) : Theme.Paper, below);
        if (cardcreated)
            infopanel.At(below ? Anchors.Top : Anchors.Bottom, 0, below ? Side + 14 : 14 - Side);
        else
            infopanel.At(Anchors.Top, 0, -10);
        body.Fill(0, below ? Bubble.Tail : 0, 0, below ? 0 : Bubble.Tail);
        infopanel.Size = new Vector2(BubbleWidth, (cardcreated ? 212 : 78) + (cangive ? ClaimHeight + 2 : 0));
        Node.BringToFront();
        infopanel.Show();
        PanelAnim.Stop();
        infopanel.Pop();
    }
}
