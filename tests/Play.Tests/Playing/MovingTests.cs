/*
 * Measures how the player moves and how the view follows, by feeding keys and mouse counts into a
 * running game and reading positions back. Speed and HeightOfJump do the measuring for walking and
 * jumping, and Sample records one value for each step of the game. Tests that need level ground
 * first call StandInYard, which faces the player along +z.
 */
using Torquin.Content.Home;
using Torquin.Gameplay.Props;

namespace Play.Tests.Playing;

public sealed class MovingTests : PlayTest
{
    [Fact]
    public void ThePlayerWalksFromTheBedThroughTheHouseIntoTheGarage()
    {
        Player.WalkTo(HomeLayout.Jack.Position, within: 1f);

        Assert.True(Player.Controller.characterController.IsGrounded);
        Assert.Contains(Game.World.doorsUnlocked.Values, door => door.isOpen);
    }

    [Fact]
    public void EachGaitHasItsSpeed()
    {
        Assert.Equal(2.2f, Speed(Key.W), 0.1f);
        // Two keys together must not add up: unscaled, the diagonal would give 2.2 times 1.41,
        // about 3.1.
        Assert.Equal(2.2f, Speed(Key.W, Key.D), 0.1f);
        Assert.Equal(4f, Speed(Key.W, Key.LeftShift), 0.1f);

        Player.State.HeldWeight = 26f;
        // The weight stays set for the next measurement too, so the factors multiply: 1.76 when
        // loaded, then 0.88 when also crouching.
        Assert.Equal(2.2f * 0.8f, Speed(Key.W), 0.1f);

        Player.Press(Key.C);
        Assert.Equal(2.2f * 0.8f * 0.5f, Speed(Key.W), 0.1f);
    }

    [Fact]
    public void RunningTiresAndRestRestoresEvenWhenTheRunIsCutOff()
    {
        StandInYard();
        // Running against a wall tires the player without leaving the yard. Its face is at 1.975,
        // and the body's width stops the player at about 1.65.
        Block(new(0f, 1f, 2f), new(4f, 2f, 0.05f));
        InputFeed.Press(Key.LeftShift);
        InputFeed.Press(Key.W);
        Game.Run(10f);
        Assert.True(Player.State.flags.IsRunning);
        Assert.InRange(Player.Position.Z - Yard.Z, 1.6f, 1.7f);
        Game.Host.RunUntil(() => !Player.State.flags.IsRunning, withinSeconds: 4f);

        // The keys are still down, so running resumes by itself once some stamina is back.
        // Movement is then blocked in the middle of that run, and stamina must still fill up
        // completely.
        Game.Host.RunUntil(() => Player.State.flags.IsRunning);
        Player.State.flags.movementBlocked = true;
        Game.Run(8f);
        Assert.Equal(1f, Player.State.needStamina.Value);
    }

    [Fact]
    public void AJumpClearsSixtyCentimetresButNotFromACrouch()
    {
        StandInYard();
        Assert.Equal(0.6f, HeightOfJump(), 0.06f);

        float eyes = Camera.Main!.Transform.Position.Y;
        Player.Press(Key.C);
        // The second that HeightOfJump spends sampling also lets the eyes finish sinking before
        // their height is checked.
        Assert.Equal(0f, HeightOfJump(), 0.001f);
        Assert.Equal(eyes - 0.75f, Camera.Main.Transform.Position.Y, 0.01f);

        Player.Press(Key.C);
        Game.Run(0.5f);
        Assert.Equal(eyes, Camera.Main.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void TheViewFollowsTheMouseAtOnceAtAnyFrameRateAndStopsShortOfTheZenith()
    {
        Transform view = Camera.Main!.Transform;
        foreach (float frameSeconds in (float[])[1f / 144f, 1f / 60f, 1f / 10f])
        {
            Game.Host.FrameSeconds = frameSeconds;
            float yaw = view.EulerAngles.Y;
            // At a tenth of a degree a count, 150 counts make 15 degrees, whether the frame lasts
            // a 144th or a tenth of a second.
            InputFeed.MoveMouse(new Vector2(150f, 0f));
            Game.Host.Step();
            Assert.Equal(15f, Maths.DeltaAngle(yaw, view.EulerAngles.Y), 0.05f);
        }

        // These counts would turn the view by 200 degrees, but it has to stop at 89.
        InputFeed.MoveMouse(new Vector2(0f, 2000f));
        Game.Host.Step();
        Assert.Equal(89f, Vector3.Angle(view.Forward, Player.Controller.Transform.Forward), 0.1f);
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(60f)]
    public void TheViewTurnsATenthOfADegreeACountAndStopsWhenTheMouseStops(float framesPerSecond)
    {
        StandInYard();
        Game.Host.FrameSeconds = 1f / framesPerSecond;
        Transform view = Camera.Main!.Transform;
        Vector3 start = view.EulerAngles;
        int frames = Maths.RoundToInt(framesPerSecond / 2f);
        for (int frame = 0; frame < frames; frame++)
        {
            // The same total is shared out over half a second, 10 frames at 20 a second or 30 at
            // 60, so both rates must end at 60 degrees sideways and 20 down.
            InputFeed.MoveMouse(new Vector2(600f, -200f) / frames);
            Game.Host.Step();
        }

        Vector3 stopped = view.EulerAngles;
        Assert.Equal(60f, Maths.DeltaAngle(start.Y, stopped.Y), 0.05f);
        Assert.Equal(20f, Maths.DeltaAngle(start.X, stopped.X), 0.05f);
        // With no more mouse input the view must not drift on, as a smoothed one would.
        for (int frame = 0; frame < frames; frame++)
        {
            Game.Host.Step();
            Assert.Equal(0f, Vector3.Angle(view.Forward, Quaternion.Euler(stopped) * Vector3.Forward), 0.001f);
        }
    }

    [Fact]
    public void TheViewRisesOverAStepWithoutAJolt()
    {
        StandInYard();
        Block(new(0f, 0.1f, 3f), new(2f, 0.2f, 3f));
        InputFeed.Press(Key.W);
        List<float> heights = Sample(1.4f, () => Camera.Main!.Transform.Position.Y);

        Assert.Equal(0.2f, heights[^1] - heights[0], 0.02f);
        // A limit of 0.04 a frame spreads the 0.2 step over at least five frames, and the lower
        // bound rules out a dip.
        Assert.All(heights.Zip(heights.Skip(1), (before, after) => after - before), rise => Assert.InRange(rise, -0.001f, 0.04f));
    }

    private float Speed(params Key[] keys)
    {
        StandInYard();
        Array.ForEach(keys, InputFeed.Press);
        // The first second is left out of the measurement so that getting up to speed does not
        // lower the result.
        Game.Run(1f);
        Vector3 from = Player.Position;
        Game.Run(0.5f);
        float speed = Vector3.Distance(from, Player.Position) / 0.5f;
        // Keys left down would carry over into the next measurement.
        Array.ForEach(keys, InputFeed.Release);
        return speed;
    }

    private float HeightOfJump()
    {
        float ground = Player.Position.Y;
        Player.Press(Key.Space);
        float height = Sample(1f, () => Player.Position.Y).Max() - ground;
        // The player must be back on the ground within the sampled second, or the height would
        // come from an unfinished jump.
        Assert.Equal(ground, Player.Position.Y, 0.001f);
        return height;
    }

    /// <summary>
    /// The count takes a step to be a sixtieth of a second, so one second gives 60 values. Building
    /// the list runs the steps at once and in order.
    /// </summary>
    private List<float> Sample(float seconds, Func<float> read) => [.. Enumerable.Range(0, (int)(seconds * 60f)).Select(_ =>
    {
        Game.Host.Step();
        return read();
    })];
}
