namespace Harvostel.Game.State;

/// <summary>Short notices that slide in at the top, one after another, without stopping the game.</summary>
public sealed class Banner : Singleton<Banner>
{
    private const float Seconds = 4.5f;

    private readonly Queue<(Picture Picture, string Title, string Text)> waiting = [];
    private Job? showing;

    public void Show(Picture picture, string title, string text)
    {
        waiting.Enqueue((picture, title, text));
        if (showing is not { IsRunning: true })
            showing = Run(ShowWaiting());
    }

    protected override Node Build() => new Node { IgnoresPointer = true }.Fill();

    private IEnumerable<Wait> ShowWaiting()
    {
        while (waiting.TryDequeue(out var notice))
        {
            var row = Node.Add(new ListRow(notice.Picture, notice.Title, notice.Text, height: 136).Wide(136, 16).At(Anchors.Top, 0, 16));
            row.Icon.Size = new Vector2(88);
            row.SlideIn(new Vector2(0, -150));
            yield return Wait.RealSeconds(Seconds);
            row.OffsetTo(new Vector2(0, -170), 0.2f, Ease.In).InRealTime().Then(row.Destroy);
        }
    }
}
