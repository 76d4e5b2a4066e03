namespace Harvostel.Game.State;

/// <summary>Types a text into a label letter by letter each time it is shown. It waits in real time, so it also types in a stopped
/// match.</summary>
public sealed class TextTyper(Label uiText, string fullText, float typingSpeed = 0.05f, bool NeedTypeSfx = true) : Component
{
    private readonly AudioSource AS = new() { Clip = Sfx.Typing, Loop = true };

    /// <summary>A sentence on paper that types itself.</summary>
    public static Label Saying(string text) =>
        Labels.PaperBody("", 28).Also(label => label.Attach(new TextTyper(label, text, typingSpeed: 0.018f)));

    protected override void OnEnable() => Run(Type());

    protected override void OnDisable() => AS.Stop();

    private IEnumerable<Wait> Type()
    {
        uiText.Text = "";
        if (NeedTypeSfx)
            AS.Play();
        foreach (char letter in fullText)
        {
            uiText.Text += letter;
            yield return Wait.RealSeconds(typingSpeed);
        }
        AS.Stop();
    }
}
