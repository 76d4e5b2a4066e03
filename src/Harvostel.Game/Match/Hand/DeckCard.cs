namespace Harvostel.Game.Match;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>
/// A slot that shows one card with its four stats, or a silhouette: the deck before a match, and the two cards of a bout.
/// </summary>
public sealed class DeckCard(float width = DeckCard.Width) : Component
{
    public const float Width = 160, Height = 240;

    private readonly WrestlerCard view =
        new(width) { IsDeck = true, InMatchCard = true, Abbreviate = ExchangeNum, mybtn = { TakesPointer = false, Name = null } };
    private readonly Node FaceSilhouette =
        new Image(Panel.Well).Fill().With(new Image(Faces.Of(Faces.Nobody)).Sized(0.8f * width).Faded(0.5f));
    private readonly Label WinReasenTxt = Labels.Title("", 34);

    /// <summary>Null while the slot is empty.</summary>
    public Wrestler? mydata { get; private set; }

    /// <summary>Says over the card why it has won.</summary>
    public Node WinReasenPanel { get; } = new Image(new Slab(Theme.Green)).At(Anchors.Top, 0, -60).Wide(70).Hidden().Having(Motion.Pulse());

    public static string ExchangeNum(long num) => CardRules.AbbreviateFrom(10_000, num);

    public void SetData(Wrestler w)
    {
        mydata = w;
        view.SetData(w);
        (FaceSilhouette.IsOn, view.Node.IsOn) = (false, true);
        ShowAbility(-1);
    }

    public void ClearData() => (mydata, FaceSilhouette.IsOn, view.Node.IsOn) = (null, true, false);

    /// <summary>Marks the stat that decides the bout.</summary>
    public void ShowAbility(int AbilityId) => view.ShowAbility(AbilityId, HaveIndex: 1);

    public void PlayBlinkAnim(int TargetIndex) => Run(Blink(TargetIndex));

    public void StopBlink(int TargetIndex)
    {
        StopTasks();
        ShowAbility(TargetIndex);
    }

    public void SetWinReasen(string Reasen) => (WinReasenPanel.IsOn, WinReasenTxt.Text) = (false, Reasen);

    /// <summary>Changes all four stats by a share of themselves, counting to the new values.</summary>
    public void AddExtraPower(bool Up, float value)
    {
        view.AddExtraPower(Up ? 1 : 0, value);
        if (Up)
            Node.Bump();
        else
            Node.Shake();
    }

    protected override Node Build() => new Node().Sized(width, width * Height / Width)
        .With(FaceSilhouette, view.Node.Hidden(), WinReasenPanel.With(WinReasenTxt.Fill(12, 0, 12, Slab.UsualLip)));

    private IEnumerable<Wait> Blink(int stat)
    {
        for (bool lit = true; ; lit = !lit)
        {
            ShowAbility(lit ? stat : -1);
            yield return Wait.Seconds(0.3f);
        }
    }
}
