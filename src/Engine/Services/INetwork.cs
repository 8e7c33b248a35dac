namespace Engine;

/// <summary>Tells whether the machine has a network, and whether an address answers.</summary>
public interface INetwork
{
    /// <summary>Cheap enough to read every frame.</summary>
    bool IsReachable { get; }

    /// <summary>Never fails: a time-out, a cancellation, a bad address or a refused connection gives <see cref="WebReply.None"/>.</summary>
    Task<WebReply> SendAsync(HttpMethod method, string? address, float timeoutSeconds, CancellationToken cancellation = default);
}
