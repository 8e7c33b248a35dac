/*
 * Drives a running quest to its end from the marker alone. Finish repeats Step until no quest is
 * active; Step reads the marker, then rides, throws, sets one fuse lever or passes the target to
 * Use, which picks a command by the target's type. Marker and player are looked up through the
 * game at each access, so nothing of an earlier world is held here. The throw's lift is the one
 * thing remembered between steps.
 */
using Torquin.Content.Home;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.MiniQuest;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;

namespace Play.Tests.Quests;

/// <summary>Plays the running quest as a stranger would: by doing what the marker asks, and nothing else.</summary>
public sealed class MarkerFollower(TestGame game)
{
    /// <summary>
    /// A quest that gets nowhere fails after this many steps, with the marker's message, instead of
    /// looping for ever.
    /// </summary>
    private const int MostSteps = 60;

    private float throwLift;

    public AssemblingHelpMarker Marker => game.World.helpSystem!.questMarker;

    private TestPlayer Player => game.Player;

    public void Finish()
    {
        for (int step = 0; game.World.questManager.HasActiveQuest(); step++)
        {
            Assert.True(step < MostSteps, $"Still at \"{Marker.message}\".");
            Step();
        }
    }

    public void Step()
    {
        game.Run(0.2f);
        Assert.True(Marker.active, "The marker is off.");
        Transform target = Marker.worldTransform!;
        // A "Travel" message without the bus flag leads home. At a fuse box one wrong lever is
        // pulled per step: with levers on, on, off and a sequence of on, off, on, this step pulls
        // the second and the next step the third.
        if (Marker.busTravel || Marker.message.StartsWith("Travel", StringComparison.Ordinal))
            RideTo(Marker.busTravel ? target.Position : HomeLayout.House.Position);
        else if (Marker.hint == EStepHint.ThrowBall)
            Throw(target.GetInParent<BasketballHoop>()!);
        else if (target.GetInParent<FuseBox>() is { } box)
            Player.Do(ECommand.PullLever, box.levers.Where((lever, i) => lever.isOn != box.correctSequence[i]).First());
        else
            Use(target.GetInParent<Entity>()!);
        game.Run(0.8f);
    }

    /// <summary>From the nearest stop, as a player goes: the board's menu, the advert and the ride.</summary>
    public void RideTo(Vector3 goal)
    {
        TravelSpotData to = HeroUtils.FindClosestTravelStopSpot(game.World, goal)!;
        TravelSpotData from = HeroUtils.FindClosestTravelStopSpot(game.World, Player.Position)!;
        // Nothing to ride when both places share a nearest stop, so callers need not check first
        // where the player is.
        if (from == to)
            return;

        Player.WalkTo(from.playerPoint.Position, within: 1f);
        Player.Do(ECommand.ReadTravelStop, from.stopPoint.Require<TravelStop>());
        game.Run(0.3f);
        game.Click(game.World.travelStopsUI.cells.Single(cell => cell.stop == to.stop).btn);
        game.Run(0.5f);
        if (game.CanClick("Watch"))
            game.Click("Watch");
        game.Host.RunUntil(() => !WorldState.IsAdPlaying, 10f);
        game.Host.RunUntil(() => Player.Controller.Enabled, 30f);
        game.Host.RunUntil(() => !Scenes.IsBusy, 60f);
        game.Run(1f);
    }

    private void Use(Entity thing)
    {
        // A garbage bin is kept out of the slots and falls through to Grab, because sacks are
        // taken from it and not put in.
        ECommand command = thing switch
        {
            Lever => ECommand.PullLever,
            Cloths => ECommand.PutOnCloths,
            Fireplace => Marker.hint == EStepHint.LightUp ? ECommand.LightUp : ECommand.Place,
            WoodLog => ECommand.MeleeAttack,
            DeliverySlot or (GenericSlot and not GarbageBin) => ECommand.Place,
            _ => ECommand.Grab,
        };
        if (command == ECommand.Grab && Player.State.HoldsSomething())
            Player.PutDown(Player.Position - Player.Controller.Transform.Forward);

        Player.Do(command, thing);
        if (command == ECommand.MeleeAttack)
            game.Run(1.5f);
    }

    /// <summary>A little higher after each miss.</summary>
    private void Throw(BasketballHoop hoop)
    {
        (Vector3 ring, int before) = (hoop.topTrigger.Transform.Position, hoop.currentCount);
        // Fetched before the throw, since the hand is empty afterwards and the ball must still be
        // put back for the next try.
        Basketball ball = Player.State.Held<Basketball>()!;
        Player.WalkTo(ring - hoop.Transform.Forward * 3f, within: 0.1f);
        Player.Aim(ring + Vector3.Up * throwLift - Player.Controller.Transform.Right * 0.24f);
        Player.Do(ECommand.Drop, holdSeconds: 1f);
        game.Run(3f);
        ball.prop.WarpTo(HomeLayout.Basketball.Position + Vector3.Up * 0.12f);
        ball.prop.SetKinematic();
        // Two misses make the lift 0.4; a hit leaves it alone, so the height that worked is used
        // again.
        throwLift += hoop.currentCount == before ? 0.2f : 0f;
    }
}
