namespace Torquin.Gameplay.UI;

/// <summary>Stands in for two thumbs: keys press the buttons and push the joystick, and the captured mouse turns the view.</summary>
[ExecutionOrder(-100)]
public sealed class DesktopControls : Component
{
    public const float DegreesPerCount = 0.1f;

    /// <summary>How far the joystick is pushed without Shift: just short of running.</summary>
    public const float WalkingPush = 0.85f;

    public FirstPersonUI hud = null!;

    /// <summary>Of those that share a key, the first whose button can be reached is pressed.</summary>
    public List<KeyBinding> bindings = [];

    public Key forwardKey, backKey, leftKey, rightKey, runKey, emoteKey, cursorKey;

    private readonly HashSet<Key> spentKeys = [];
    private bool isPushing;

    private static GameWorld World => GameWorld.Self;

    private bool IsChoosingEmote => hud.emoteMenu is { IsActiveAndEnabled: true };

    protected override void Update()
    {
        if (!Input.HasFocus || !hud.IsActiveAndEnabled)
        {
            LetGo();
            return;
        }

        WorldState.PlayerGaveInputThisFrame |= Input.AnyHeld || Input.MouseDelta != Vector2.Zero;
        PressButtons();
        ChooseEmote();
        bool menuIsOpen = IsMenuOpen();
        bool steers = !menuIsOpen && hud.canvas.Enabled;
        PushJoystick(steers && hud.joystickUI.IsActiveAndEnabled ? HeldDirection() : Vector2.Zero);
        if (steers && Input.CursorCaptured)
            Look();
        Input.CursorCaptured = !menuIsOpen && !Input.IsHeld(cursorKey) && !World.player.state.flags.isLayingOnRoller;
    }

    protected override void OnDisable() => Input.CursorCaptured = false;

    private static float Axis(Key negative, Key positive) => (Input.IsHeld(positive) ? 1f : 0f) - (Input.IsHeld(negative) ? 1f : 0f);

    /// <summary>The player scales look input by the frame's length, as suits a thumb; a mouse's counts are a distance already.</summary>
    private static void Look()
    {
        float degreesPerInput = World.player.LookDegreesPerInput;
        if (Input.MouseDelta == Vector2.Zero || degreesPerInput <= 0f || !World.player.Enabled)
            return;

        Vector2 degrees = Input.MouseDelta * DegreesPerCount * World.Data.gpd.rotationSpeedMultiplier;
        World.input.InputRotation(new Vector2(degrees.X, -degrees.Y) / degreesPerInput);
    }

    private bool IsMenuOpen() => IsChoosingEmote || WorldState.IsAdPlaying || WorldState.AdBreakActive || FirstPersonUI.MenuCoversPlay;

    private void PressButtons()
    {
        foreach (KeyBinding binding in bindings)
            binding.FollowRelease();
        if (UiInput.IsTyping)
            return;

        spentKeys.Clear();
        foreach (KeyBinding binding in bindings)
        {
            // A free cursor's clicks belong to what it points at.
            if ((Input.CursorCaptured || !binding.IsMouseButton) && !spentKeys.Contains(binding.Key) && binding.TryPress())
                spentKeys.Add(binding.Key);
        }
    }

    private void ChooseEmote()
    {
        if (!IsChoosingEmote)
            return;

        if (Input.IsHeld(emoteKey))
            hud.emoteMenu!.PointAt(Input.MousePosition);
        else if (Input.WasReleased(emoteKey))
            hud.emoteMenu!.Confirm(hud.emoteMenu.PointAt(Input.MousePosition));
    }

    private Vector2 HeldDirection() =>
        new Vector2(Axis(leftKey, rightKey), Axis(backKey, forwardKey)).Normalized * (Input.IsHeld(runKey) ? 1f : WalkingPush);

    /// <summary>Says nothing while no key is held, so that the joystick on the screen can still be used.</summary>
    private void PushJoystick(Vector2 direction)
    {
        if (isPushing || direction != Vector2.Zero)
            World.input.InputMovement(direction);
        isPushing = direction != Vector2.Zero;
    }

    private void LetGo()
    {
        Input.CursorCaptured = false;
        PushJoystick(Vector2.Zero);
        bindings.ForEach(static binding => binding.Cancel());
        if (IsChoosingEmote)
            hud.emoteMenu!.Exit();
    }
}
