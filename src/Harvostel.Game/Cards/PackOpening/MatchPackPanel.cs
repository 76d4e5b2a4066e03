namespace Harvostel.Game.Cards;

/// <summary>A counter in the main menu that gives a free pack once it is full. It stays out of sight while it is empty.</summary>
public sealed class MatchPackPanel : Singleton<MatchPackPanel>
{
    private const string Key = "MatchPack";

    private readonly ProgressBar Fill = new ProgressBar(Theme.Green, 104, 26).At(Anchors.Bottom, 0, 14);
    private readonly MenuTile tile;

    public MatchPackPanel() =>
        tile = new MenuTile(PackArt.Of(PackOpenController.PType.RewardPackC), "بسته جایزه", Theme.Teal, Open).Named("match pack").Hidden()
            .With(Fill);

    private static int MaxCount => Math.Clamp(2 * Profile.level.GetInt() + 30, 30, 100);
    private static int NowCount => Math.Min(Prefs.GetInt(Key), MaxCount);
    private static bool IsFull => NowCount == MaxCount;

    public void Open()
    {
        if (!IsFull || !PackLimits.HasRoomFor(3))
            return;
        // The counter empties once the server has the pack, so a pack that did not go through is still there to take.
        PackOpenController.ins.BuyPack(-1, registered: () => Store(0));
    }

    public void Progress(int count)
    {
        if (!IsFull)
            Store(NowCount + count);
    }

    protected override void OnCreate() => GuiManager.ins.MainMenu.Add(MenuSpot.Right, 90, tile);

    protected override void OnEnable() => Refresh();

    private void Store(int count)
    {
        Prefs.SetInt(Key, count);
        Refresh();
    }

    private void Refresh()
    {
        (Fill.Bar.Amount, Fill.Label.Text) = (NowCount / (float)MaxCount, $"{NowCount}/{MaxCount}");
        (tile.IsOn, tile.Colour, tile.Badge.IsOn, Fill.IsOn) = (NowCount > 0, IsFull ? Theme.Gold : Theme.Teal, IsFull, !IsFull);
        if (IsFull)
            SoundManager.ins.PriceActive();
    }
}
