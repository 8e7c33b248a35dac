/*
 * Keeps two static flags: IsNetworkAvailable, as the platform reports it, and IsOnline, the
 * outcome of a request. Update refreshes the first, and on a timer starts Check, whose reply goes
 * through SetInternetState, which raises the event only when the value changes.
 * CheckInternetConnectionAsync is a probe that callers can await.
 */
namespace Torquin.Gameplay.Systems;

/// <summary>Tells whether the game's services can be reached. With no address set they are all local, and always can.</summary>
public sealed class NetworkStatusService : Component
{
    private const float StartUpTimeout = 3f;

    [FreshStart] private static NetworkStatusService? _instance;

    /// <summary>In game time.</summary>
    public float internetCheckInterval = 5f;

    /// <summary>Asked with a GET at every interval.</summary>
    public string internetCheckUrl = "";

    /// <summary>Asked with a HEAD at start-up.</summary>
    public string startUpCheckUrl = "";

    public int timeout = 3;

    private float _internetTimer;
    private Routine? _internetCheckCoroutine;

    public event Action<bool>? InternetStateChanged;

    [FreshStart] public static bool IsNetworkAvailable { get; private set; }
    [FreshStart] public static bool IsOnline { get; private set; }

    /// <summary>
    /// Tries the remembered instance if it is still alive, then one found in the scenes, and only
    /// then creates a host that outlives scene changes.
    /// </summary>
    public static NetworkStatusService Instance => _instance = _instance.OrNull() ?? Scenes.FindFirst<NetworkStatusService>() ?? Create();

    /// <summary>
    /// The right side runs only if the network is reachable; otherwise the answer is false, no
    /// request is sent and IsOnline is left as it was.
    /// </summary>
    public static async Task<bool> CheckInternetConnectionAsync() => Platform.Network.IsReachable
        && (IsOnline = (await Platform.Network.SendAsync(HttpMethod.Head, Instance.startUpCheckUrl, StartUpTimeout)).Succeeded);

    protected override void OnCreate()
    {
        // A second copy destroys its own object, so the first one alive stays in use.
        if (_instance.IsAlive() && _instance != this)
            Object.Destroy();
        else
            _instance = this;
    }

    protected override void Update()
    {
        IsNetworkAvailable = Platform.Network.IsReachable;
        if (!IsNetworkAvailable)
            SetInternetState(false);

        // The timer starts at zero, so the first Update checks at once. It is also reset when a
        // check is skipped: with an interval of 5, a network that returns 1 second after a skipped
        // check is tested some 4 seconds later.
        _internetTimer -= Time.Delta;
        if (_internetTimer > 0f)
            return;

        _internetTimer = internetCheckInterval;
        if (IsNetworkAvailable && _internetCheckCoroutine is not { IsRunning: true })
            _internetCheckCoroutine = StartRoutine(Check());
    }

    protected override void OnDisable() => StopRoutine(_internetCheckCoroutine);

    private static NetworkStatusService Create()
    {
        var host = new SceneObject(nameof(NetworkStatusService));
        host.KeepAcrossScenes();
        return host.Add<NetworkStatusService>();
    }

    private IEnumerator Check()
    {
        Task<WebReply> request = Platform.Network.SendAsync(HttpMethod.Get, internetCheckUrl, timeout);
        // The routine goes on when the request has finished, so reading Result below does not
        // block the frame.
        yield return request;
        SetInternetState(request.Result.Succeeded);
    }

    private void SetInternetState(bool value)
    {
        if (IsOnline == value)
            return;

        IsOnline = value;
        InternetStateChanged?.Invoke(value);
    }
}
