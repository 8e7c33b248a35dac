/*
 * Takes the player to places beyond home and opens the menus of the services there. Visit does the
 * travelling: it starts the world, warps the player to an anchor and waits until the scenes have
 * loaded. Use adds a click on whatever the player then faces, and Bus, BusRide and Vending build
 * on that.
 */
using Torquin.Content.Home;
using Torquin.Content.Places;
using Torquin.Gameplay.Systems;

namespace Torquin.Workbench.Shots;

/// <summary>The places beyond home, and the menus of the services, as the player meets them.</summary>
internal static class PlaceShots
{
    private static GameWorld World => GameWorld.Self;

    /// <summary>
    /// After the hour come x and z in the site's own frame. The heading is 180 + 2x, which turns
    /// the player back towards the site's middle line: x = 0 looks straight back at 180, x = 13
    /// gives 206 and x = -6 gives 168. A name missing from Sites.All makes First throw.
    /// </summary>
    [Shot("west-station", "west-station", 13f, -6f, 20f)]
    [Shot("repair-bay", "west-station", 13f, 13f, 21f)]
    [Shot("east-station", "east-station", 18f, 5f, 20f)]
    [Shot("station-shop", "west-station", 13f, 0.3f, -6.8f)]
    // Either side of where what stands in the shop is left out: at Low, then at High.
    [Shot("station-shop-28m", "west-station", 13f, 0.5f, 18f)]
    [Shot("station-shop-31m", "west-station", 13f, 0.5f, 21f)]
    [Shot("station-shop-58m", "west-station", 13f, 0.5f, 48f)]
    [Shot("station-shop-61m", "west-station", 13f, 0.5f, 51f)]
    [Shot("works-hall", "industrial-park", 13f, 3f, -0.5f)]
    [Shot("village", "village", 13f, 1f, 52f)]
    [Shot("village-night", "village", 22f, 1f, 24f)]
    [Shot("trailer-park", "trailer-park", 16.5f, -1f, 38f)]
    [Shot("container-yard", "container-yard", 13f, 1f, 38f)]
    [Shot("industrial-park", "industrial-park", 13f, 1f, 43f)]
    private static void Place(Studio studio, string name, float hour, float x, float z) =>
        Visit(studio, hour, Sites.All.First(site => site.Name == name).At((x, z), 180 + x * 2));

    [Shot("vending", 1280, 720)]
    [Shot("vending-small", 1024, 600)]
    private static void Vending(Studio studio, int width, int height)
    {
        studio.Window.Resize(width, height);
        Use(studio, Sites.WestStation.Vendor.Offset((0, 0, -1.6)));
    }

    /// <summary>
    /// The spot is 0.8 in front of the stop, and the 180 turns the player round to face it.
    /// </summary>
    [Shot("bus")]
    private static void Bus(Studio studio) =>
        Use(studio, new Anchor(Sites.Village.Plot.BusStop, Sites.Village.Plot.Yaw).Offset((0, 0, 0.8), 180));

    [Shot("bus-ride", 1f)]
    [Shot("bus-arrival", 9f)]
    private static void BusRide(Studio studio, float seconds)
    {
        Bus(studio);
        World.Data.bonusData.allAdsDisabled = true;
        // Bus has opened the travel menu by now. The stop is chosen by its index, so a change in
        // the order of the cells would change the destination.
        var westStation = World.travelStopsUI.cells[1];
        westStation.ClickCallback!(westStation);
        studio.Host.Run(seconds);
    }

    [Shot("phone")]
    private static void Phone(Studio studio)
    {
        Visit(studio, 13f, HomeLayout.PhoneTable.Offset((0, 0, -1)));
        // The flag is set directly instead of by a click, and the game responds to it while the
        // host runs.
        World.player.state.flags.isUsingServicePhone = true;
        studio.Host.Run(1.5f);
    }

    private static void Use(Studio studio, Anchor standing)
    {
        Visit(studio, 13f, standing);
        studio.Host.Tap(Key.MouseLeft);
        studio.Host.Run(0.5f);
    }

    /// <summary>A record lies on the village's trodden snow, two steps ahead.</summary>
    [Shot("music-record")]
    private static void MusicRecord(Studio studio)
    {
        // The last of the village's part spots, so a spot appended to that list would move this
        // shot.
        Anchor record = Sites.Village.PartSpots[^1];
        // Far enough back that the street stands behind it, as a player first sees it.
        Visit(studio, 12f, record.Offset((0, 0, -2.6)));
        InputFeed.MoveMouse(new Vector2(0f, -325f));
        studio.Host.Run(1f);
    }

    private static void Visit(Studio studio, float hour, Anchor standing)
    {
        studio.Play(hour);
        studio.Host.RunUntil(() => World.player.Enabled, 30f);
        World.player.WarpTo(standing.Position + Vector3.Up * 0.2f, standing.Rotation);
        World.player.Resume();
        // Gives the game time to begin loading around the new place. Without it, Scenes.IsBusy
        // could still be false and the wait below would end at once.
        studio.Host.Run(1f);
        studio.Host.RunUntil(() => !Scenes.IsBusy, 60f);
        studio.Host.Run(3f);
    }
}
