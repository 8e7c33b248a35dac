/*
 * Brings a game to one of several stages and then lets a RandomPlayer loose on it for the chosen
 * time. The test opens the save, new game or trial scene that the stage name calls for, waits
 * until the player can act, and has Prepare build or board a car where the stage needs one. The
 * same seed and stage give the player the same seed number again.
 */
using Torquin.Content.Developer;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car.View;

namespace Play.Tests.Playing;

/// <summary>
/// A random player from several points of the game. The suite plays a few minutes of each; TORQUIN_RANDOM_PLAY_MINUTES
/// sets a longer run, as in <c>TORQUIN_RANDOM_PLAY_MINUTES=120 dotnet test tests/Play.Tests --filter RandomPlayTests</c>,
/// and TORQUIN_RANDOM_PLAY_SEED other presses.
/// </summary>
public sealed class RandomPlayTests
{
    private const float ShortRunMinutes = 2f;

    /// <summary>
    /// These texts are matched word for word in the switches below, and their order enters into the
    /// seed, so moving a name changes the presses of its stage.
    /// </summary>
    private static readonly string[] Names =
        ["new game", "after the tutorial", "half built", "in the pickup", "in the finished car", "in the trial by the finished car"];

    public static TheoryData<string> Stages => [.. Names];

    /// <summary>
    /// An unset or unreadable variable fails to parse and gives the short run.
    /// </summary>
    private static float Minutes =>
        float.TryParse(Environment.GetEnvironmentVariable("TORQUIN_RANDOM_PLAY_MINUTES"), out float minutes) ? minutes : ShortRunMinutes;

    private static int Seed => int.TryParse(Environment.GetEnvironmentVariable("TORQUIN_RANDOM_PLAY_SEED"), out int seed) ? seed : 0;

    [Theory]
    [MemberData(nameof(Stages))]
    public void RandomControlsLeaveTheGameSound(string stage)
    {
        using TestGame game = stage switch
        {
            "new game" => TestGame.NewGame(),
            "in the trial by the finished car" => TestGame.InScene(TrialScenes.CarTrial),
            _ => TestGame.Continue(Saves.AfterTutorial),
        };
        // The trial is reached through a scene that loads over time, so it is waited for; in the
        // other stages the player has to be woken.
        if (stage == "in the trial by the finished car")
            game.Host.RunUntil(() => !Torquin.CoreTypes.WorldState.IsSceneLoading, withinSeconds: 120f);
        else
            game.Player.WakeUp();
        game.World.State.IgnorePlayerNeeds = true;
        Prepare(game, stage);
        // Multiplying by the number of stages, six, keeps the seeds apart: seed 0 uses 0 to 5 and
        // seed 1 uses 6 to 11, so half built with seed 1 plays 8.
        new RandomPlayer(game, seed: Seed * Names.Length + Array.IndexOf(Names, stage)).Play(Minutes * 60f);
    }

    private static void Prepare(TestGame game, string stage)
    {
        CarView saloon = game.Player.Controller.car!;
        // A world without a pickup gives null here, which matters only to the stage that sits in
        // it.
        CarView? pickup = game.World.cars.SingleOrDefault(car => car.type == ECarType.Simple);
        // A stage without a case, such as the new game, is played as it was opened.
        switch (stage)
        {
            case "half built":
                for (int step = 0; step < 40; step++)
                    saloon.Assembler.AssembleNextPart();
                break;
            case "in the pickup":
                GetIn(game, pickup!);
                break;
            case "in the finished car":
                PlayTest.ReadyInYard(game, saloon);
                GetIn(game, saloon);
                break;
            case "in the trial by the finished car":
                // The car already stands in this scene, so only its door is opened before getting
                // in.
                game.Player.Do(ECommand.OpenClose, saloon.Assembler.graph.GetPartAtSocket(ECarSocket.DoorFL)!.view);
                GetIn(game, saloon);
                break;
        }
    }

    private static void GetIn(TestGame game, CarView car)
    {
        game.Player.Controller.WarpTo(car.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position, Quaternion.Identity);
        game.Player.Controller.Resume();
        game.Run(0.3f);
        game.Player.Aim(car.Transform.Position + Vector3.Up * 0.8f);
        new Chauffeur(game.Host, car).GetInAndStart();
        // Stops the test here if boarding failed, so that random play does not go on from the
        // wrong stage.
        Assert.True(car.State.engineRunning);
    }
}
