using System.Text;

namespace Harvostel.Desktop.Services;

public sealed class HttpTransport : IHttp, IDisposable
{
    private const int LargestReply = 4 << 20;

    // A redirect could carry the player's identity to another host, and a proxy has no business with loopback.
    private readonly HttpClient remote = NewClient(useProxy: true);
    private readonly HttpClient local = NewClient(useProxy: false);

    public void Post(HttpPost post, Action<HttpResult> completed) => _ = Task.Run(async () => completed(await Exchange(post)));

    public async Task<HttpResult> Exchange(HttpPost post)
    {
        try
        {
            using var timeout = new CancellationTokenSource(post.Timeout);
            using var content = new StringContent(post.Body, Encoding.UTF8, post.ContentType);
            var address = new Uri(post.Address);
            using var response = await (address.IsLoopback ? local : remote).PostAsync(address, content, timeout.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(timeout.Token);
            return new HttpResult((int)response.StatusCode, response.ReasonPhrase ?? "", Encoding.UTF8.GetString(body).TrimStart('\uFEFF'));
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the caller must hear of it, or it would wait for ever.
            return new HttpResult(0, "", "", exception);
        }
    }

    public void Dispose()
    {
        remote.Dispose();
        local.Dispose();
    }

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false, UseCookies = false })
        {
            MaxResponseContentBufferSize = LargestReply,
        };
}
