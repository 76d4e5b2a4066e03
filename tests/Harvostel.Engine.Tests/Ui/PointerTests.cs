/*
 * Plays taps, drags, the wheel and Escape into a scene and checks which control answers. Buttons
 * made by Noting add their name to the shared string heard, so its content gives both the targets
 * and their order. Input is queued on the runtime and handled in a frame, which lets a test put
 * several events into the same one.
 */
namespace Harvostel.Engine.Tests;

public sealed class PointerTests : BareGame
{
    private string heard = "";

    [Fact]
    public void The_topmost_shown_node_takes_the_tap_and_overlays_block()
    {
        var (_, top) = (Root.Add(Noting("under")), Root.Add(Noting("top")));
        // Covers the screen but takes no taps, so the buttons beneath must still be reached.
        Root.Add(new Node().Fill());
        Tap(Middle);
        // A disabled button still catches the tap: "under" is not heard until "top" is hidden.
        top.IsEnabled = false;
        Tap(Middle);
        top.Hide();
        Tap(Middle);
        Root.Add(new Blocker());
        Tap(Middle);
        Assert.Equal("top under ", heard);
    }

    [Fact]
    public void A_double_tap_in_one_frame_does_not_get_past_the_overlay_that_it_raised()
    {
        Root.Add(Noting("buy")).Tapped += () => Root.Add(new Blocker());
        Frame();
        // Both taps are queued before a frame runs. The second must meet the overlay that the
        // first one raised, though it was made before that overlay existed.
        for (int i = 0; i < 2; i++)
        {
            Runtime.Input.PointerDown(Middle);
            Runtime.Input.PointerUp(Middle);
        }
        Frame();
        Assert.Equal("buy ", heard);
    }

    [Fact]
    public void Escape_taps_only_a_back_button_that_the_pointer_could_reach()
    {
        Root.Add(Noting("page").At(0, -300)).IsBack = true;
        var dialog = Root.Add(new Blocker().With(Noting("dialog").Also(key => key.IsBack = true)));
        var busy = Root.Add(new Blocker());
        // Each round hides the layer that was on top for its press: nothing answers under the busy
        // one, then the dialog does, then the page. The last node is a filler for the third round.
        foreach (var layer in new Node[] { busy, dialog, new() })
        {
            Press(Key.Escape);
            layer.Hide();
        }
        Assert.Equal("dialog page ", heard);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_tapping_and_stops_at_the_ends()
    {
        var list = Root.Add(List());
        Drag(Middle, Middle + new Vector2(0, -60));
        Assert.Equal(("", 60f), (heard, list.Distance));
        // So short a drag counts as a tap. With the list 60 along, the middle is at 260 of its
        // content, which is row 2.
        Drag(Middle, Middle + new Vector2(3, 3));
        // This point is below the window of 400, so the row that would lie there must not answer.
        Tap(Middle + new Vector2(0, 260));
        Assert.Equal("2 ", heard);

        Runtime.Input.PointerMove(Middle);
        Runtime.Input.Wheel(-50);
        Wait(2);
        // Twenty rows of 100 less the window of 400.
        Assert.Equal(1600, list.Distance);
        // Brings row 7 under the middle of the screen, where the next tap finds it.
        list.ScrollTo(list.Content.Children[7]);
        Tap(Middle);
        Assert.Equal("2 7 ", heard);
    }

    [Fact]
    public void A_list_answers_the_wheel_at_once_after_running_into_its_end()
    {
        var list = Root.Add(List());
        Frame();
        Runtime.Input.PointerMove(Middle);
        // Pushes against the start of the list. If that were saved up, the single notch back would
        // have to undo it first and the list would stay where it is.
        Runtime.Input.Wheel(10);
        Wait(0.1);
        Runtime.Input.Wheel(-1);
        Wait(1.5);
        Assert.InRange(list.Distance, 120, 160);
    }

    [Fact]
    public void A_slider_runs_from_the_right_and_only_the_player_raises_Changed()
    {
        var slider = Root.Add(new Slider(new Node(), new FillBar(null!), new Node().Sized(40)).Sized(440, 40));
        slider.Changed = () => heard += "changed";
        slider.Value = 0.9f;
        Assert.Equal("", heard);
        Tap(Middle + new Vector2(100, 0));
        // The handle of 40 leaves 400 to travel, with 0 at the right end. A tap 100 right of the
        // middle is 100 from that end, or 0.25.
        Assert.Equal((0.25f, "changed"), (slider.Value, heard));
        Drag(Middle, new Vector2(-50, 0));
        // The pointer ends beyond the left side of the slider, and the value stops at 1.
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_dropdown_chooses_from_its_list_and_escape_leaves_it_as_it_was()
    {
        var dropdown = Root.Add(new PlainDropdown { Options = ["a", "b", "c"], Changed = () => heard += "changed" }.Sized(300, 60));
        Tap(Middle);
        Tap(Root.Find("c")!);
        Tap(Middle);
        Press(Key.Escape);
        Assert.Equal((2, "changed"), (dropdown.Value, heard));
        // The options are gone from the scene and not just hidden.
        Assert.Null(Root.Find("c"));
    }

    [Theory]
    [InlineData(-400, true)]
    [InlineData(400, false)]
    public void A_dragged_node_is_offered_to_the_zone_under_it_or_slides_home(float y, bool lands)
    {
        // The handler returns true for whatever is dropped, which accepts it.
        Root.Add(new DropZone { Dropped = _ => (heard += "dropped").Length > 0 }.At(0, -400).Sized(200));
        var card = new Draggable().Sized(100);
        var row = Root.Add(new Row().With(Noting("right"), card, Noting("left")));
        Drag(Middle, Middle + new Vector2(0, y));
        Wait(0.3);
        // Accepted or not, the card ends up in its old place, since this handler does not move it
        // elsewhere.
        Assert.Equal((lands ? "dropped" : "", Middle), (heard, card.Centre));
        // The row has its three children again, with the card between the other two and nothing
        // left over from the drag.
        Assert.Equal((3, card), (row.Children.Count, row.Children[1]));
    }

    [Fact]
    public void A_dragged_node_goes_with_the_screen_that_it_came_from()
    {
        var card = new Draggable().Sized(100);
        var screen = Root.Add(new Node().With(card));
        Frame();
        Runtime.Input.PointerDown(Middle);
        Runtime.Input.PointerMove(Middle + new Vector2(200));
        // The drag is under way from here, and the screen is destroyed in the middle of it.
        Frame();
        screen.Destroy();
        Frame();
        Assert.True(card.IsDestroyed);
        // Letting go of a card that no longer exists must not fail.
        Runtime.Input.PointerUp(Middle);
        Frame();
    }

    private Button Noting(string name) => new Button(() => heard += name + " ").Sized(200, 100);

    private ScrollView List() =>
        new ScrollView(new Column().With(Enumerable.Range(0, 20).Select(row => Noting($"{row}")))) { Padding = 0 }.Sized(300, 400);

    private sealed class PlainDropdown() : Dropdown(new Label("", new TextStyle(FontRole.Body, 20, default)))
    {
        protected override Node CreateListBackground() => new Blocker();

        /// <summary>
        /// Named after its text, so that a test can find an option with Root.Find.
        /// </summary>
        protected override Button CreateOption(string text, bool chosen) => new Button().Named(text).Wide(60);
    }
}
