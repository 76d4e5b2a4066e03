namespace Harvostel.Game.State;

/// <summary>
/// The windows that greet the player on the way into the menu take turns: none opens over the loading screen, the one of the
/// lowest order opens first, and each of the others once the one before it has closed. A turn is a timed task that opens
/// its window, if it still has one to show, and waits until the player has answered it; none is lost while the same player
/// plays, and all go when another account is taken.
/// </summary>
public sealed class Greetings : Component
{
    private readonly List<(int Order, Func<IEnumerable<Wait>> Turn)> waiting = [];
    private Job? taking;

    /// <summary>The windows that the turn being taken waits on.</summary>
    private Node[] answering = [];

    /// <summary>Waits until every one of the windows is closed.</summary>
    public static Wait Closed(params Node[] windows)
    {
        GuiManager.ins.Greetings.answering = windows;
        return Wait.Until(() => !windows.Any(window => window.IsShown));
    }

    /// <summary>A turn of the message box, which says one thing and is answered when it closes. It waits until the box is free,
    /// so that it takes the place of no other message.</summary>
    public static IEnumerable<Wait> Message(string caption, string text)
    {
        yield return Wait.Until(() => !msgctrl.ins.IsShown);
        msgctrl.ins.InfoMsg(caption, text);
        yield return Closed(msgctrl.ins);
    }

    /// <summary>Asks for a turn, among those of the same order after the ones asked for before it.</summary>
    public void Take(int order, Func<IEnumerable<Wait>> turn)
    {
        waiting.Insert(waiting.Count(entry => entry.Order <= order), (order, turn));
        if (taking is not { IsRunning: true })
            taking = Run(TakeTurns());
    }

    /// <summary>Drops the turns that wait and the one being taken, closing its window: they were for a player who has left.</summary>
    public void Drop()
    {
        waiting.Clear();
        taking?.Stop();
        taking = null;
        foreach (var window in answering)
            window.Hide();
        answering = [];
    }

    private IEnumerable<Wait> TakeTurns()
    {
        while (waiting.Count > 0)
        {
            yield return Wait.Until(() => !loading.ins.IsShown);
            var (_, turn) = waiting[0];
            waiting.RemoveAt(0);
            foreach (var wait in turn())
                yield return wait;
            answering = [];
        }
    }
}
