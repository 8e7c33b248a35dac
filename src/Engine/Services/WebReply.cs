namespace Engine;

/// <summary>How an HTTP request ended.</summary>
public readonly record struct WebReply(int StatusCode)
{
    /// <summary>No answer came.</summary>
    public static WebReply None => default;

    public bool Succeeded => StatusCode is >= 200 and < 400;
}
