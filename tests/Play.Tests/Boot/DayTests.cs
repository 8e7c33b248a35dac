/*
 * Checks in a new game that the sky follows the game clock, that day and week roll over at
 * midnight, and that snow keeps to the camera. The tests write the clock or the camera's position
 * directly, then step the host so that the sky and weather catch up before they are read.
 */
using Torquin.CoreData;
using Torquin.Gameplay.Player;

namespace Play.Tests.Boot;

public sealed class DayTests
{
    [Fact]
    public void TheSunPeaksOverTheDriveAtNoonAndTheWeekRollsOverInTheDark()
    {
        using var game = TestGame.NewGame();
        GameTimeManager clock = game.World.gameTimeManager;
        Sky sky = Sky.Newest!;
        clock.Resume();
        (float Height, float Light) At(int hour, int minute)
        {
            (game.Record.inGameTime.hour, game.Record.inGameTime.minute) = (hour, minute);
            game.Host.Step();
            return (sky.SunElevation, sky.Sun!.Intensity);
        }

        // Noon is asked for last, so the clock goes back from 13:00 and the sun has to follow it.
        var (morning, afternoon, noon) = (At(11, 0), At(13, 0), At(12, 0));
        Assert.True(noon.Height > MathF.Max(morning.Height, afternoon.Height) && noon.Light > MathF.Max(morning.Light, afternoon.Light));
        Assert.True(sky.ToSun.Z > 0.8f);

        game.Record.inGameTime.dayOfWeek = EDayOfWeek.Sunday;
        Assert.True(At(23, 59).Height < 0f);
        game.Run(2f);
        Assert.Equal((EDayOfWeek.Monday, 2, 0), (clock.data.dayOfWeek, clock.data.day, clock.data.hour));

        // The clock stood at hour 0; the restart keeps the day but begins it at 9.
        game.Restart();
        Assert.Equal((2, 9), (game.Record.inGameTime.day, game.Record.inGameTime.hour));
    }

    [Fact]
    public void SnowFallsWhereverTheCameraIsTaken()
    {
        using var game = TestGame.NewGame();
        Transform eye = new SceneObject("Eye").Add<Camera>().Transform;
        game.Host.Step(2);

        eye.Position = new Vector3(300, 20, -200);
        game.Host.Step(3);

        Particle[] flakes = Scenes.FindFirst<Weather>()!.Require<ParticleEmitter>().Particles.ToArray();
        Assert.True(flakes.Length > 500);
        // Three frames after the jump, flakes left behind at the old place would be far outside
        // 25.
        Assert.All(flakes, flake => Assert.InRange(Vector3.Distance(flake.Position, eye.Position), 0f, 25f));
    }
}
