/*
 * Lays out the pack-opening window and holds the steps that change its look. OnCreate adds the
 * retry dialog and listens for the events that start the first pack or bring owed ones. ShowWindow
 * resets the parts, ShowSealedPack drops the pack in, BurstPack swaps it for the torn one, and
 * ShowSummary with AddToSummary sets out the results. These steps read opening, Gr, Cr and
 * AllPackWrster, which Draw fills before the cards are registered.
 */
namespace Harvostel.Game.Cards;

public sealed partial class PackOpenController
{
    private const float ChipGap = 12, ChipRoom = 680;
    private const float StageY = -130, PackY = 352, SummaryY = -90;

    private readonly Image backdrop = Backdrop.Menu.AsNode();
    private readonly Label PackName = Labels.Title("", 60).At(Anchors.Top, 0, 24).Sized(640, 90);
    private readonly Image PackIm = new Image().At(0, PackY).Sized(170, 250);
    private readonly Image sealedPack = new Image().Sized(packForExp.Width, packForExp.Height).Having(Motion.Bob(14));
    /// <summary>
    /// The drop moves this node while the pack bobs on its own inside it, so the two motions stay
    /// separate.
    /// </summary>
    private readonly Node sealedStage = new Node().At(0, StageY + 50);
    private readonly Image rays = new Image(Icons.Burst).At(0, StageY + 50).Sized(1000).Having(Motion.Spin(20));
    /// <summary>
    /// Shares the sealed pack's place, StageY + 50 = -80, so the burst happens where that pack was
    /// hidden.
    /// </summary>
    private readonly Node effects = new Node().At(0, StageY + 50);
    private readonly Label RemainCountTxt = Labels.Title("", 44).Fill(8, 2, 8, 0);
    private readonly Label tapHint = Labels.Title("ضربه بزن تا باز بشه!", 42).At(0, 350).Sized(600, 64).Having(Motion.Pulse(1.08f));
    private readonly Row AllCardRoot = new Row(ChipGap).At(Anchors.Bottom, 0, -22);
    private readonly Node AllGivedRoot = new Node().At(0, SummaryY);
    private readonly PrizeStand CardRoot = new PrizeStand().At(0, StageY);
    /// <summary>
    /// The rise is 352 + 130 = 482, so a card resting at StageY starts level with the torn pack at
    /// PackY.
    /// </summary>
    private readonly PackOpenNorCard NormalCardAnim = new(PackY - StageY);
    private readonly Node GlowSpark = Sparks.Twinkle().At(0, StageY);
    private readonly Counter FinalCoinObj = new(Icons.Coin, 250, 64), FinalGemObj = new(Icons.Gem, 250, 64);
    private readonly Image retryPicture = new Image().Sized(136, 200);
    private readonly SlabButton ContinueBtn, skipButton;
    private readonly Dialog retryWindow;

    private readonly Animator PackImAnim = new()
    {
        ["Open"] = new Clip().Scale((0, 1), (0.07f, 0.86f), (0.18f, 1.12f), (0.32f, 1))
            .Rotation((0, 0), (0.08f, -7), (0.18f, 6), (0.32f, 0)),
    };

    public PackOpenController()
    {
        ContinueBtn = Buttons.Main("ادامه", DesableWin).Named("take prize").AsBack();
        skipButton = Buttons.Plain("رد کردن", Skip).At(Anchors.BottomLeft, 24, -144).Sized(210, 84).Named("skip pack").AsBack();
        retryWindow = new Dialog("بسته باز نشد", GiveUp).Holding(
            retryPicture,
            Labels.PaperBody("بسته شما محفوظ است؛ دوباره تلاش کنید.").Wide(0),
            Buttons.Confirm("تلاش مجدد", Retry).Sized(300, 88).Named("retry pack"));
    }

    /// <summary>
    /// The order is the stacking: the full-size reveal button lies behind the prizes, while the
    /// skip and continue buttons come last, over the effects.
    /// </summary>
    protected override Node Build() => new Box(Theme.Night.Faint(0.86f)).Fill().Hidden().With(
        backdrop,
        new Button(GiveCard).Fill().Named("reveal"),
        rays,
        sealedStage.With(sealedPack),
        CardRoot,
        GlowSpark,
        NormalCardAnim.Node.At(0, StageY),
        PackIm.Having(PackImAnim)
            .With(new Image(new Panel(Wash.Lit(Theme.Red), 100)).At(Anchors.TopRight, 34, 6).Sized(68).With(RemainCountTxt)),
        tapHint,
        AllCardRoot,
        AllGivedRoot,
        new Row(30).At(0, 372).With(FinalCoinObj, FinalGemObj),
        PackName,
        effects,
        skipButton,
        ContinueBtn);

    protected override void OnCreate()
    {
        Layers.ins[Layer.Rewards].Add(retryWindow);
        Layers.ins[Layer.Windows].Add(BuildOwedNotice());
        EncryptDecrypt.ins.On<CardsTooFew>(0, _ => OpenStartingPack());
        EncryptDecrypt.ins.On<TeamReceived>(57, team => ReadOwed(team.Reply["owedPacks"]));
        GuiManager.ins.On<LoadingEnded>(105, ending =>
        {
            // Without a greeting, owed packs are not offered from here.
            if (ending.Greets)
                GuiManager.ins.Greetings.Take(50, OfferOwedInTurn);
        });
    }

    /// <param name="pack">Null for a currency, which is shown over the dimmed screen.</param>
    private void ShowWindow(PackArt? pack)
    {
        // Clears what an earlier opening left on; later steps turn these parts on again as they
        // need them.
        foreach (var part in (Node[])[sealedStage, GlowSpark, NormalCardAnim, PackIm, tapHint, FinalCoinObj, FinalGemObj])
            part.Hide();
        backdrop.IsOn = rays.IsOn = PackName.IsOn = skipButton.IsOn = AllCardRoot.IsOn = pack is not null;
        // A currency has nothing to reveal, so it can be continued at once, while a pack begins
        // with the skip button instead.
        ContinueBtn.IsOn = pack is null;
        // The tap handler is set again on each showing, so one assigned during an earlier opening
        // does not carry over.
        ContinueBtn.At(0, pack is null ? 290 : 510).Tapped = DesableWin;
        Node.Show();
        Node.FadeIn();
        if (pack is null)
            return;

        (sealedPack.Picture, PackIm.Picture) = (pack, pack with { IsTorn = true });
        backdrop.Picture = new Backdrop(pack.Colour.Darker(0.45f), Theme.Night, pack.Emblem, HasRays: false);
        rays.Tint = pack.Colour.Lighter(0.55f);
        rays.Animate(1, t => rays.Scale = new Vector2(t), Ease.InOut);
        PackName.SlideIn(new Vector2(0, -80), 0.4f);
    }

    private void ShowSealedPack()
    {
        sealedStage.Show();
        sealedStage.Animate(0.45f, t => sealedStage.Offset = new Vector2(0, -900 * (1 - t)), Ease.Back);
        tapHint.Show();
        tapHint.FadeIn(0.5f);
        AS.PlayOneShot(Sfx.Whoosh);
    }

    /// <summary>
    /// Needs opening to be set. The torn pack appears, and then runs, only when the effect calls
    /// burst, not when this method returns.
    /// </summary>
    private void BurstPack(Action then)
    {
        sealedStage.Hide();
        tapHint.Hide();
        effects.Mount(new packForExp(opening!.Kind, burst: () =>
        {
            rays.Hide();
            PackIm.Show();
            then();
        }));
    }

    private void ShowSummary()
    {
        foreach (var part in (Node[])[sealedStage, GlowSpark, NormalCardAnim, PackIm, tapHint, AllCardRoot])
            part.Hide();
        CardRoot.Clear();
        // Must come before the sparks are thrown, since they go into the same node and would be
        // destroyed with the rest.
        effects.DestroyChildren();
        rays.Show();
        // Without counters under them, the cards stand in the middle of the room above the button.
        AllGivedRoot.At(0, Cr > 0 || Gr > 0 ? SummaryY : SummaryY + 50);
        Sparks.Throw(effects, Theme.Gold, 30, reach: 560);
        foreach (var (counter, amount) in new[] { (FinalCoinObj, Cr), (FinalGemObj, Gr) })
        {
            (counter.IsOn, counter.Label.Text) = (amount > 0, "+" + Numbers.Grouped(amount));
            counter.Pop(0);
        }
    }

    /// <summary>Deals a card into its place in one or two centred rows, as large as their number allows.</summary>
    private void AddToSummary(Wrestler card, int index)
    {
        // Up to three cards share one row; beyond that the first row takes the larger half. Five
        // cards give perRow = 3 and rows = (5 + 2) / 3 = 2, with inRow = 2 on the second. The
        // count is the whole pack's, not the number dealt so far.
        int count = AllPackWrster.Count, perRow = count <= 3 ? count : (count + 1) / 2, rows = (count + perRow - 1) / perRow;
        int row = index / perRow, inRow = Math.Min(perRow, count - row * perRow);
        // For five cards this is min(696 / 3, 256) = 232, and each card is drawn 220 wide to leave
        // a gap of 12.
        float pitch = Math.Min(696f / perRow, rows == 1 ? 330 : 256);
        // Places run from right to left: in a row of three the offsets are 1, 0 and -1 pitches,
        // and a shorter last row is centred on its own.
        var place = new Vector2((inRow - 1) / 2f - index % perRow, (row - (rows - 1) / 2f) * PrizeStand.CardShape) * pitch;
        PrizeStand.FlipIn(AllGivedRoot.Add(WrestlerCard.ForShow(card, pitch - 12).Node.At(place.X, place.Y)));
    }

    /// <summary>
    /// Without the close button, trying again is the only choice the dialog offers.
    /// </summary>
    private void OfferRetry(bool mayGiveUp)
    {
        retryPicture.Picture = PackArt.Of(opening!.Kind);
        retryWindow.CloseButton.IsOn = mayGiveUp;
        retryWindow.Show();
    }
}
