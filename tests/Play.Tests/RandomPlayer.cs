using Engine.UI;
using Torquin.Content.Screens;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Systems;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Play.Tests;

/// <summary>
/// Presses the game's controls at random, by a seed, and checks every frame that nothing in the world has gone wrong:
/// a pose that is not a number, a body under the ground or thrown high above it, or a state that the controls cannot leave.
/// </summary>
public sealed class RandomPlayer(TestGame game, int seed)
{
    /// <summary>Game seconds without control of the player, with no key able to give it back.</summary>
    private const float LongestWithoutControl = 45f;

    private static readonly Key[] Taps =
    [
        Keys.Jump, Keys.Crouch, Keys.EnterOrLeaveCar, Keys.GenericCommand, Keys.MainCommand, Keys.AltCommand, Keys.Ignition, Keys.CarMenu,
    ];

    private static readonly Key[] Screens = [Keys.Inventory, Keys.Map, Keys.Stats, Keys.SettingsOrClose];

    private static readonly Key[] Holds = [Keys.MainCommand, Keys.AltCommand, Keys.GenericCommand, Keys.Jump, Keys.Run];
    private static readonly Key[] Stick = [Keys.Forward, Keys.Back, Keys.Left, Keys.Right];

    private readonly Random random = new(seed);
    private float lastInControl;

    /// <summary>What was pressed last, to tell where a failure came from.</summary>
    private string lastMove = "nothing";

    private TestPlayer Player => game.Player;

    /// <summary>Plays for this many seconds of game time.</summary>
    public void Play(float seconds)
    {
        lastInControl = Time.UnscaledNow;
        for (float end = Time.UnscaledNow + seconds; Time.UnscaledNow < end;)
            Move();
        ReleaseAll();
        Frames(2);
    }

    private void Move()
    {
        int pick = random.Next(100);
        if (pick < 5 || (!Input.CursorCaptured && pick < 25))
            Tap(Pick(Screens));
        else if (!Input.CursorCaptured && pick < 45)
            ClickSomething();
        else if (pick < 40)
            Walk();
        else if (pick < 50)
            Look(Seconds(0.2f, 1.5f));
        else if (pick < 70)
            Tap(Pick(Taps));
        else if (pick < 80)
            Hold(Seconds(0.1f, 3f), Pick(Holds));
        else if (pick < 85)
            Emote();
        else if (pick < 90)
            Hold(Seconds(0.3f, 2f), Keys.FreeCursor);
        else
            Wait(Seconds(0.5f, 4f));
    }

    /// <summary>
    /// Some of the stick's keys, now and then with Shift, while the view drifts. In a car they are the pedals and the wheel, and now
    /// and then the handbrake is pulled in a turn.
    /// </summary>
    private void Walk()
    {
        List<Key> keys = [.. Stick.Where(_ => random.Next(3) == 0)];
        if (Player.State.flags.IsInCar || random.Next(2) == 0)
            keys.Add(Keys.Forward);
        if (Player.State.flags.IsInCar && random.Next(3) == 0)
            keys.AddRange([Pick([Keys.Left, Keys.Right]), Keys.Handbrake]);
        if (random.Next(3) == 0)
            keys.Add(Keys.Run);
        Hold(Seconds(0.3f, 5f), [.. keys.Distinct()]);
    }

    /// <summary>Any button, toggle or slider in sight, but the one that leaves for the menu.</summary>
    private void ClickSomething()
    {
        Canvases.UpdateLayout();
        Button? toMenu = Scenes.FindFirst<SettingsMenu>()?.backToMainMenuBtn;
        List<Selectable> controls = Scenes.FindAll<Selectable>().FindAll(control => control != toMenu && SimulatedPress.CanReach(control));
        if (controls.Count == 0)
            return;

        Selectable control = controls[random.Next(controls.Count)];
        lastMove = $"click {control.Name} \"{control.GetInChildren<Label>()?.Text}\"";
        game.Click(control);
        Frames(random.Next(2, 30));
    }

    private void Emote()
    {
        lastMove = "emotes";
        InputFeed.Press(Keys.Emotes);
        Look(Seconds(0.3f, 1f));
        InputFeed.Release(Keys.Emotes);
        Frames(3);
    }

    private void Tap(Key key)
    {
        // With the cursor free a button is pressed where the pointer happens to be, which may be the way out to the menu.
        if (IsMouse(key) && !Input.CursorCaptured)
            return;

        lastMove = $"tap {key}";
        InputFeed.Press(key);
        Frames(1);
        InputFeed.Release(key);
        Frames(random.Next(2, 40));
    }

    private void Hold(float seconds, params Key[] keys)
    {
        if (keys.Any(IsMouse) && !Input.CursorCaptured)
            return;

        lastMove = $"hold {string.Join('+', keys)}";
        Array.ForEach(keys, InputFeed.Press);
        Look(seconds, drift: 0.3f);
        Array.ForEach(keys, InputFeed.Release);
        Frames(3);
    }

    private void Look(float seconds, float drift = 1f)
    {
        var turn = new Vector2(Seconds(-80f, 80f), Seconds(-30f, 30f)) * drift;
        for (int frames = Frames(seconds); frames > 0; frames--)
        {
            InputFeed.MoveMouse(turn);
            Frames(1);
        }
    }

    private void Wait(float seconds)
    {
        lastMove = "waits";
        Frames(Frames(seconds));
    }

    private static bool IsMouse(Key key) => key is Key.MouseLeft or Key.MouseRight;

    private void ReleaseAll()
    {
        foreach (Key key in Taps.Concat(Screens).Concat(Holds).Concat(Stick).Append(Keys.Emotes).Append(Keys.FreeCursor).Where(Input.IsHeld))
            InputFeed.Release(key);
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            game.Host.Step();
            Check();
        }
    }

    private int Frames(float seconds) => Math.Max(1, Maths.RoundToInt(seconds / game.Host.FrameSeconds));

    private float Seconds(float least, float most) => least + (float)random.NextDouble() * (most - least);

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private void Check()
    {
        if (!game.World.player.IsAlive())
            Fail($"the player has left the world for {Scenes.Active.Name}");
        Transform player = Player.Controller.Transform;
        Sound("the player", player.Position, player.Rotation, Vector3.Zero);
        foreach (CarView car in game.World.cars.Where(car => car.IsAlive()))
            Sound(car.Name, car.Transform.Position, car.Transform.Rotation, car.rb.Velocity);

        if (InControl())
            lastInControl = Time.UnscaledNow;
        else if (Time.UnscaledNow - lastInControl > LongestWithoutControl)
            TakeBackControl();
    }

    private void Sound(string what, Vector3 position, Quaternion rotation, Vector3 velocity)
    {
        if (!float.IsFinite(position.X + position.Y + position.Z + rotation.X + rotation.Y + rotation.Z + rotation.W + velocity.Length()))
            Fail($"{what} is at {position}, turned {rotation}, moving {velocity}");
        float? land = WorldKeeper.LandUnder(position);
        if (WorldKeeper.WhyOut(position, velocity, land, lastSoundHeight: null) is { } why)
            Fail($"{what} has left the world at {position}, where the land is {land} high: {why}");
    }

    /// <summary>Playing: on foot and free to walk, or at a wheel, with no screen holding the cursor.</summary>
    private bool InControl()
    {
        var flags = Player.State.flags;
        return !flags.Dead && Input.CursorCaptured && (flags.IsInCar || !flags.movementBlocked);
    }

    /// <summary>As a person who has lost control would: closes what is open, and, when dead, goes home.</summary>
    private void TakeBackControl()
    {
        string before = Describe();
        if (Player.State.flags.Dead && game.CanClick(RLM.Translate("death_revive_home")))
        {
            game.Click(RLM.Translate("death_revive_home"));
            game.Run(15f);
        }

        ReleaseAll();
        for (int tries = 0; tries < 3 && !InControl(); tries++)
        {
            game.Host.Tap(Keys.SettingsOrClose);
            game.Run(1f);
        }

        if (!InControl())
            Fail($"the controls cannot leave this state: {before}");
        lastInControl = Time.UnscaledNow;
    }

    private string Describe()
    {
        var flags = Player.State.flags;
        return $"dead {flags.Dead}, cursor captured {Input.CursorCaptured}, in car {flags.IsInCar}, movement blocked {flags.movementBlocked}, "
            + $"mode {WorldState.GameMode}, flags {flags.Value:x}";
    }

    private void Fail(string what) =>
        Assert.Fail($"Seed {seed}, {Time.UnscaledNow:0.0} s in, after {lastMove}: {what}. The player is at {game.World.player.OrNull()?.Transform.Position}.");
}
