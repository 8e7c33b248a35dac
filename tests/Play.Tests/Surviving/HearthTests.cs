/*
 * Plays through fire in the house: chopping a log, stoking and lighting the hearths, and carrying
 * burning lights. Stoke and Light do the work by player commands, each taking what it needs in
 * hand first, so tests put down the previous tool where it would be in the way. The placing test
 * calls PlaceWood and LightUp directly, to control which piece goes in when.
 */
using Torquin.Content.Home;
using Torquin.CoreData;
using Torquin.Gameplay.Props;

namespace Play.Tests.Surviving;

public sealed class HearthTests : HouseTest
{
    [Fact]
    public void AChoppedLogHeatsTheSaunaWhichStoresUpWarmth()
    {
        Player.Take("axe");
        var log = The<WoodLog>("log");
        Player.Do(ECommand.MeleeAttack, log);
        Game.Run(2f);
        log.Cut();
        Assert.Equal(log.fireWood, Game.World.firewoodPieces);
        Player.PutDown(Player.Position - Player.Controller.Transform.Forward);

        var stove = The<Fireplace>("sauna_stove");
        log.fireWood[..3].ForEach(piece => Stoke(stove, piece));
        Light(stove);
        // Three pieces at 60 seconds each make 180, less the moment already burned.
        Assert.Equal(179f, stove.timeLeft, 1f);
        Game.Run(8f);
        Assert.Equal(60f, State.saunaBuffTimeout, 1f);

        Player.PutDown();
        // Kept as a moment on the clock, not a remaining time, because stoking itself takes time.
        // As Time.Now rises timeLeft falls by as much, so the sum moves only by the 60 seconds the
        // new piece adds.
        float end = Time.Now + stove.timeLeft;
        Stoke(stove, log.fireWood[3]);
        Assert.Equal(end + 60f, Time.Now + stove.timeLeft, 0.5f);
    }

    [Fact]
    public void TheFireplaceNeedsWoodAndWarmsTheRoomUntilItBurnsDown()
    {
        var fireplace = The<Fireplace>("fireplace");
        // With no wood inside, the lighter works but the hearth must not catch.
        Light(fireplace);
        Assert.False(fireplace.isBurning);

        Player.PutDown(Player.Position - Player.Controller.Transform.Forward * 0.5f);
        Stoke(fireplace, The<FirewoodPiece>("firewood"));
        Light(fireplace);
        Game.Run(2f);
        Assert.Equal((true, 30f), (fireplace.particlesFire.IsEmitting, State.GetTemperature()));
        Game.Run(60f);
        Assert.Equal((false, 21f), (fireplace.isBurning, State.GetTemperature()));
    }

    [Fact]
    public void PiecesLaidAtOnceTakeAPlaceEachAndAPieceTakenOutFreesItsOwn()
    {
        var stove = The<Fireplace>("fireplace");
        FirewoodPiece[] pieces = [.. Scenes.FindAll<FirewoodPiece>().Where(piece => piece.Object.ActiveInHierarchy).Take(3)];
        // Both are placed with no frame between them, so the second must already see the first
        // one's place as taken.
        Assert.True(stove.PlaceWood(pieces[0]) && stove.PlaceWood(pieces[1]));
        Game.Run(1f);
        Transform? first = pieces[0].Transform.Parent;
        Assert.NotEqual(first, pieces[1].Transform.Parent);
        Assert.Equal(2, stove.CountWoodInside());

        // The hearth's mouth stands between the eye and the wood in it.
        Player.Controller.GrabProp(pieces[0]);
        Game.Run(0.5f);
        Assert.True(stove.PlaceWood(pieces[2]));
        Game.Run(1f);
        Assert.Same(first, pieces[2].Transform.Parent);
        Assert.True(stove.LightUp());
        // Two pieces are inside by now, the second and the third, so the first must no longer
        // count towards the burning time.
        Assert.Equal(2f * stove.durationPerLog, stove.timeLeft, 1f);
    }

    [Fact]
    public void ACandleGoesOutWhenPutDownButATorchBurnsOn()
    {
        Player.Take("lighter");
        Use(ECommand.LightUp, "candle");
        Use(ECommand.LightUp, "torch");
        Player.PutDown(HomeLayout.Spawn.Position);
        (Candle candle, Torch torch) = (The<Candle>("candle"), The<Torch>("torch"));
        Assert.True(candle.isBurning && torch.isBurning);

        foreach (GenericHeldProp light in (GenericHeldProp[])[torch, candle])
        {
            Player.Take(light);
            Player.PutDown();
        }

        Assert.Equal((false, true), (candle.particlesFire.Object.ActiveSelf, torch.particlesFire.IsEmitting));
    }

    private void Stoke(Fireplace hearth, FirewoodPiece piece)
    {
        Player.Take(piece);
        Player.Do(ECommand.Place, hearth);
        Game.Run(0.5f);
    }

    private void Light(Fireplace hearth)
    {
        Assert.True(((Lighter)Player.Take("lighter")).particles.IsEmitting);
        Player.Do(ECommand.LightUp, hearth);
    }
}
