/*
 * Steps a test scene through time to play clips and tweens, then checks the node's offset and
 * alpha and a string that collects the callbacks in the order they come.
 */
namespace Harvostel.Engine.Tests;

public sealed class AnimationTests : BareGame
{
    [Fact]
    public void A_state_eases_through_its_keys_fires_its_events_and_leads_on()
    {
        string heard = "";
        var animator = Root.Mount(new Animator
        {
            ["In"] = new Clip { Next = "Idle" }.X((0, 0), (1, 100, Ease.In)).Event(0, () => heard += "a").Event(0.7f, () => heard += "b"),
            ["Idle"] = new Clip { Loops = true }.Y((0, 0), (0.5f, 10)).Event(0.25f, () => heard += "c"),
        });
        animator.Play("In");
        Wait(0.5);
        // Ease.In gives 0.5 squared, a quarter of the 100.
        Assert.Equal(25, animator.Node.Offset.X, 0.01);
        Wait(1.5);
        // In ends after one second, and the second that follows holds two rounds of Idle, hence
        // two c. Idle moves Y alone, so X stays at 100.
        Assert.Equal(("abcc", "Idle", 100f), (heard, animator.State, animator.Node.Offset.X));
        Assert.Throws<ArgumentException>(() => animator.Play("Out"));
    }

    [Fact]
    public void A_tween_replaces_its_channel_and_hiding_takes_it_to_its_end()
    {
        var node = Root.Add(new Node());
        string heard = "";
        node.FadeTo(0, 0.2f).Then(() => heard += "old");
        node.FadeTo(0.5f, 5).Then(() => heard += "new");
        Wait(0.4);
        node.Hide();
        Assert.Equal(0.5f, node.Alpha);
        Wait(0.1);
        Assert.Equal("new", heard);
    }

    [Fact]
    public void A_finished_tween_leaves_alone_what_was_set_after_it()
    {
        var node = Root.Add(new Node());
        node.FadeTo(0, 1);
        node.Hide();
        node.Alpha = 1;
        node.Show();
        // Waits past the second that the fade would have taken, so a tween still at work would
        // show.
        Wait(1.1);
        Assert.Equal(1, node.Alpha);
    }
}
