/*
 * Posts JSON to a server's operations and turns a failed connection or an unsuccessful status into
 * null, so that callers can count it or stop on it.
 */
using System.Text;

namespace Harvostel.Bench;

internal sealed class Client(Uri server) : IDisposable
{
    /// <summary>
    /// The leading slash replaces any path in the server's address, and the trailing one keeps "V2"
    /// when an operation's name is appended.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server, "/V2/") };

    /// <summary>The reply's body; null for anything but status 200.</summary>
    public async Task<string?> TryPost(string operation, string body)
    {
        try
        {
            using var content = new StringContent(body, Encoding.UTF8, "application/json");
            using var response = await http.PostAsync(operation, content);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync() : null;
        }
        catch (Exception exception) when (exception is HttpRequestException or System.Net.Sockets.SocketException)
        {
            return null;
        }
    }

    public void Dispose() => http.Dispose();
}
