/*
 * Moves a set of panels between a closed and an open position, over time or at once. The static
 * calls go to the instance that last ran Init, and throw before there is one. Both timed moves go
 * through Slide and share one routine, so starting either cancels the other. Each ends with its
 * instant counterpart, which sets the exact final state, and then runs the caller's callback.
 */
namespace Orvik;

/// <summary>Panels that slide over the screen to hide a loading step, and away again, in game time.</summary>
public sealed class LoadingCurtain : Component
{
    [FreshStart] private static LoadingCurtain? _instance;

    internal float _openTime;
    internal float _closeTime;
    internal List<Curtain> _curtains = [];

    private Routine? _moving;

    private static LoadingCurtain Instance => _instance ?? throw new InvalidOperationException("No loading curtain has had its Init.");

    public static void Open(Action? onEnd) => Instance.OpenCurtains(onEnd);

    public static void Close(Action? onEnd) => Instance.CloseCurtains(onEnd);

    public static void OpenNow() => Instance.OpenCurtainsNow();

    public static void CloseNow() => Instance.CloseCurtainsNow();

    /// <summary>Makes this the curtain that the static calls address.</summary>
    public void Init() => _instance = this;

    public void OpenCurtains(Action? onEnd)
    {
        // An inactive curtain ignores the call, and onEnd is then not run.
        if (Object.ActiveInHierarchy)
            Slide(_openTime, static (curtain, t) => curtain.Opening(t), OpenCurtainsNow + onEnd);
    }

    public void CloseCurtains(Action? onEnd)
    {
        // Opening leaves the panels hidden, so they have to be shown again before they can be seen
        // sliding in.
        Object.SetActive(true);
        _curtains.ForEach(static curtain => curtain.Show());
        // Combined delegates run in order, so the panels are in place before onEnd runs; a null
        // onEnd adds nothing.
        Slide(_closeTime, static (curtain, t) => curtain.Closing(t), CloseCurtainsNow + onEnd);
    }

    public void OpenCurtainsNow()
    {
        foreach (var curtain in _curtains)
        {
            curtain.Hide();
            curtain.Opening(1f);
        }
    }

    public void CloseCurtainsNow()
    {
        foreach (var curtain in _curtains)
        {
            curtain.Show();
            curtain.Closing(1f);
        }
    }

    public void Stop() => StopRoutine(_moving);

    private void Slide(float seconds, Action<Curtain, float> move, Action finish)
    {
        // Two slides at once would both write the panels' positions. A slide that is stopped here
        // never reaches its finish, so its onEnd is dropped.
        Stop();
        _moving = StartRoutine(Sliding());

        IEnumerator Sliding()
        {
            foreach (var t in Progress.Over(seconds))
            {
                foreach (var curtain in _curtains)
                    move(curtain, t);
                yield return null;
            }

            finish();
        }
    }

    /// <summary>One panel and its two anchored positions.</summary>
    public sealed class Curtain
    {
        public RectTransform movable = null!;
        public Vector2 openPos;
        public Vector2 closedPos;

        public void Show() => movable.Object.SetActive(true);

        public void Hide() => movable.Object.SetActive(false);

        /// <summary>
        /// 0 is the closed position and 1 the open one; values outside that range are held to its
        /// ends.
        /// </summary>
        public void Opening(float t) => movable.AnchoredPosition = Vector2.Lerp(closedPos, openPos, Maths.Clamp01(t));

        /// <summary>
        /// Closing runs the same path backwards: 0.25 here is Opening(0.75), a quarter of the way
        /// from open to closed.
        /// </summary>
        public void Closing(float t) => Opening(1f - t);
    }
}
