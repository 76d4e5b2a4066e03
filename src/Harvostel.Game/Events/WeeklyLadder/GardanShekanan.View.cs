/*
 * Builds the ladder's screen and redraws it from the run. Build sets out the prize cards, the
 * progress and losses, the path of steps, and a bottom column of notes and buttons. Redraw then
 * decides what is visible, and DrawSteps resets each step before marking it won, claimable or
 * next. Taps go to EncryptDecrypt or GuiManager, and the screen changes when Redraw is next
 * called.
 */
namespace Harvostel.Game.Events;

public sealed partial class GardanShekanan
{
    private readonly Label TimeCaption = Labels.Title("", 26), ProgressTxt = Labels.Title("", 54), RewardCaption = Labels.Title("", 24);
    private readonly ProgressBar Fill = new(Theme.Gold, 270, 26);
    private readonly CardFan RewardPanelCards = new(100);
    private readonly LoseIm LoseScript = new();
    private readonly Animator LoseAnim = new() { ["Lose"] = new Clip().Scale((0, 1), (0.12f, 1.3f), (0.4f, 1, Ease.Back)) };
    private readonly Label lostNote = Labels.Title("سه بار باختی! برای بالا رفتن باید به میدان برگردی", 26);

    // The two ways back cost the same; what tells them apart is what is left to win.
    private readonly Label choiceNote =
        Labels.Body($"ادامه: از همین مرحله   |   از اول: همه {Top} جایزه دوباره", 23).Coloured(Theme.Gold.Lighter(0.4f));
    private readonly SlabButton matchBtn = Buttons.Main("مسابقه", () => GuiManager.ins.ShowPrematchMenu(1)).Named("ladder match");
    private readonly SlabButton PriceContinueBtn =
        PaidButton("ادامه", () => EncryptDecrypt.ins.ContinueWithprice()).Named("ladder continue");
    private readonly SlabButton PriceRetryBtn = PaidButton("از اول", () => EncryptDecrypt.ins.ResetGardan(isdel: 1)).Named("ladder reset");
    private readonly Node ClaimBtnfakeObj = Plaque(Icons.Gift, "اول جایزه ات را بگیر!").Having(Motion.Pulse());
    private readonly Node Finished = Plaque(Icons.Cup, "قهرمان این هفته شدی!");
    private readonly Page page;

    public GardanShekanan(int tourId)
    {
        // MyTourId has to be set first: Kind is worked out from it, and the page's backdrop below
        // uses Kind.
        MyTourId = tourId;
        AllRewardpanel = [.. Enumerable.Range(0, Top).Select(index => new GRewardElement(this, index))];
        // Closing the page hides the node, and OnDisable then raises Closed, on which the events
        // tab redraws its posters.
        page = new Page("", () => Node.Hide(), Backdrop.Of(Kind.Accent, Kind.Pattern), underHeader: true);
    }

    /// <summary>The steps, in the order of their levels.</summary>
    public List<GRewardElement> AllRewardpanel { get; }

    /// <summary>
    /// The same object as LoseScript, seen as a node to be placed, animated and switched on or off.
    /// </summary>
    private Node LosePanel => LoseScript;

    protected override Node Build()
    {
        page.Bar.Add(new Image(Kind.Emblem).At(Anchors.Left, 16).Sized(92));
        return page.Fill(0, -Theme.HeaderHeight, 0, -Theme.TabBarHeight).Holding(
            new Image(Panel.Well).At(Anchors.TopLeft, 16, 12).Sized(370, 226)
                .With(RewardCaption.Wide(36, 12).At(Anchors.Top, 0, 6), RewardPanelCards.At(0, 20)),
            new Image(Panel.Well).At(Anchors.TopRight, -16, 12).Sized(306, 226).With(
                new Column(6).With(
                    new Row(6).With(new Image(Icons.Clock).Sized(32), TimeCaption.Sized(240, 36)),
                    ProgressTxt.Sized(200, 60), Fill, LosePanel.Having(LoseAnim))),
            new Image(new LadderPath(Kind.Accent)).At(Anchors.Top, 0, 250).Sized(LadderPath.Width, LadderPath.Height)
                .With(AllRewardpanel.Select((step, index) => step.Node.At(LadderPath.Place(index).X, LadderPath.Place(index).Y))),
            // Three defeats stack two notes over the two ways back, which only just fit between the ladder's numbers and the tabs.
            new Column().At(Anchors.Bottom, 0, -Theme.TabBarHeight - 18).With(
                lostNote.Sized(680, 32), choiceNote.Sized(680, 32), matchBtn, ClaimBtnfakeObj, Finished,
                new Row(20).With(PriceContinueBtn, PriceRetryBtn)));
    }

    private static SlabButton PaidButton(string verb, Action tapped) =>
        Buttons.Price(Icons.Gem, tapped, $"{EncryptDecrypt.LadderRetryGems}").Offering(verb, tapped).Sized(280, 80);

    private static Image Plaque(Picture picture, string text) =>
        new Image(new Panel(Theme.Night.Faint(0.85f), 100) { LineColour = Theme.Gold })
        .Sized(480, 92).With(new Row(12).With(new Image(picture).Sized(66), Labels.Title(text, 38).Coloured(Theme.Gold.Lighter(0.4f))));

    private void Redraw()
    {
        // A hidden screen is left stale, so Show turns the node on before it calls this.
        if (!IsShown)
            return;
        // A run not joined has level -1, which counts as no steps won.
        int won = Math.Max(level, 0);
        (page.Title.Text, RewardCaption.Text, ProgressTxt.Text, Fill.Bar.Amount) = (Title, GardanTitle, $"{won}/{Top}", won * 0.067f);
        RewardPanelCards.Show(PrizeCards, PrizeTemplate);
        LosePanel.IsOn = HaveLoss;
        LoseScript.ShowLoseIm(lose);
        DrawSteps(won);

        (ClaimBtnfakeObj.IsOn, Finished.IsOn, matchBtn.IsOn) =
            (mustgivecard, won == Top && !mustgivecard, IsRunning && won < Top && !mustgivecard);
        // The paid ways back start hidden on each redraw. Gamerlosed must come after this and
        // after the match button is set, because it turns that button off again and shows the
        // notes and paid buttons.
        lostNote.IsOn = choiceNote.IsOn = PriceContinueBtn.IsOn = PriceRetryBtn.IsOn = false;
        if (IsLost)
            Gamerlosed();
    }

    /// <summary>
    /// Needs an entry in AllReward for every step.
    /// </summary>
    private void DrawSteps(int won)
    {
        foreach (var (index, step) in AllRewardpanel.Index())
        {
            // SetData clears the won and claimable marks and closes the bubble, so Rewardgived has
            // to follow it. At level 5 with a reward pending, indexes 0 to 3 are marked as paid
            // and 4 is left to claim; with none pending, 0 to 4 are paid and 5 glows as next.
            step.SetData(AllReward[index], isNext: index == won && !mustgivecard);
            if (index < won - (mustgivecard ? 1 : 0))
                step.Rewardgived();
        }
        // Opening a bubble waits until all steps are reset, since SetData would close it. The
        // index won - 1 relies on mustgivecard accepting true only when level is above 0. Showme
        // toggles, and opens here because the bubble has just been hidden; at the top level there
        // is no next step, so nothing opens.
        if (mustgivecard)
            AllRewardpanel[won - 1].ActiveReward();
        else
            AllRewardpanel.ElementAtOrDefault(won)?.Showme();
    }
}
