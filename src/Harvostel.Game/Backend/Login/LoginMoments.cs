namespace Harvostel.Game.Backend;

/// <summary>A moment of the login chain that features react to, through <see cref="EncryptDecrypt.On{TMoment}"/>.</summary>
public abstract record LoginMoment;

/// <summary>
/// The server's settings are read and this build may run: features take what they need of them, before the login starts.
/// </summary>
public sealed record ConfigurationRead(RemoteConfigue Configuration) : LoginMoment;

/// <summary>A run of the chain begins: the first of a start, or one again, as after the starter pack or for another account.</summary>
public sealed record LoginReloading : LoginMoment;

/// <summary>The server knows no such player. Registration takes over, and the chain stops until it runs again.</summary>
public sealed record PlayerNotFound : LoginMoment;

/// <summary>A known player's login reply, once the profile, the server clock and the login's own fields are read.</summary>
public sealed record LoggedIn(JsonData Reply) : LoginMoment;

/// <summary>The collection holds too few cards to play: a pack opens instead of the rest of the chain, which runs again after it.</summary>
public sealed record CardsTooFew : LoginMoment;

/// <summary>The team reply, once the powers, the coach, the singlets and the techniques are in the profile.</summary>
public sealed record TeamReceived(JsonData Reply) : LoginMoment
{
    /// <summary>A feature has taken the end of the loading screen from the chain.</summary>
    public bool EndTaken { get; private set; }

    /// <summary>
    /// For a feature that takes over from the loading screen, or that ends it itself later. True when the end was still the
    /// chain's, false when an earlier feature has taken it.
    /// </summary>
    public bool TakeEnd() => !EndTaken && (EndTaken = true);
}
