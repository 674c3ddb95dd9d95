namespace Vesperine.Platform;

/// <summary>HTTP requests that a routine polls from frame to frame.</summary>
public static class Http
{
    private const int MaxReplyBytes = 4 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = MaxReplyBytes });

    /// <summary>Fetches a body within the time limit, or faults. A host without sockets puts its own here.</summary>
    public static Func<Uri, TimeSpan, Task<string>> Transport { get; set; } = OverNetwork;

    public static HttpRequest Get(string url, float timeoutSeconds)
    {
        try
        {
            return new HttpRequest(Transport(new Uri(url, UriKind.Absolute), TimeSpan.FromSeconds(timeoutSeconds)));
        }
        catch (Exception exception)
        {
            return new HttpRequest(Task.FromException<string>(exception));
        }
    }

    public static Task<string> OverNetwork(Uri address, TimeSpan timeout) => Task.Run(async () =>
    {
        using var limit = new CancellationTokenSource(timeout);
        return await Client.Value.GetStringAsync(address, limit.Token);
    });
}
