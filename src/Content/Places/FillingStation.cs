/*
 * Lists a filling station on a Lot and returns that Lot, so that the caller can add its own sheds
 * and trees. LayOut fixes the anchors at once, but With and Put only store steps, which run in the
 * order added when the lot is raised. At that point each pump gets its nozzle from HangNozzle and
 * the oil tank its drain from FitDrain, both placed by marks on the models.
 */
using Torquin.Content.Cars;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Outskirts;
using Torquin.Content.Things;
using Torquin.CoreData;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Places;

/// <summary>What the two stations have in common: a warm shop behind a canopy with two pumps.</summary>
public static class FillingStation
{
    public static Lot LayOut(Lot lot, Color brand, string signKey)
    {
        Building plan = Forecourt.ShopPlan(brand);
        Anchor shop = lot.Enterable(Forecourt.Shop(brand), plan, (0, -10), temperature: 20, Forecourt.ShopFittingsIn(brand));
        // The door stands halfway through the front wall, which is at -z: with a depth of 8 and
        // walls 0.2 thick, z would be -3.9.
        Gap door = Gap.Door((0, (Walls.Thickness - plan.Depth) / 2));
        lot.With(contents => contents.doors.Add(HomeDoors.Outer($"door_{lot.Site.Name}", shop, door, 0, brand)));
        foreach (float x in new[] { -3.6f, 3.6f })
        {
            // The sign of x turns the pumps opposite ways, -90 degrees at -3.6 and 90 at 3.6.
            Anchor pump = lot.Site.At((x, 7), 90 * MathF.Sign(x)).Offset((0, 0.15, 0));
            lot.Put(Forecourt.Pump(brand), pump).With(_ => HangNozzle(pump.Offset(Forecourt.Pump(brand).Marks[Forecourt.HolsterMark])));
        }

        Anchor tank = lot.Site.At((7.5f, -4.5f), 0);
        lot.Put(Forecourt.OilTank(brand), tank).With(_ => FitDrain(tank.Offset(Forecourt.OilTank(brand).Marks[Forecourt.DrainMark])));
        return lot.Yard((0, 9), (21, 16)).Lettering(signKey, shop.Offset((0, 3.95, -4.22)), 6, 0.9f)
            .Put(Forecourt.Canopy(brand), (0, 7), 180).Put(Forecourt.Pylon(brand), (10, 22), 130)
            .Put(Dwellings.StreetLamp, (-7.5, -5), 180);
    }

    private static void FitDrain(Anchor outlet)
    {
        // The plug comes out along its own y, which therefore points down.
        Transform drain = outlet.Create("Drain").Transform;
        Transform seat = CarOneScene.Child("Plug", drain, default, (180, 0, 0));
        SceneObject plug = Forecourt.DrainPlug.Place(seat, solid: false);
        plug.Transform.LocalPosition = DrainageCap.LockedPosition;
        seat.Object.Add(new DrainageCap
        {
            entityType = EntityType.DrainageCap,
            movableLocal = plug.Transform,
            outline = plug.Add(new OutlineEffect { Enabled = false }),
        });

        // Hung from the drain and not from the seat, so it is not turned upside down with the
        // plug.
        Transform flow = CarOneScene.Child("Flow", drain, default);
        flow.Object.Add(new LiquidDrainFX
        {
            drainDropsFx = Oil("Drops", flow, size: 0.025f, gravity: 9.8f, seconds: 0.38f),
            drainPoolFx = Oil("Pool", flow, size: 0.14f, gravity: 0f, seconds: 3f),
            drainPoolPoint = CarOneScene.Child("Pool point", flow, default),
        });
    }

    /// <summary>
    /// The rate keeps about 12 particles alive whatever their lifetime: 12 / 0.38 is some 32 a
    /// second for the drops, 12 / 3 is 4 for the pool. In 0.38 s under 9.8 a drop falls about 0.7
    /// m, while the pool has no gravity and stays where it appears.
    /// </summary>
    private static ParticleEmitter Oil(string name, Transform parent, float size, float gravity, float seconds) =>
        new SceneObject(name, parent).Add(new ParticleEmitter
        {
            PlayOnEnable = false,
            Looping = false,
            Rate = 12f / seconds,
            Radius = size / 2f,
            Speed = (0f, 0f),
            Size = (size / 2f, size),
            Lifetime = (seconds, seconds),
            Gravity = gravity,
            Color = Palette.Soot,
        });

    /// <summary>
    /// Kinematic, so that the nozzle hangs instead of falling. The slot and the gun refer to each
    /// other: the slot is made first because the gun's initialiser needs it, and is given the gun
    /// afterwards.
    /// </summary>
    private static void HangNozzle(Anchor holster)
    {
        SceneObject holder = holster.Create("Holster");
        SceneObject nozzle = Forecourt.Nozzle.Place(holder.Transform, solid: false);
        PlaceableProp prop = Forecourt.Nozzle.MakePlaceable(nozzle, kilograms: 1.5f);
        prop.rb.IsKinematic = true;
        FuelGunSlot slot = holder.Add(new FuelGunSlot { slotPoint = holder.Transform });
        slot.connectedEntity = nozzle.Add(new FuelGun
        {
            entityType = EntityType.FuelGun,
            nameId = "fuel_nozzle",
            prop = prop,
            interactCollider = prop.colliders[0],
            homeSlot = slot,
            currentSlot = slot,
            isInSlot = true,
        });
    }
}
