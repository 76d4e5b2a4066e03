namespace Harvostel.Game.State;

/// <summary>A bubble of help with the mentor over it. With an action it has a button that dismisses it.</summary>
public sealed class TutorialPanel(string text, Action? dismissed = null) : Component
{
    private readonly Animator MessageAnim = new()
    {
        InRealTime = true,
        ["Show"] = new Clip().Scale((0, 0.6f), (0.25f, 1, Ease.Back)).Alpha((0, 0), (0.15f, 1)),
        ["Hide"] = new Clip().Scale((0, 1), (0.2f, 0.6f, Ease.In)).Alpha((0, 1), (0.2f, 0)),
    };

    private readonly Animator HelperAnim = new()
    {
        InRealTime = true,
        ["Show"] = new Clip().Y((0, 90), (0.25f, 0, Ease.Out)).Alpha((0, 0), (0.15f, 1)),
        ["Hide"] = new Clip().Y((0, 0), (0.2f, 90, Ease.In)).Alpha((0, 1), (0.2f, 0)),
    };

    private bool leaving;

    public void ShowMessage()
    {
        leaving = false;
        MessageAnim.Play("Show");
        HelperAnim.Node.Alpha = 0;
        After(0.3f, ShowHelper);
    }

    public void ShowHelper() => HelperAnim.Play("Show");

    public void HideMessage()
    {
        if (leaving)
            return;
        leaving = true;
        CancelCalls();
        // Only a match that the help has stopped is set going; a menu keeps its own speed.
        if (Time.Scale == 0)
            ToturialManager.NormalTime();
        MessageAnim.Play("Hide");
        HideHelper();
        Run(DeactiveSelf());
    }

    protected override Node Build()
    {
        var bubble = new Image(Panel.Paper) { TakesPointer = true }.Fill(0, 160, 0, dismissed is null ? 0 : 40).Having(MessageAnim)
            .With(TextTyper.Saying(text).Fill(28, 16, 28, dismissed is null ? 16 : 48));
        if (dismissed is not null)
            bubble.Add(Buttons.Confirm("فهمیدم", HideMessage).AsBack().At(Anchors.Bottom, 0, 40).Sized(220, 80));
        return new Node().Sized(660, dismissed is null ? 320 : 390)
            .With(new Image(Faces.Mentor).At(Anchors.TopRight, -64, 28).Sized(196).Having(HelperAnim), bubble);
    }

    protected override void OnEnable() => ShowMessage();

    private void HideHelper() => HelperAnim.Play("Hide");

    // In real time: the match may be stopped under a bubble that is on its way out.
    private IEnumerable<Wait> DeactiveSelf()
    {
        yield return Wait.RealSeconds(0.3f);
        dismissed?.Invoke();
    }
}
