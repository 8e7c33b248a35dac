using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Things;
using Torquin.CoreData;
using Torquin.Gameplay.Props;
using static Torquin.Content.Models.Furniture.Appliances;

namespace Torquin.Content.Home;

/// <summary>The appliances and the furniture that can be used, each built in its place.</summary>
public static class HomeFixtures
{
    public static void Build()
    {
        Fridge();
        Microwave();
        Television();
        Telephone();
        Toilet();
        Bed();
        Wardrobe();
        Nightstand();
        Armchair();
        Fireplace();
        SaunaStove();
        Hoop();
        Tree();
    }

    public static Lever PowerLever()
    {
        const float throwDegrees = 55;
        Fixture box = new Fixture(FuseBox, HomeLayout.PowerLever).With(FuseBoxHandle, HandleMark);
        return box.Object.Add(new Lever
        {
            entityType = EntityType.Lever,
            handle = box[HandleMark],
            angleOn = Quaternion.Euler(throwDegrees, 0, 0),
            angleOff = Quaternion.Euler(-throwDegrees, 0, 0),
        });
    }

    private static Fixture Fridge() => new Fixture(Appliances.Fridge, HomeLayout.Fridge).With(FridgeDoor, DoorMark);

    private static Fixture Microwave() => new Fixture(Appliances.Microwave, HomeLayout.Microwave).With(MicrowaveDoor, DoorMark);

    private static Fixture Television() => new(Appliances.Television, HomeLayout.Television);

    private static Fixture Telephone() => new(Appliances.Telephone, HomeLayout.Phone);

    private static Fixture Toilet() =>
        new Fixture(Appliances.Toilet, HomeLayout.Toilet).With(ToiletLid, LidMark).With(ToiletHandle, HandleMark);

    private static Fixture Bed() => new(Seating.Bed(Look.Palette.BarnRed), HomeLayout.Bed);

    private static Fixture Wardrobe() => new Fixture(Closets.Wardrobe, HomeLayout.Wardrobe).With(Closets.WardrobeDoor, DoorMark);

    private static Fixture Nightstand() => new Fixture(Closets.Nightstand, HomeLayout.Nightstand).With(Closets.NightstandDrawer, DoorMark);

    private static Fixture Armchair() => new(Seating.Armchair(Look.Palette.Ochre), HomeLayout.Armchair);

    private static Fixture Fireplace() => new(Hearths.Fireplace(House.Height), HomeLayout.Fireplace);

    private static Fixture SaunaStove() => new(Hearths.SaunaStove(BathHouse.Height), HomeLayout.SaunaStove);

    private static Fixture Hoop() => new(Yard.Hoop, HomeLayout.Hoop, indoors: false);

    private static Fixture Tree() => new(Festive.Tree, HomeLayout.Tree);
}
