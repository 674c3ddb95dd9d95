namespace Vesperine.Platform;

/// <summary>A request under way or finished.</summary>
public sealed class HttpRequest(Task<string> reply)
{
    public bool IsDone => reply.IsCompleted;

    /// <summary>Why the finished request failed, or null.</summary>
    public string? Error => reply.IsCanceled ? "Request timeout" : reply.Exception?.GetBaseException().Message;

    public string Text => reply.IsCompletedSuccessfully ? reply.Result : "";
}
