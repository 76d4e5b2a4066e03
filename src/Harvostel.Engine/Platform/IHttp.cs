namespace Harvostel.Engine.Platform;

public interface IHttp
{
    /// <summary>Returns at once. <paramref name="completed"/> is called exactly once, on a worker thread.</summary>
    void Post(HttpPost post, Action<HttpResult> completed);
}

public sealed record HttpPost(string Address, string ContentType, string Body, TimeSpan Timeout);

/// <param name="Status">0 when no response arrived.</param>
public sealed record HttpResult(int Status, string Reason, string Body, Exception? Error = null);
