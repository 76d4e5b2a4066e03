/*
 * Lists embedded resources by name ending, in ordinal order, and reads one as text.
 */
namespace Harvostel.Server.Core;

/// <summary>The text files that are built into the server.</summary>
internal static class Resources
{
    public static IEnumerable<string> Named(string ending) =>
        typeof(Resources).Assembly.GetManifestResourceNames().Where(name => name.EndsWith(ending, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static string Read(string name)
    {
        // The name must match exactly, as Named returns it; an unknown one gives a null stream and
        // throws.
        using var reader = new StreamReader(typeof(Resources).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
