namespace Harvostel.Game.State;

/// <summary>The game's own stand-in for a rewarded video: some seconds of house advertising. Closing it early earns nothing.</summary>
public sealed class RewardedVideo : Singleton<RewardedVideo>
{
    /// <summary>How long it plays, from Data/shop.json, by which the server pays no two videos closer together.</summary>
    public static readonly int Seconds = DataFiles.Read("shop.json")["Videos"]["Seconds"].Int;

    private static readonly (Picture Picture, string Slogan)[] Spots =
    [
        (Icons.Cards, "کشتی گیران افسانه ای را به تیمت بیاور"),
        (Icons.Dumbbell, "هر روز تمرین کن تا بی رقیب شوی"),
        (Icons.Cup, "در لیگ هفتگی پرچمت را بالا ببر"),
    ];

    private readonly Image picture = new Image(Icons.Cup).Sized(340);
    private readonly Label slogan = Labels.Title("", 44).Sized(660, 70);
    private readonly ProgressBar progress = new(Theme.Gold, 520, 40);
    private Action<bool>? report;

    /// <param name="rewarded">Runs after a video that was watched to its end.</param>
    /// <param name="skipped">Runs instead when the player closes it early.</param>
    public void Play(Action rewarded, Action? skipped = null)
    {
        if (IsShown)
            return;
        report = earned => (earned ? rewarded : skipped)?.Invoke();
        (picture.Picture, slogan.Text) = Random.Pick(Spots);
        BackgroundReset.ins.OnAdStarted();
        Node.BringToFront();
        Node.Show();
        Run(Watch());
    }

    protected override Node Build() => Backdrop.Of(Theme.Purple).AsNode().Hidden().With(
        new Image(Emblem.Title).At(Anchors.Top, 0, 130).Sized(560, 192),
        new Image(Icons.Burst).At(0, -20).Sized(720).Faded(0.5f).Having(Motion.Spin(8)),
        picture.At(0, -20).Having(Motion.Pulse(1.1f)),
        slogan.At(0, 250),
        progress.At(Anchors.Bottom, 0, -190),
        Labels.Body("برای گرفتن جایزه تا پایان تماشا کن").Coloured(Theme.Mist).At(Anchors.Bottom, 0, -130).Sized(600, 44),
        Buttons.Close(() => Finish(earned: false)).At(Anchors.TopRight, -20, 20));

    private IEnumerable<Wait> Watch()
    {
        for (float watched = 0; watched < Seconds; watched += Time.RealDelta)
        {
            (progress.Bar.Amount, progress.Label.Text) = (watched / Seconds, $"{MathF.Ceiling(Seconds - watched)}");
            yield return Wait.Frame;
        }
        Finish(earned: true);
    }

    private void Finish(bool earned)
    {
        Node.Hide();
        BackgroundReset.ins.OnAdFinished();
        report?.Invoke(earned);
    }
}
