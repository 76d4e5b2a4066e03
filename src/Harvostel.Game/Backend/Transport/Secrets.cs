using System.Text.RegularExpressions;

namespace Harvostel.Game.Backend;

/// <summary>Keeps identities, contact data and codes out of logs and off the screen.</summary>
public static partial class Secrets
{
    /// <summary>Blanks the values of sensitive keys. It works on the text, so a reply that was cut short is masked too.</summary>
    public static string Mask(string json) => SensitiveValue().Replace(json, "${key}\"***\"");

    /// <summary>Enough of an identity for the player to recognise it, and too little to use it.</summary>
    public static string MaskString(string input) => input.Length < 9 ? input : $"{input[..4]}****{input[^4..]}";

    [GeneratedRegex(
        """(?<key>"(\w*imei\w*|\w*phone\w*|\w*email|\w*code|AllWinner|RewardLeague\ds)"\s*:\s*)("(\\.|[^"\\])*"?|-?\d+)""",
        RegexOptions.IgnoreCase)]
    private static partial Regex SensitiveValue();
}
