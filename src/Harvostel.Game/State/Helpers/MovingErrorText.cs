namespace Harvostel.Game.State;

/// <summary>A short warning that floats up from the middle of its parent and is gone after two seconds.</summary>
public sealed class MovingErrorText(string MyMessage) : DestroyMe(DestroyTime)
{
    private const float DestroyTime = 2;

    public Label MsgTxt { get; } = Labels.Title(MyMessage, 30).Also(label => label.MostWidth = 540);

    protected override Node Build() => new Image(new Panel(Wash.Lit(Theme.Red), 38)) { IgnoresPointer = true }.Sized(650, 80)
        .With(new Row(12).With(new Image(Icons.Warning).Sized(52), MsgTxt))
        .Having(new Animator
        {
            Default = "Float",
            ["Float"] = new Clip()
                .Scale((0, 0.7f), (0.22f, 1, Ease.Back))
                .Y((0, 0), (DestroyTime, -150, Ease.Linear))
                .Alpha((0, 0), (0.12f, 1), (DestroyTime - 0.4f, 1), (DestroyTime, 0)),
        });
}
