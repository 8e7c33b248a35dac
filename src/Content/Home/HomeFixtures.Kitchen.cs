/*
 * Builds the microwave and the fridge, then sets out the food and the cutlery. FurnishKitchen
 * makes the fridge before the food, because chilled food is created in the fridge's slots; the
 * rest goes on the worktop and the table. The lists of kinds pair with the slots by position, so
 * the order of either decides what stands where. Both appliances share the house's power context.
 */
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Screens;
using Torquin.Content.Sounds;
using Torquin.Content.Things;
using Torquin.CoreData;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;
using static Torquin.Content.Models.Furniture.Appliances;

namespace Torquin.Content.Home;

// The kitchen, and all that there is to eat.
public static partial class HomeFixtures
{
    /// <summary>
    /// Heights of the door's shelves, upper first. Each carries four slots, eight in all.
    /// </summary>
    private static readonly float[] DoorShelves = [0.82f, 0.32f];

    // Where the food stands. A kind is made afresh each time it is asked for, its models once.
    private static FoodKind[] OnShelves =>
        [Foods.Cheese, Foods.Drumstick, Foods.Soup, Foods.Dinner, Foods.Sausage, Foods.Porridge, Foods.Soup, Foods.Dinner];

    /// <summary>
    /// The first four kinds fill the upper door shelf; the second milk and the water bottle begin
    /// the lower one, leaving two slots free.
    /// </summary>
    private static FoodKind[] InDoor => [Foods.Milk, Foods.LemonadeBottle, Foods.EnergyDrink, Foods.SodaCan, Foods.Milk, Foods.WaterBottle];

    /// <summary>
    /// The number of kinds here is also the number of places the worktop is divided into, so adding
    /// one shifts the others.
    /// </summary>
    private static FoodKind[] OnWorktop => [Foods.Bread, Foods.Beans, Foods.WaterBottle, Foods.WaterBottle, Foods.Tea];

    private static void FurnishKitchen(SceneContainer home, HouseContext power)
    {
        home.microwave = Microwave(power);
        Fridge fridge = Fridge(power);
        // Each of these properties builds a new array when read, so they are read once and held.
        FoodKind[] onShelves = OnShelves, inDoor = InDoor, onWorktop = OnWorktop;
        // Zip stops at the shorter side: six kinds for eight door slots leave two empty, while
        // kinds beyond the last slot would be dropped without an error.
        home.foods =
        [
            .. onShelves.Zip(fridge.slotsBody, Chilled),
            .. inDoor.Zip(fridge.slotsDoor, Chilled),
            .. onWorktop.Select((kind, i) => Served(kind, HomeLayout.Worktop.Place(i, onWorktop.Length))),
            Served(Foods.Bun, HomeLayout.TableTop.Place(3, 4)),
        ];
        // Cutlery takes places 0 to 2 of six, and the bun place 3 of four, on the same table top.
        // The two divisions are independent, so changing either count may bring them together.
        home.utensils = [.. new[] { UtensilType.Spoon, UtensilType.Fork, UtensilType.Knife }.Select((type, i) =>
            Cutlery.Create(type, HomeLayout.TableTop.Place(i, 6).At, HomeLayout.TableTop.Middle.Yaw))];
    }

    private static ConsumableFood Served(FoodKind kind, Anchor place) => kind.Create(at: place.At, yaw: place.Yaw);

    private static ConsumableFood Chilled(FoodKind kind, Transform slot)
    {
        ConsumableFood food = kind.Create(slot);
        // Physics goes off so that the food stays in its slot; the colliders are turned on
        // afterwards, so they end up on whatever the first call did to them.
        food.prop.TurnOffPhysics();
        food.prop.TurnOnColliders();
        return food;
    }

    private static Fridge Fridge(HouseContext power)
    {
        Fixture body = new Fixture(Appliances.Fridge, HomeLayout.Fridge).With(FridgeDoor, DoorMark);
        // Two roots: one fixed to the body, the other to the door leaf, so what stands in the door
        // swings with it.
        Transform shelves = Point(body.Object.Transform, default), doorShelves = Point(body[DoorMark], default);
        Point(shelves, (0, 1.25, -0.35)).Object.Add(new Light { Color = Palette.Snow, Intensity = 0.6f, Range = 1.8f });
        // Body slots run through FridgeShelves backwards, two to a shelf at x -0.14 and 0.14, so
        // cheese and drumstick share the shelf listed last. Door slots lie at x 0.15, 0.27, 0.39
        // and 0.51 from the leaf's origin.
        return body.Object.Add(new Fridge
        {
            uid = "fridge",
            nameId = "fridge",
            entityType = EntityType.Fridge,
            houseContext = power,
            door = Hinge(body[DoorMark], EDoorType.FridgeDoor, (0, 100, 0)),
            bodyPointsRoot = shelves,
            doorPointsRoot = doorShelves,
            slotsBody = [.. FridgeShelves.Reverse().SelectMany(y => new[] { Point(shelves, (-0.14, y, -0.02)), Point(shelves, (0.14, y, -0.02)) })],
            slotsDoor = [.. DoorShelves.SelectMany(y => Enumerable.Range(0, 4).Select(i => Point(doorShelves, (0.15 + 0.12 * i, y, 0.05))))],
        });
    }

    private static Microwave Microwave(HouseContext power)
    {
        Fixture body = new Fixture(Appliances.Microwave, HomeLayout.Microwave).With(MicrowaveDoor, DoorMark);
        // The timer's display starts switched off, as do the outline and its lettering's text,
        // which is empty.
        var display = Ui.Sign(body.PointAt(ScreenMark), default, 0.095f, 0.045f);
        (display.Glows, display.Enabled) = (true, false);
        // Takes the bare door transform and an open rotation, not a GenericDoor as the fridge
        // does. The hum has its own looping speaker, apart from the opening and closing sounds.
        return body.Object.Add(new Microwave
        {
            uid = "microwave",
            nameId = "microwave",
            entityType = EntityType.Microwave,
            houseContext = power,
            door = body[DoorMark],
            openRot = Quaternion.Euler(0, 100, 0),
            outline = body.Object.Add(new OutlineEffect { Enabled = false }),
            foodPoint = body.PointAt(PlateMark),
            markerPoint = Point(body.Object.Transform, (0, 0.2, -0.2)),
            vapourParticles = Atmospherics.Steam(body.Object.Transform, (-0.06, 0.15, -0.12)),
            canvas = display,
            timerTxt = display.Lettering("", Palette.Lamp),
            openSound = body.Object.AddSpeaker(HouseSounds.MicrowaveOpen),
            closeSound = body.Object.AddSpeaker(HouseSounds.MicrowaveClose),
            workingSound = body.Object.AddSpeaker(HouseSounds.MicrowaveHum, 0.3f, loop: true),
        });
    }
}
