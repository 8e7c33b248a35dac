/*
 * Runs the emote wheel from the state of the left mouse button. While it is held, Update has
 * PointAt light the emote nearest to the pointer; on release, Confirm performs that emote and
 * leaves through Exit. Show must come first, as it supplies the player and the callback that Exit
 * runs. Hide closes the wheel without running that callback.
 */
namespace Torquin.Gameplay.UI;

/// <summary>A wheel of emotes: hold, point at one, and let go to perform it.</summary>
public sealed class PlayerEmoteMenu : Component
{
    public List<EmoteBtnData> buttons = [];
    public Button btnExit = null!;
    public AudioSource? audioSrc;

    private Action? closedCallback;
    private PlayerController? player;
    private EmoteBtnData? current;

    public void Show(PlayerController player, Action? closedCallback)
    {
        (this.player, this.closedCallback, current) = (player, closedCallback, null);
        Enabled = true;
        Object.SetActive(true);
        foreach (EmoteBtnData data in buttons)
            data.button.Sprite = data.passive;
        // Run at once, so that a button already held lights an emote as the wheel opens.
        Update();
    }

    public void Hide()
    {
        Enabled = false;
        Object.SetActive(false);
    }

    public void Exit()
    {
        Hide();
        Action? closed = closedCallback;
        // Cleared before the call, so that a callback which opens the wheel again does not lose
        // the new one it passes to Show.
        closedCallback = null;
        closed?.Invoke();
    }

    public void Confirm(EmoteBtnData data)
    {
        // The clip plays only if the player accepts the emote; the wheel closes either way.
        if (player.IsAlive() && player.Emote(data.emotion) && audioSrc.IsAlive() && data.clip is not null)
        {
            audioSrc.Clip = data.clip;
            audioSrc.Play();
        }

        Exit();
    }

    /// <summary>Lights the emote nearest to a point of the screen.</summary>
    public EmoteBtnData PointAt(Vector2 pointer)
    {
        // Needs at least one emote in the list. On equal distances the earlier one wins.
        EmoteBtnData nearest = buttons[0];
        foreach (EmoteBtnData data in buttons)
        {
            if (data.SquaredDistanceTo(pointer) < nearest.SquaredDistanceTo(pointer))
                nearest = data;
        }

        // The old emote is dimmed before the new one is lit; in the other order, an emote that
        // stays nearest would end up dimmed.
        current?.button.Sprite = current.passive;
        nearest.button.Sprite = nearest.active;
        return current = nearest;
    }

    protected override void OnStart() => btnExit.Clicked.Add(Exit);

    protected override void Update()
    {
        if (Input.IsHeld(Key.MouseLeft))
            PointAt(Input.MousePosition);
        else if (Input.WasReleased(Key.MouseLeft))
            Confirm(PointAt(Input.MousePosition));
    }

    /// <summary>One emote of the wheel.</summary>
    public sealed class EmoteBtnData
    {
        public EmoteAnimationType emotion;
        public AudioClip? clip;
        public Image button = null!;
        public Sprite passive = null!;
        public Sprite active = null!;

        internal float SquaredDistanceTo(Vector2 pointer) => Vector2.DistanceSquared(button.RectTransform.ScreenRect.Center, pointer);
    }
}
