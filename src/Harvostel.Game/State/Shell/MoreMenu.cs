namespace Harvostel.Game.State;

/// <summary>The window behind the header's menu button: settings and the other entries that are seldom needed.</summary>
public sealed class MoreMenu : Singleton<MoreMenu>
{
    private readonly OrderedEntries entries = new(new Grid(3, 150, 116, 20));

    /// <summary>Adds a tile that closes this window and opens a feature.</summary>
    public MenuTile Add(int order, Picture picture, string title, SKColor colour, Action open) =>
        entries.Add(order, new MenuTile(picture, title, colour, () =>
        {
            Node.Hide();
            open();
        }));

    protected override Node Build() => new Dialog("منو", () => Node.Hide()).Holding(entries.Container);

    protected override void OnCreate() => Add(100, Icons.Exit, "خروج", Theme.Red, GuiManager.ExitGame);

    // The header's button shows that something waits behind it.
    internal bool HasBadge => entries.Container.Children.Any(child => child is MenuTile { IsOn: true, Badge.IsOn: true });
}
