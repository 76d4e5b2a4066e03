namespace Harvostel.Game;

/// <summary>What a build or a player may set. Each is a key of settings.json, or a variable such as HARVOSTEL_MARKET.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => Runtime.Current.Kept<GameSettings>()!;

    /// <summary>The application's version, which the server's gate reads as a decimal number.</summary>
    public static string Version { get; } = typeof(GameSettings).Assembly.GetName().Version!.ToString(2);

    /// <summary>The server's scheme, host and port, without a path.</summary>
    public string Host { get; init; } = "";

    /// <summary>Where the embedded server leaves its e-mail; null when mail is really sent or the server is elsewhere.</summary>
    public string? MailOutbox { get; init; }

    public string Lang { get; init; } = "fa";

    /// <summary>Puts the developer's components into the scene.</summary>
    public bool Debug { get; init; }

    /// <summary>The store that this build serves: 0, 1 or 2.</summary>
    public int Market { get; init; }

    public CipherSettings Cipher { get; init; } = new();
    public AccountServerSettings AccountServer { get; init; } = new();
    public LinkSettings Links { get; init; } = new();

    public bool IsEnglish => Lang == "en";
}

/// <summary>The secrets of the cipher for stored values.</summary>
public sealed record CipherSettings
{
    public string PasswordHash { get; init; } = "palmrow5";
    public string SaltKey { get; init; } = "palmrow6";
    public string VIKey { get; init; } = "qzw719pntoav82xb";
}

/// <summary>The operator's credentials at the account server.</summary>
public sealed record AccountServerSettings
{
    public string Token { get; init; } = "";
    public string PlayerId { get; init; } = "";
    public string Email { get; init; } = "";
}

/// <summary>The addresses of pages outside the game. Where one is empty, its button shows a banner instead.</summary>
public sealed record LinkSettings
{
    public string CafeBazaar { get; init; } = "";
    public string Myket { get; init; } = "";

    /// <summary>The maker's id in the store.</summary>
    public string DeveloperName { get; init; } = "";

    public string Telegram { get; init; } = "";

    /// <summary>The site alone: the server names the page.</summary>
    public string Instagram { get; init; } = "";

    public string Rubika { get; init; } = "";
    public string VolleyballCafeBazaar { get; init; } = "";
    public string VolleyballMyket { get; init; } = "";
}
