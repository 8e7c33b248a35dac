using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Things;
using Torquin.CoreData;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;
using static Torquin.Content.Models.Furniture.Appliances;

namespace Torquin.Content.Home;

/// <summary>The appliances and the furniture that can be used, each built in its place.</summary>
public static partial class HomeFixtures
{
    /// <summary>Builds them with what belongs to them, and lists it all in the home's container.</summary>
    public static void Build(SceneContainer home)
    {
        HouseContext power = home.houseLightSwitch!.houseContext!;
        (home.bed, home.toilet) = (Bed(), Toilet());
        FurnishKitchen(home, power);
        FurnishHearths(home);
        FurnishClosets(home);
        FurnishYard(home);
        Television(power);
        Armchair();
        Telephone(power);
        HomeTree.Build();
    }

    /// <summary>
    /// Shades the fixtures that stand indoors, the slowest part of making them, side by side on workers. One left out of the
    /// list is only shaded when it is first placed.
    /// </summary>
    internal static void MakeModels() => Parallel.Invoke(
        () => Parallel.ForEach(Indoors, model => _ = Fixture.Sheltered(model)),
        () => _ = (OnShelves, InDoor, OnWorktop, Things.Foods.Bun, Yard.Hoop, Belongings.Basketball));

    private static Model[] Indoors =>
    [
        FuseBox, FuseBoxHandle, Appliances.Telephone, Appliances.Television, Appliances.Toilet, ToiletLid, ToiletHandle,
        Appliances.Fridge, FridgeDoor, Appliances.Microwave, MicrowaveDoor, Closets.Wardrobe, Closets.WardrobeDoor, Closets.Nightstand, Closets.NightstandDrawer,
        Seating.Bed(Palette.BarnRed), Seating.Armchair(Palette.Ochre), Hearths.Fireplace(House.Height), Hearths.SaunaStove(BathHouse.Height),
        Festive.Tree, Doors.Panelled(Palette.Trim), Belongings.Parka, Belongings.WoollyHat, Belongings.Note,
    ];

    public static Lever PowerLever()
    {
        const float throwDegrees = 55;
        Fixture box = new Fixture(FuseBox, HomeLayout.PowerLever).With(FuseBoxHandle, HandleMark);
        return box.Object.Add(new Lever
        {
            nameId = "power_lever",
            entityType = EntityType.Lever,
            handle = box[HandleMark],
            sparks = Look.Atmospherics.Burst(box.PointAt(HandleMark), default, Look.Palette.Lamp, speed: 0.5f),
            angleOn = Quaternion.Euler(throwDegrees, 0, 0),
            angleOff = Quaternion.Euler(-throwDegrees, 0, 0),
        });
    }

    private static void Telephone(HouseContext power) => new Fixture(Appliances.Telephone, HomeLayout.Phone).Object
        .Add(new Phone { entityType = EntityType.ServicePhone, nameId = "phone", context = power });

    private static Transform Point(Transform parent, Xyz at)
    {
        Transform point = new SceneObject("Point", parent).Transform;
        point.LocalPosition = at;
        return point;
    }

    private static GenericDoor Hinge(Transform leaf, EDoorType type, Xyz openDegrees) =>
        leaf.Object.Add(new GenericDoor { doorType = type, openAngle = Quaternion.Euler(openDegrees) });
}
