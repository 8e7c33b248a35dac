using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Things;
using Torquin.Content.Screens;
using Torquin.Content.Sounds;
using Torquin.Content.Things;
using Torquin.CoreData;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Home;

// The fireplace and the sauna's stove, with their wood and what lights them.
public static partial class HomeFixtures
{
    private const int FirePriority = HomeScene.IndoorPriority + 1;
    private const int Logs = 6;

    /// <summary>The middle of each piece of wood, from the fire's mark.</summary>
    private static readonly Anchor[] WoodPile = [new((0, 0.03, -0.08), 8), new((0, 0.03, 0.08), -6), new((0, 0.14, 0), 25)];

    private static void FurnishHearths(SceneContainer home)
    {
        var fireplace = new Fixture(Hearths.Fireplace(House.Height), HomeLayout.Fireplace);
        Fireplace living = Hearth(fireplace, "fireplace", mouth: (0, 0.45, -0.58), timer: (0, 1.02, -0.605), embers: 1);
        living.tempArea = HomeScene.Zone("Fireside", House.LivingRoom.Middle, House.LivingRoom.Size, 30, FirePriority);

        var stove = new Fixture(Hearths.SaunaStove(BathHouse.Height), HomeLayout.SaunaStove);
        Fireplace sauna = Hearth(stove, "sauna_stove", mouth: (0, 0.4, -0.28), timer: (0, 1.25, 0.09), embers: 0.7f);
        sauna.tempArea = HomeScene.Zone("Sauna heat", BathHouse.Room.Middle, BathHouse.Room.Size, 70, FirePriority);
        sauna.sauna = true;
        Atmospherics.Steam(stove.Object.Transform, Xyz.Up, endless: true).Transform.SetParent(sauna.particlesFire.Transform);
        stove.Object.Add(new Sauna { fireplace = sauna, putwoodMarkerPoint = sauna.lightUpPoint });

        living.tempArea.Enabled = sauna.tempArea.Enabled = false;
        home.temperatureAreas.AddRange([living.tempArea, sauna.tempArea]);
        home.weapons.Add(Gear.Axe(HomeLayout.Axe));
        // The sauna's lighter first: the guidance asks for the first lighter, and the stove beside it is the first fire lit.
        home.props.AddRange(
        [
            Gear.Lighter(HomeLayout.SaunaLighter), Gear.Lighter(HomeLayout.Lighter), Gear.Candle(HomeLayout.Candle),
            Gear.Torch(HomeLayout.Torch),
            .. Enumerable.Range(0, Logs).Select(i => Gear.Log(HomeLayout.Logs.Offset((i % 3 * -0.5, 0.01, i / 3 * 0.6), i * 50))),
            .. Enumerable.Range(0, 3).Select(i => Gear.Firewood(HomeLayout.Firewood.Offset((i * 0.17 - 0.17, 0.01, 0)))),
        ]);
    }

    /// <summary>The embers are scaled to the firebox; they glow with the flames.</summary>
    private static Fireplace Hearth(Fixture hearth, string id, Xyz mouth, Xyz timer, float embers)
    {
        Transform fire = hearth.PointAt(Hearths.FireMark);
        ParticleEmitter flames = Atmospherics.Fire(fire, (0, 0.08, 0), 1);
        Hearths.Embers.Place(flames.Transform, (0, -0.08, 0), scale: embers, solid: false);
        flames.Object.AddSpeaker(ItemSounds.Flame, loop: true).PlayOnEnable = true;
        var display = Ui.Sign(hearth.Object.Transform, timer, 0.26f, 0.09f);
        (display.Glows, display.Enabled) = (true, false);

        // Across the opening, so that looking into it finds the hearth and not the wood or the wall behind.
        hearth.Object.Add(new BoxCollider { Center = mouth, Size = new Vector3(0.7f, 0.55f, 0.04f) });
        return hearth.Object.Add(new Fireplace
        {
            uid = id,
            nameId = id,
            entityType = EntityType.Fireplace,
            woodPlaces = [.. WoodPile.Select(middle => new WoodPlace { place = Lying(fire, middle) })],
            lightUpPoint = fire,
            particlesFire = flames,
            canvas = display,
            timerTxt = display.Lettering("", Palette.Lamp),
        });
    }

    private static Transform Lying(Transform fire, Anchor middle)
    {
        Transform place = Point(fire, middle.Offset((Belongings.LogHeight / 2, 0, 0)).At);
        place.LocalRotation = middle.Rotation * Quaternion.Euler(0, 0, 90);
        return place;
    }
}
