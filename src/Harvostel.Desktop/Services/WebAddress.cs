namespace Harvostel.Desktop.Services;

public static class WebAddress
{
    /// <summary>Null for anything but an http or https address: the system would run a file or a custom scheme.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
