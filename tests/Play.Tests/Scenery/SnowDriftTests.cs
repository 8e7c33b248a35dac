/*
 * Checks that a snow drift is solid to both a dropped log and a walking player, reading their
 * heights after the simulation has run.
 */
using Play.Tests.Playing;
using Torquin.Content.Models.Things;
using Torquin.Content.Things;
using Torquin.Gameplay.Props;

namespace Play.Tests.Scenery;

public sealed class SnowDriftTests : PlayTest
{
    /// <summary>The low drift before the house: 6 m along x, 4 m across and about 0.5 m high.</summary>
    private static readonly Vector3 Drift = new(-11f, 0f, 9f);

    [Fact]
    public void A_thing_dropped_on_a_drift_rests_on_it_and_the_player_walks_up_over_it()
    {
        var log = new GenericHeldProp();
        Template.Spawn(() => Belongings.Log.Carried(log, at: Drift + Vector3.Up * 1.5f));
        Game.Run(3f);
        Assert.InRange(log.Transform.Position.Y, 0.3f, 1f);

        // The walk starts 2.5 m before the drift's near edge (4.5 less half of 4 m) and 1.5 m
        // aside of where the log fell.
        Player.Controller.WarpTo(Drift + new Vector3(1.5f, 0f, -4.5f), Quaternion.Identity);
        Player.Controller.Resume();
        Game.Run(0.3f);
        float highest = 0f;
        // The 300 frames cap the walk at 5 s, so a blocked player fails below instead of looping
        // forever.
        for (int frame = 0; frame < 300 && Player.Position.Z < Drift.Z + 4f; frame++)
        {
            Player.Hold(1f / 60f, Key.W);
            highest = MathF.Max(highest, Player.Position.Y);
        }

        Assert.True(Player.Position.Z >= Drift.Z + 4f, $"Stopped at {Player.Position}.");
        Assert.InRange(highest, 0.35f, 1f);
    }
}
