using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Player;
using Torquin.Localization;

namespace Play.Tests;

/// <summary>Plays as a person does: by keys and mouse alone, and doing only what the game offers.</summary>
public sealed partial class TestPlayer(TestGame game)
{
    private const float DegreesPerMouseCount = 0.1f;
    private const float FastestTurn = 30f;
    private const float AimTolerance = 0.05f;

    public PlayerController Controller => game.World.player;
    public PlayerState State => Controller.state;
    public Vector3 Position => Controller.Transform.Position;

    /// <summary>The main, the alternative and the generic command.</summary>
    public (ECommand Main, ECommand Alt, ECommand Generic) Offered =>
        (Controller.inputState.mainCommand, Controller.inputState.altCommand, Controller.inputState.genericCommand);

    private Transform Eyes => Controller.rotatable;

    /// <summary>The nearest active thing with this uid, name key or object name.</summary>
    public Entity Find(string name) =>
        Scenes.FindAll<Entity>().Where(thing => thing.uid == name || thing.nameId == name || thing.Name == name)
            .MinBy(thing => Vector3.Distance(thing.Transform.Position, Position))
        ?? throw new InvalidOperationException($"There is no \"{name}\" in the world.");

    /// <summary>Until the player is out of bed and on the ground.</summary>
    public TestPlayer WakeUp()
    {
        game.Host.RunUntil(() => Controller is { Enabled: true, characterController.IsGrounded: true, cam.brain.IsBlending: false }, 30f);
        return this;
    }

    /// <summary>On the spot for an advert, or else at home.</summary>
    public TestPlayer DieAndRevive(bool inPlace)
    {
        Controller.Kill(DeathReason.KilledByThirst);
        game.Run(4f);
        InputFeed.Release(Key.MouseLeft);
        game.Run(0.1f);
        game.Click(RLM.Translate(inPlace ? "death_revive_here" : "death_revive_home"));
        game.Run(1f);
        if (inPlace)
            game.Click("Watch");
        game.Run(12f);
        return WakeUp();
    }

    /// <summary>Puts the player on the spot, as a test may where the walk there is not the point.</summary>
    public void StandAt(Vector3 point)
    {
        Controller.WarpTo(point, Quaternion.Identity);
        Controller.Resume();
        game.Run(0.3f);
    }

    public void Press(Key key)
    {
        game.Host.Tap(key);
        game.Host.Step(2);
    }

    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, InputFeed.Press);
        game.Run(seconds);
        Array.ForEach(keys, InputFeed.Release);
        game.Host.Step(3);
    }

    public void Aim(Vector3 point)
    {
        for (int frames = 0; TurnToward(point - Eyes.Position) > AimTolerance; frames++)
        {
            Assert.True(frames < 60, $"The view does not turn to {point}.");
            game.Host.Step();
        }

        // The look ray follows the view by a frame, the offer follows the ray, and the buttons follow the offer.
        game.Host.Step(6);
    }

    /// <summary>Walks up to the thing if need be, and puts the dot on it.</summary>
    public T LookAt<T>(T thing) where T : Entity
    {
        Aim(Approach(thing));

        // The feet may have slid on a little while the view turned.
        if (State.entLookAt != thing)
            Aim(Approach(thing));

        // Seen past an edge by a hair, it hides as the head sways: a step to where it is in plain sight.
        if (State.entLookAt != thing && !State.flags.IsInCar)
            Aim(Approach(thing, clearly: true));

        Assert.True(State.entLookAt == thing, $"Aimed at {thing}, but sees {State.entLookAt?.ToString() ?? "nothing"}.");
        return thing;
    }

    /// <summary>Presses, or holds, whichever button offers the command.</summary>
    public void Do(ECommand command, float holdSeconds = 0.05f)
    {
        Assert.True(command == Offered.Main || command == Offered.Alt || command == Offered.Generic, $"{command} is not among {Offered}.");
        Hold(holdSeconds, command == Offered.Main ? Key.MouseLeft : command == Offered.Alt ? Key.MouseRight : Key.E);
    }

    public void Do(ECommand command, Entity thing, float holdSeconds = 0.05f)
    {
        LookAt(thing);
        Do(command, holdSeconds);
    }

    public Entity Take(string name) => Take(Find(name));

    public T Take<T>(T thing) where T : Entity
    {
        Do(ECommand.Grab, thing);
        game.Run(0.5f);
        Assert.True(State.IsHolding(thing), $"{thing} did not come to hand.");
        return thing;
    }

    /// <summary>Lets go of one item, the left hand's first, over a point, or else just in front of the feet.</summary>
    public void PutDown(Vector3? at = null)
    {
        Aim(at ?? Position + Controller.Transform.Forward * 0.8f);
        Do(ECommand.Drop);
        game.Run(0.5f);
    }

    /// <summary>Moves the mouse by one frame's worth, and answers how many degrees were left to turn.</summary>
    private float TurnToward(Vector3 direction)
    {
        Vector3 wanted = Quaternion.LookRotation(direction).EulerAngles, now = Eyes.EulerAngles;
        float pitch = Maths.Clamp(Maths.DeltaAngle(0f, wanted.X), Controller.config.BottomAngleClamp, Controller.config.TopAngleClamp);
        var turn = new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), -Maths.DeltaAngle(now.X, pitch));
        if (turn.Length() > AimTolerance)
            InputFeed.MoveMouse(turn.ClampLength(FastestTurn) / DegreesPerMouseCount);

        return turn.Length();
    }
}
