/*
 * Checks the order in which components are created, enabled, started, updated, disabled and
 * destroyed as their nodes are shown, hidden or removed. Probes write down the calls they get, and
 * Take returns those since it was last asked, so each assertion covers just the steps before it.
 * Frame moves the scene on by one frame.
 */
namespace Harvostel.Engine.Tests;

public sealed class LifecycleTests : BareGame
{
    [Fact]
    public void A_component_hears_each_stage_once_and_in_order()
    {
        var probe = new Probe();
        var parent = Root.Add(new Node().Hidden().With(probe));
        Frame();
        Assert.Equal("create", probe.Take());
        parent.Show();
        // Showing a node that is already shown must not enable it twice.
        parent.Show();
        Assert.Equal("enable", probe.Take());
        Frame();
        parent.Hide();
        Frame();
        parent.Show();
        Frame();
        // The frame spent hidden adds nothing, and the second showing brings no second start.
        Assert.Equal("start update disable enable update", probe.Take());

        parent.Destroy();
        // Disabling happens at once, but the node stays among its parent's children until the next
        // frame destroys it.
        Assert.Equal("disable", probe.Take());
        Assert.Contains(parent, Root.Children);
        Frame();
        Assert.Equal("destroy", probe.Take());
        Assert.DoesNotContain(parent, Root.Children);
    }

    [Fact]
    public void A_node_that_hides_itself_while_being_shown_leaves_its_children_untouched()
    {
        var (outer, inner) = (new Probe(), new Probe());
        outer.Enabled = outer.Node.Hide;
        Root.Add(outer.Node.With(inner));
        Frame();
        // The inner probe is created but never enabled, since its parent is hidden again before
        // its turn comes.
        Assert.Equal(("create enable disable", "create"), (outer.Take(), inner.Take()));
    }

    [Fact]
    public void A_component_is_not_updated_before_its_first_frame()
    {
        var (first, second) = (Root.Mount(new Probe()), new Probe());
        Root.Add(new Node().Having(new Hider(second.Node)));
        Root.Add(second.Node);
        // The second node is hidden by Hider before its own start and shown again in the middle of
        // a frame's updates. Its start must still come before its first update.
        first.Updated = second.Node.Show;
        Wait(0.1);
        Assert.StartsWith("create enable disable enable start update", second.Take());
    }

    [Fact]
    public void A_reload_frees_the_old_scene_with_its_calls_and_its_time_scale()
    {
        var probe = Root.Mount(new Probe());
        var old = Root;
        probe.After(0.1f, () => Assert.Fail("A call outlived its scene."));
        Runtime.Time.Scale = 0;
        Runtime.ReloadScene();
        // Long enough for the call to come due once the reload has put the time scale back to 1.
        Wait(0.2);
        Assert.EndsWith("disable destroy", probe.Take());
        Assert.NotSame(old, Root);
        Assert.Equal(1, Runtime.Time.Scale);
    }

    [Fact]
    public void A_failure_is_logged_with_its_stack_and_ends_only_its_own_task()
    {
        var probe = Root.Mount(new Probe());
        bool survived = false;
        var broken = probe.After(0, () => throw new InvalidOperationException("broken"));
        probe.After(0, () => survived = true);
        // The stack names this class because the lambda that throws belongs to it.
        Assert.Contains(nameof(LifecycleTests), Assert.Throws<DriverException>(Frame).Message);
        // The exception broke off the last frame for the test, so another one gives the second
        // call its chance.
        Frame();
        Assert.True(survived);
        Assert.False(broken.IsRunning);
    }

    private sealed class Hider(Node other) : Component
    {
        protected override void OnStart() => other.Hide();
    }
}
