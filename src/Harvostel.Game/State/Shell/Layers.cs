namespace Harvostel.Game.State;

/// <summary>The layers of the screen, from the back to the front.</summary>
public enum Layer
{
    /// <summary>The main menu and the other four tabs.</summary>
    Tabs,

    /// <summary>Whole screens that keep the player's header, and the tab bar unless they hide it.</summary>
    Screens,

    /// <summary>The header and the tab bar.</summary>
    Shell,

    /// <summary>Whole screens that cover the header.</summary>
    Pages,
    Loading,
    Match,

    /// <summary>Dialogs. The one shown last is in front.</summary>
    Windows,

    /// <summary>Pack opening and granted currency, which can come up over any window.</summary>
    Rewards,
    Tutorial,

    /// <summary>The busy overlay and the screen locker.</summary>
    Covers,

    /// <summary>The message box and the error panels.</summary>
    Messages,

    /// <summary>Flying things. The pointer passes through.</summary>
    Effects,

    /// <summary>The banners, in front of everything; a tap on one puts it away.</summary>
    Notices,
}

/// <summary>The root of the scene: one node for each <see cref="Layer"/>.</summary>
public sealed class Layers : Singleton<Layers>
{
    private readonly Node[] layers =
        [.. Enum.GetValues<Layer>().Select(layer => new Node { IgnoresPointer = layer == Layer.Effects }.Fill())];

    public Node this[Layer layer] => layers[(int)layer];

    /// <summary>For components that show nothing themselves but must start with the scene.</summary>
    public Node Hubs { get; } = new();

    protected override Node Build() => new Node().Fill().With(Hubs).With(layers);
}
