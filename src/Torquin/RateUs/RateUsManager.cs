/*
 * Leads the player from accepting the offer to the store's review, as routines that move State
 * along. Prepare may fetch a review handle early; Accept then shows it, waits for a request still
 * running, or requests and shows in one go. Success is recorded as accepted; failures of the
 * request or the showing are recorded as rejected, so the offer can come back after its delay. The
 * callback given to Accept runs through ContinueCallback at the end of these routines.
 */
namespace Torquin.RateUs;

/// <summary>Asks the store for a review, shows it, and notes in the record when the player may be asked again.</summary>
public sealed class RateUsManager : Component
{
    private const float RequestPatienceSeconds = 5f;

    private Action? _callback;
    /// <summary>
    /// Set by Request and dropped by Show once used; null means there is no review to launch.
    /// </summary>
    private ReviewHandle? _info;

    /// <summary>Taken afresh on each acceptance; an earlier preparation takes it for itself.</summary>
    private IStoreReview? _reviewManager;
    /// <summary>
    /// Kept so that WaitForRequest can stop a request that takes too long.
    /// </summary>
    private Routine? _operation;

    public enum EState
    {
        DidNothing,
        WaitingForRequest,
        RequestCompleted,
        RequestFailed,
        FailedToShow,
    }

    public EState State { get; private set; }

    private static RateUsData RateUsData => GameWorld.Self.ds.GetData<RateUsData>()!;

    /// <summary>Asks the store ahead of time, so that the review opens at once when the player accepts.</summary>
    public void Prepare()
    {
        Clog.Log($"[RateUsManager] state: {State}");
        // Only an idle or failed state starts a request, so repeated calls neither double one
        // under way nor replace a handle already obtained.
        if (State is EState.DidNothing or EState.RequestFailed)
            _operation = StartRoutine(Request());
    }

    /// <param name="callback">Runs when the flow ends, whatever its outcome.</param>
    public void Accept(Action? callback)
    {
        _callback = callback;
        _reviewManager = Platform.Review;
        Clog.Log($"[RateUsManager] Player Accepted to rate. State: {State}");
        // A running request is joined, not repeated. A finished one goes straight to Show, and a
        // state of DidNothing or RequestFailed asks the store afresh.
        if (State == EState.WaitingForRequest)
            StartRoutine(WaitForRequest());
        else if (State == EState.RequestCompleted)
            _operation = StartRoutine(Show());
        else if (State != EState.FailedToShow)
            _operation = StartRoutine(RequestThenShow());
    }

    public void Reject()
    {
        Clog.Log("[RateUsManager] Player rejected rate us...");
        RateUsData.SetAsRejected();
    }

    private IEnumerator Request()
    {
        Clog.Log("[RateUsManager] Started Requesting");
        State = EState.WaitingForRequest;
        var request = (_reviewManager ??= Platform.Review).RequestAsync();
        yield return request;
        (ReviewError error, _info) = request.Result;
        if (error != ReviewError.None)
        {
            Clog.LogRed($"[RateUsManager] ERROR! {error}");
            OnRequestFailed();
            yield break;
        }

        // An answer with no error but also no handle counts as a failed request, since there is
        // nothing to show.
        State = _info is null ? EState.RequestFailed : EState.RequestCompleted;
        if (_info is not null)
            Clog.LogGreen("[RateUsManager] Successfully obtained review info");
    }

    private IEnumerator RequestThenShow()
    {
        yield return Request();
        if (State == EState.RequestCompleted)
            yield return Show();
        else
            OnFailedToShow();
    }

    private IEnumerator WaitForRequest()
    {
        // Unscaled time keeps the limit of five seconds running even while game time is stopped.
        float giveUp = Time.UnscaledNow + RequestPatienceSeconds;
        yield return Wait.While(() => State == EState.WaitingForRequest && Time.UnscaledNow < giveUp);
        if (State == EState.RequestCompleted)
        {
            _operation = StartRoutine(Show());
            yield break;
        }

        if (State == EState.WaitingForRequest)
        {
            Clog.Log("[RateUsManager] Time out,  request essentially failed");
            // Stopped so that a late answer cannot change State after the failure has been
            // recorded.
            StopRoutine(_operation);
        }

        OnRequestFailed();
        ContinueCallback();
    }

    private IEnumerator Show()
    {
        // A handle shows one review only.
        Task<ReviewError> launch = _info is null ? Task.FromResult(ReviewError.NotAvailable) : (_reviewManager ??= Platform.Review).LaunchAsync(_info);
        yield return launch;
        _info = null;
        if (launch.Result != ReviewError.None)
        {
            Clog.LogRed($"[RateUs] ERROR! {launch.Result}");
            State = EState.FailedToShow;
            OnFailedToShow();
            yield break;
        }

        Clog.Log("[RateUsManager] On native shown successfully");
        RateUsData.SetAsAccepted();
        ContinueCallback();
    }

    /// <summary>
    /// Does not call back, because it also runs for a Prepare that no player is waiting on;
    /// WaitForRequest and RequestThenShow see to the callback themselves.
    /// </summary>
    private void OnRequestFailed()
    {
        Clog.Log("[RateUsManager] On on error");
        State = EState.RequestFailed;
        RateUsData.SetAsRejected();
    }

    private void OnFailedToShow()
    {
        Clog.Log("[RateUsManager] On Failed to show");
        RateUsData.SetAsRejected();
        ContinueCallback();
    }

    private void ContinueCallback()
    {
        Clog.Log("[RateUsManager] ContinueCallback");
        _callback?.Invoke();
    }
}
