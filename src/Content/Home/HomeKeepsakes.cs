using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Things;
using Torquin.Content.Things;
using Torquin.CoreTypes;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Home;

/// <summary>Things that lie about the house, and are good for nothing but picking up.</summary>
public static class HomeKeepsakes
{
    /// <summary>On the bedroom floor, a step from where the player wakes: the first thing to try the hands on.</summary>
    public static readonly Anchor FallenRecord = HomeLayout.Spawn.Offset((0, 0.02, 1), 25);

    public static List<Entity> Create() =>
    [
        Record(Palette.Accent, FallenRecord),
        Record(Palette.Spruce, HomeLayout.CoffeeTable.Offset((0.22, Tables.CoffeeHeight + 0.01, 0), 80)),
    ];

    public static GenericHeldProp Record(GenericHeldProp record, Color sleeve, Anchor place)
    {
        (record.weight, record.sizeInInventory) = (0.3f, 2);
        return Belongings.Record(sleeve).Carried(record, at: place.At, yaw: place.Yaw).HeldBy((-0.05, 0.08, -0.04), turn: (-55, 0, 0));
    }

    private static GenericHeldProp Record(Color sleeve, Anchor place) => Record(new GenericHeldProp { nameId = "old_record" }, sleeve, place);
}
