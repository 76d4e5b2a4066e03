/*
 * Shows one of a fixed set of picture lessons while a match loads, with a button of random text
 * tips below it. OnCreate fills the two tip lists through SetMsgData, and Build lays out the
 * lessons and the button. OnEnable then picks the lesson from a counter kept in Prefs and calls
 * ChangeMSG for the first tip, so the lists have to be filled before it runs. Taps on the button
 * call ChangeMSG again and leave the lesson alone.
 */
namespace Harvostel.Game.Match;

/// <summary>The tips shown while a match loads: a picture lesson that changes with each match, and a line that changes with each
/// tap.</summary>
public sealed class PrematchLoading : Component
{
    /// <summary>
    /// The key has to stay spelled as it is, or the stored place in the cycle is no longer found.
    /// </summary>
    private const string IndexKey = "MassageIndex";
    private const int ProLevel = 7;

    private readonly Node[] MassageCycle =
    [
        Lesson(Icons.Cards, "کارت درست را رو کن", "موضوع هر دست را ببین و کشتی گیری را بفرست که در آن بهتر است."),
        Lesson(Icons.Dumbbell, "تمرین یادت نرود", "کارت های اضافه را خرج تمرین قهرمان هایت کن تا قوی تر شوند."),
        Lesson(CoachBagArt.Closed, "کیف مربی را پر کن", "هر برد پیاپی، قدرت یکی از کشتی گیرانت را در مسابقه بعد دو برابر می کند."),
        Lesson(Icons.Energy, "فن های پر امتیاز", "با انرژی فن هایت را ارتقاء بده تا هر دست امتیاز بیشتری بگیری."),
    ];

    private readonly Label message = Labels.PaperBody("", 26).Fill(28, 12, 28, 12);
    private readonly Animator Anim = new() { ["click"] = new Clip().Scale((0, 0.92f), (0.2f, 1, Ease.Back)) };
    private readonly List<string> AllNewPlayerMsg = [], AllProPlayerMsg = [];

    public void SetMsgData()
    {
        // AddRange appends, so a second call would put the tips in twice.
        AllNewPlayerMsg.AddRange(LoadingTips.ForNewPlayers);
        AllProPlayerMsg.AddRange(LoadingTips.ForProPlayers);
    }

    public void ChangeMSG()
    {
        Anim.Play("click");
        // The level is read at each call: 6 still draws from the new players' tips, 7 from the
        // other list.
        message.Text = Random.Pick(Profile.level.GetInt() < ProLevel ? AllNewPlayerMsg : AllProPlayerMsg);
    }

    protected override Node Build() => new Node().Sized(640, 520).With(MassageCycle).With(
        new Button(ChangeMSG).Named("tip").Wide(190).At(Anchors.Bottom).Having(Anim).Showing(new Image(Panel.Paper).Fill(), message));

    protected override void OnCreate() => SetMsgData();

    protected override void OnEnable()
    {
        int MassageIndex = Prefs.GetInt(IndexKey);
        // With four lessons a stored 3 shows the last one and saves 4; the next opening finds 4
        // out of range, shows lesson 0 and saves 0. The range check also keeps a negative or too
        // large stored value from matching no lesson, which would leave the picture area empty.
        bool inCycle = MassageIndex >= 0 && MassageIndex < MassageCycle.Length;
        Prefs.SetInt(IndexKey, inCycle ? MassageIndex + 1 : 0);
        for (int i = 0; i < MassageCycle.Length; i++)
            MassageCycle[i].IsOn = i == (inCycle ? MassageIndex : 0);
        ChangeMSG();
    }

    private static Image Lesson(Picture picture, string title, string text) => new Image(Panel.Navy).Wide(310).At(Anchors.Top).With(
        new Image(Icons.Burst).At(Anchors.Right, -4).Sized(250).Tinted(Theme.Gold).Having(Motion.Spin()),
        new Image(picture).At(Anchors.Right, -44).Sized(170),
        new Column(8).Fill(26, 0, 250, 0).With(
            Labels.Title(title, 40).Coloured(Theme.Gold).Aligned(Align.Right).Wide(60),
            Labels.Body(text).Aligned(Align.Right).Wide(160)));
}
