/*
 * Builds the help nodes of the first-run path and finds the controls that its hints point at. The
 * constructor and the property initialisers make the nodes hidden, Build gathers them under one
 * full-size node, and the rest of the class shows and hides them. The training hints hand a finder
 * to a spotlight, which calls it on every late update, so a target may appear, move or be covered
 * meanwhile. The finders return null unless the control can be reached by the pointer at that
 * moment.
 */
namespace Harvostel.Game.State;

public sealed partial class ToturialManager
{
    /// <summary>
    /// These nodes are built here because their buttons call members of this instance, which a
    /// property initialiser cannot use.
    /// </summary>
    public ToturialManager()
    {
        FirstWelcome = Backdrop.Menu.AsNode().Hidden().With(
            new Image(Icons.Burst).At(0, -250).Sized(760).Tinted(Theme.Gold).Faded(0.6f).Having(Motion.Spin()),
            new Image(Faces.Mentor).At(0, -250).Sized(420),
            new Image(Panel.Paper).At(0, 110).Sized(640, 310).With(
                Labels.PaperTitle("خوش آمدی پهلوان!", 48).At(Anchors.Top, 0, 18).Sized(560, 70),
                TextTyper.Saying("من مرشد این گود هستم و راه را نشانت می دهم. هر تیمی به کشتی گیر نیاز دارد؛ این بسته هدیه من به توست.")
                    .Fill(34, 92, 34, 24)),
            Buttons.Main("باز کردن بسته", OpenStartingPack).At(0, 350).Sized(400, 112).Having(Motion.Pulse()));
        BetterCardHelp = new Blocker().Hidden().With(new TutorialPanel(
            "آفرین! کارت تو در این ویژگی عدد بزرگ تری داشت و برنده شد. حالا یک فن انتخاب کن تا امتیاز بگیری.", CloseBetterCardTot).Node
                .At(Anchors.Top, 0, 240));
        // Assigned before its panel is made: DraftPickHelp.Hide is bound to the node when the
        // panel is constructed, and the property would still be null inside a single expression.
        DraftPickHelp = new Node().Fill().Hidden();
        DraftPickHelp.With(
            new TutorialPanel("با هر برد، حق انتخاب کارت می گیری. روی یکی از کارت ها بزن تا کشتی گیر تازه بگیری!", DraftPickHelp.Hide).Node
                .At(Anchors.Bottom, 0, -100));
    }

    public Node FirstWelcome { get; }
    public Node BetterCardHelp { get; }
    public Node DraftPickHelp { get; }

    /// <summary>
    /// Has no button, as its panel gets no action, and the full-size node ignores the pointer so
    /// that the player can still choose a card beneath it.
    /// </summary>
    public Node TargetToturial { get; } = new Node { IgnoresPointer = true }.Fill().Hidden().With(
        new TutorialPanel("هر کشتی سر یک ویژگی است. این بار «سرعت» ملاک است: کارتی را انتخاب کن که سرعت بیشتری دارد.").Node
            .At(Anchors.Top, 0, 110));

    public Node TrainHelp1 { get; } =
        Hint("وقت تمرین است! به بخش کارت ها برو تا یکی از کشتی گیرانت را قوی تر کنیم.", () => OnTab(Named("cards tab")));
    public Node TrainHelp2 { get; } = Hint("روی بهترین کارتت بزن.", () => OnTab(BestCard()));
    public Node TrainHelp3 { get; } = Hint("این دکمه را بزن و یک کارت ضعیف را خرج تمرین او کن.", () => Named("improve"));

    protected override Node Build() =>
        new Node().Fill().With(FirstWelcome, TargetToturial, BetterCardHelp, DraftPickHelp, TrainHelp1, TrainHelp2, TrainHelp3);

    /// <summary>A spotlight with a bubble. It never stops the pointer, and shows only while its target can be tapped.</summary>
    private static Node Hint(string text, Func<Node?> findTarget) =>
        new TutorialSpotlight(findTarget, new TutorialPanel(text)).Node.Hidden();

    private static Node? Named(string name) => Reachable(Layers.ins, node => node.Name == name);

    // The tab bar stays within reach under the mode list and the pre-match screen, where the help would only be in the way.
    private static Node? OnTab(Node? target) => Layers.ins[Layer.Screens].Children.Any(screen => screen.IsShown) ? null : target;

    /// <summary>The view of the player's best card in the collection, wherever its list has been scrolled to.</summary>
    private static Node? BestCard()
    {
        // Matches a list of exactly one card, so a null or empty result gives no target and the
        // spotlight stays off.
        if (LocalDataCtrl.ins.GetTopCard(1) is not [var best])
            return null;
        var view = MyCardsMenu.ins.Pages.Cards.FirstOrDefault(card => card.mydata.GenId == best.GenId)?.Node;
        return view is not null && IsReachable(view) ? view : null;
    }

    /// <summary>
    /// Tests the node's centre only: whatever the pointer would hit there must have this node among
    /// its ancestors, as an icon inside a button does. Something else lying over the centre, or
    /// nothing being hit, makes it false.
    /// </summary>
    private static bool IsReachable(Node node) =>
        node.IsShown && Runtime.Current.Input.NodeAt(node.Centre)?.Ancestors().Contains(node) == true;

    private static Node? Reachable(Node root, Func<Node, bool> match)
    {
        if (match(root) && IsReachable(root))
            return root;
        // Searches depth first through shown children and stops at the first hit. A match that is
        // covered does not end the search, so a reachable node of the same name further on is
        // still found.
        return root.Children.Where(child => child.IsShown).Select(child => Reachable(child, match)).FirstOrDefault(found =>
            found is not null);
    }
}
