namespace Harvostel.Game.Events;

public sealed partial class GRewardElement
{
    private const float Side = 108, BubbleWidth = 148, ClaimHeight = 62;

    // A card's bubble stands in its step's place, from just under the number of the step above (whose bottom lies 36 above
    // this step's top) to short of the step below (52 under this one's bottom); a card to claim shrinks to make room for the button.
    private const float CardWidth = 96, CardHeight = CardWidth * 1.5f, CardTop = -30, Pad = 6, CardClaimHeight = 40, ClaimedShare = 0.875f;
    private static readonly Picture[] AllSp = [Icons.Coin, Icons.Gem, Icons.Energy, Icons.Cards];

    private readonly Image myim = new(), RewardIm = new(), Curim = new(), infopanel = new(), glow = new(Icons.Burst),
        tick = new(Icons.Tick);
    private readonly Label CurTxt = Labels.PaperTitle("", 34);
    private readonly Node CreatPos = new Node { Pivot = Anchors.Top }.Sized(CardWidth, CardHeight), body = new();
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
            CreatPos.At(Anchors.Top, 0, Pad),
            claim.Named("ladder claim").Also(button => button.Tapped = givereward))));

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
        // Either kind stays within the room that the steps around its own leave, so that it covers none of them: an amount sits
        // on its step like a tag, and a card, too tall for a tag, stands in the step's place.
        var colour = cangive ? Theme.Gold.Lighter(0.65f) : Theme.Paper;
        if (cardcreated)
        {
            float share = cangive ? ClaimedShare : 1;
            CreatPos.Scale = new Vector2(share);
            infopanel.Picture = new Bubble(colour, HasTail: false);
            // As wide as the card at its full size, so that no edge of the step shows beside it.
            infopanel.At(Anchors.Top, 0, CardTop).Size =
                new Vector2(CardWidth + 2 * Pad + 4, CardHeight * share + 2 * Pad + (cangive ? CardClaimHeight + Pad : 0));
            body.Fill();
            claim.At(Anchors.Bottom, 0, -Pad).Sized(CardWidth, CardClaimHeight);
        }
        else
        {
            infopanel.Picture = new Bubble(colour);
            infopanel.At(Anchors.Top, 0, -10).Size = new Vector2(BubbleWidth, 78 + (cangive ? ClaimHeight + 2 : 0));
            body.Fill(0, 0, 0, Bubble.Tail);
            claim.At(Anchors.Bottom, 0, -10).Sized(BubbleWidth - 20, ClaimHeight);
        }
        Node.BringToFront();
        infopanel.Show();
        PanelAnim.Stop();
        infopanel.Pop();
    }
}
