/*
 * Steps through the owned singlets in a dialog and saves each choice under its own two preference
 * keys. OnEnable loads the saved id and colour, Step and ChangeColor alter and store them, and all
 * three end in Display, which redraws the picture from SelectedId and IsFirstSinglet.
 */
namespace Harvostel.Game.Cards;

/// <summary>The older way to leaf through the owned singlets. The match does not read its choice, so only developers are offered
/// it.</summary>
public sealed class SelectSinglet : Component
{
    private const string SingletKey = "NowSinglet", ColourKey = "NowSingletColor";

    private readonly Image SingletIm = new Image().Sized(240);
    /// <summary>
    /// A position in Profile.MySinglets, not a singlet id; SelectedId holds the id.
    /// </summary>
    private int index;

    /// <summary>
    /// True shows the blue design and is stored as 1; false shows the red and is stored as 0.
    /// </summary>
    public bool IsFirstSinglet { get; private set; }
    public int SelectedId { get; private set; }

    public void Next()
    {
        Log.LogInformation("index :{Index}", index);
        Step(1);
    }

    public void Prev() => Step(-1);

    public void ChangeColor()
    {
        IsFirstSinglet = !IsFirstSinglet;
        Prefs.SetInt(ColourKey, IsFirstSinglet ? 1 : 0);
        Display();
    }

    protected override Node Build() => new Dialog("دوبنده", () => Node.Hide()).Holding(
        new Row(30).With(
            Buttons.Icon(Icons.Right, Theme.Blue, Prev).Named("previous"), SingletIm,
            Buttons.Icon(Icons.Left, Theme.Blue, Next).Named("next")),
        Buttons.Plain("تغییر رنگ", ChangeColor));

    protected override void OnCreate()
    {
        // The menu entry is the way in and exists only with the Debug setting on.
        if (GameSettings.Current.Debug)
            MoreMenu.ins.Add(92, SingletArt.Tile(Outfit.Singlet(0, red: false)), "مرور دوبنده", Theme.Navy, Node.Show);
    }

    protected override void OnEnable()
    {
        (SelectedId, IsFirstSinglet) = (Prefs.GetInt(SingletKey), Prefs.GetInt(ColourKey) != 0);
        Log.LogInformation("NowSingletColor :{Colour} NowSinglet :{Id}", Prefs.GetInt(ColourKey), SelectedId);
        // An id that is not owned gives -1, raised to 0. The picture still shows the stored id
        // until the first step.
        index = Math.Max(0, Profile.MySinglets.IndexOf(new singlet(SelectedId)));
        Display();
    }

    private void Step(int by)
    {
        // Adding Count keeps the remainder from going negative: with three singlets, stepping back
        // from 0 gives (0 - 1 + 3) % 3 = 2. The list must not be empty, since the remainder by
        // zero throws.
        index = (index + by + Profile.MySinglets.Count) % Profile.MySinglets.Count;
        SelectedId = Profile.MySinglets[index].Id;
        Prefs.SetInt(SingletKey, SelectedId);
        Display();
    }

    private void Display() => SingletIm.Picture = SingletArt.Tile(Outfit.Singlet(SelectedId, red: !IsFirstSinglet));
}
