/*
 * Plays the random hand of a monkey: each Move waits until something can be tapped, rolls one die
 * to choose a kind of action, and ends with a short random wait. Actions go through Do or Tap,
 * which note them in a short story that is printed when a run fails. Choices come from the shared
 * SeededRandom, so adding, dropping or reordering a draw changes what each seed plays from there
 * on.
 */
using Harvostel.Game.Match;

namespace Harvostel.Monkey;

/// <summary>Makes one random move at a time. It favours controls that it has seldom used, and so gets deep into the game.</summary>
internal sealed class Hand(GameDriver game, SeededRandom random, bool mayDeleteAccount)
{
    private const double LongestWait = 90;

    private static readonly string[] Words =
        ["رستم", "pahlavan", "۰۹۱۲۳۴۵۶۷۸۹", "a@example.org", "<b>,", "a>b", "😀 ' \" \\", "WELCOME", "1", "ششششششششششششششششششششش"];

    /// <summary>
    /// Counts taps by the name from NameOf, so controls that share a name share a count.
    /// </summary>
    private readonly Dictionary<string, int> uses = [];
    private readonly Queue<string> story = [];

    public int Moves { get; private set; }

    /// <summary>Heads for matches, which pure chance would hardly ever start: they take a dozen right taps in a row.</summary>
    public bool IsEager { get; set; }

    public string LastMoves => string.Join(" > ", story);

    public void Note(string move)
    {
        // Keeps the last 14 moves; a fifteenth pushes out the oldest.
        story.Enqueue(move);
        if (story.Count > 14)
            story.Dequeue();
    }

    public void Move(bool towardsMenu)
    {
        Moves++;
        // The list is never empty here, which the random picks and the MinBy below rely on.
        var controls = WaitForControls();
        float dice = random.Value;
        // One roll is held against rising limits, so a branch gets only what those before it
        // leave. In ordinary play Esc takes 3%, an open keyboard the rest up to 0.8, the top 2%
        // tap anywhere and the 5% below them drag. On the way to the menu Esc gets 50%, or 60%
        // when the match tab can't be tapped. What is left mostly taps the control with the lowest
        // uses-times-chance score: one used nine times scores 0.2 to 10, an unused one 0.02 to 1,
        // so the worn one can still win.
        if (towardsMenu && dice < 0.1f && game.CanTap("match tab"))
            Do("match tab", () => game.Tap("match tab"));
        else if (dice < (towardsMenu ? 0.6f : 0.03f))
            Do("Esc", () => game.Press(Key.Escape));
        else if (game.Runtime.Input.Keyboard is not null && dice < 0.8f)
            TypeSomething();
        else if (!towardsMenu && IsEager && dice < 0.85f && StepTowardsMatch(controls) is { } step)
            Tap(step);
        else if (dice > 0.98f)
            Do("anywhere", () => game.TapAt(Anywhere()));
        else if (dice > 0.93f)
            Do("drag", () => game.Drag(random.Pick(controls).Centre, Anywhere(), frames: 3));
        else if (random.Chance(0.15f)
            && game.Painted().OfType<ScrollView>().LastOrDefault(list => list.Range > 0 && game.CanReach(list)) is { } list)
            Do("scroll", () => list.Progress = random.Value * 1.4f - 0.2f);
        else
            Tap(controls.MinBy(control => (1 + uses.GetValueOrDefault(NameOf(control))) * random.Between(0.02f, 1))!);

        // Mostly in haste, so that taps land in the middle of animations and requests.
        game.Wait(random.Pick([0, 0, 0.04, 0.1, 0.3, 0.3, 0.6, 1.5]));
    }

    /// <summary>
    /// Labels without a letter are passed over, so a control that shows a changing number doesn't
    /// get a new name, and a fresh count, with each value.
    /// </summary>
    private static string NameOf(Node control) =>
        control.Name
            ?? control.Descendants().OfType<Label>().FirstOrDefault(label => label.IsShown && label.Text.Any(char.IsLetter))?.Text
                ?? control.GetType().Name;

    /// <summary>
    /// While the prematch window still lacks cards, only an unselected card that is not resting
    /// will do. Null means that no step was found, and Move goes on to its later branches.
    /// </summary>
    private Node? StepTowardsMatch(List<Node> controls)
    {
        var window = PrematchWindow.ins;
        if (window.IsShown && window.SelectCount < MyDeck.Size)
            return controls.Find(control =>
                window.Cards.Any(card => !card.InRest && !card.Selected && control.Ancestors().Contains(card.Node)));
        var steps = controls.FindAll(control => control is ModeCard || control.Name is "play" or "deck done" or "start match" or "skip");
        return steps.Count > 0 ? random.Pick(steps) : null;
    }

    private Vector2 Anywhere() => Runtime.Canvas * new Vector2(random.Value, random.Value);

    private void Do(string name, Action move)
    {
        // Noted before it runs, so that a move that throws is in the story.
        Note(name);
        move();
    }

    private void TypeSomething()
    {
        string word = random.Pick(Words);
        // In the other four cases of ten the old text stays, so that typing into a filled field is
        // tried too.
        if (random.Chance(0.6f))
            game.Runtime.Input.Keyboard!.Text = "";
        Do($"type {word}", () => game.Type(word));
        game.Press(random.Pick([Key.Enter, Key.Enter, Key.Backspace, Key.Left, Key.Home, Key.Delete]));
    }

    private void Tap(Node control)
    {
        string name = NameOf(control);
        uses[name] = uses.GetValueOrDefault(name) + 1;
        Note(name);
        // Taken before the tap, so the second tap lands on the same spot even if the control has
        // moved or gone.
        var point = control.Centre;
        if (control is Draggable)
        {
            game.Drag(point, Anywhere());
            return;
        }
        game.TapAt(point);
        if (random.Chance(0.15f))
            Do("again", () => game.TapAt(point));
    }

    private List<Node> WaitForControls()
    {
        List<Node> controls = [];
        // The list is read again after every 0.2 s of game time, and the run fails once more than
        // LongestWait has passed with nothing in reach.
        for (double waited = 0; (controls = Controls()).Count == 0; waited += 0.2)
        {
            if (waited > LongestWait)
                throw new DriverException($"For {LongestWait} s there was nothing to tap.");
            game.Wait(0.2);
        }
        return controls;
    }

    /// <summary>
    /// Without mayDeleteAccount, the control with this one name is left out of the list by its
    /// exact text, so a change of that label must be made here too.
    /// </summary>
    private List<Node> Controls() => [.. game.Painted()
        .Where(node => node is Button { IsEnabled: true } or InputField or Slider or Draggable { CanDrag: true })
        .Where(control => game.CanReach(control) && (mayDeleteAccount || NameOf(control) != "حذف کن"))];
}
