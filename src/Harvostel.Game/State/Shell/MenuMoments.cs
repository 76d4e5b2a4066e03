namespace Harvostel.Game.State;

/// <summary>A moment of the menus that features react to, through <see cref="GuiManager.On{TMoment}"/>.</summary>
public abstract record MenuMoment;

/// <summary>A login starts, and the menus go back to the play tab.</summary>
public sealed record MenusStarted : MenuMoment;

/// <summary>The cards tab is chosen; <paramref name="Switched"/> when it was not the tab on screen.</summary>
public sealed record CardsTabShown(bool Switched) : MenuMoment;

/// <summary>The main menu comes up, with its tab chosen, before the wrestler and the menu itself are shown.</summary>
public sealed record MainMenuShown : MenuMoment;

/// <summary>The list of match modes opens.</summary>
public sealed record ModesShown : MenuMoment;

/// <summary>The player reaches the menu from the loading screen, the first time in this run or again.</summary>
public sealed record MenuReached : MenuMoment;

/// <summary>The first arrival in the menu in this run: what greets the player. A player up to level 3 is shown the play button.</summary>
public sealed record PlayerGreeted(bool IsBeginner) : MenuMoment;

/// <summary>
/// The loading screen ends and the menu is up under it; <paramref name="Greets"/> while the player is yet to be greeted in
/// this run, so that what a start tells the player is not told again after a login that runs once more.
/// </summary>
public sealed record LoadingEnded(bool Greets) : MenuMoment;
