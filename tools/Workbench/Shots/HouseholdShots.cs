/*
 * Sets up household things in the running game, one scene per method, with the Shot attributes
 * naming the shots and supplying the arguments that follow the studio. A scene starts with Enter,
 * which brings up the world at some hour, waits for the player and returns it. It then finds its
 * things in the loaded scene, often by nameId through The, and works them. The end is either a
 * view placed by Face, Visit or Stand, or a run of the host that stops at the wanted moment.
 * Physics, routines and animations advance only while the host runs, so the running times are part
 * of each picture.
 */
using Torquin.Content.Home;
using Torquin.CoreTypes;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.SimpleAssemble;

namespace Torquin.Workbench.Shots;

/// <summary>The things of the house, in use.</summary>
internal static class HouseholdShots
{
    [Shot("fireplace", false)]
    [Shot("sauna-lit", true)]
    private static void Fire(Studio studio, bool sauna)
    {
        Enter(studio, hour: 21);
        // The flag picks both the hearth here and the anchor faced below, so the two must agree.
        // Single throws unless exactly one Fireplace carries the wanted value.
        Fireplace hearth = Scenes.FindAll<Fireplace>().Single(found => found.sauna == sauna);
        Scenes.FindAll<FirewoodPiece>().ForEach(piece => hearth.PlaceWood(piece));
        studio.Host.Run(0.5f);
        hearth.LightUp();
        Face(studio, sauna ? HomeLayout.SaunaStove : HomeLayout.Fireplace, 0.7f, 2.3f);
    }

    /// <summary>The axe dropped on the yard's wood pile, at the foot of the pile and on its top.</summary>
    [Shot("axe-on-woodpile")]
    private static void OnTheWoodPile(Studio studio)
    {
        Enter(studio);
        MeleeWeapon axe = Scenes.FindAll<MeleeWeapon>().First(weapon => weapon.nameId == "axe");
        axe.prop.TurnOnPhysics();
        // Physics is already on when the axe is posed 0.9 above the shed's anchor, so the run that
        // follows lets it fall onto the pile before the view is placed.
        axe.Transform.SetPose(HomeLayout.WoodShed.Offset((1.15, 0.9, -0.1)).Position, HomeLayout.WoodShed.Rotation * Quaternion.Euler(0, 90, 90));
        studio.Host.Run(2.5f);
        studio.Visit(HomeLayout.WoodShed.Offset((0.9, 1.1, -1.6)).Position, HomeLayout.WoodShed.Offset((1.1, 0.3, 0)).Position);
    }

    [Shot("fridge")]
    private static void Kitchen(Studio studio)
    {
        Enter(studio);
        The<Fridge>("fridge").Open();
        var microwave = The<Microwave>("microwave");
        microwave.PlaceEntity(The<ConsumableFood>("food_bun"));
        microwave.ToggleOpenClose();
        Face(studio, HomeLayout.Fridge.Offset((-0.6, 0, 0)), 1.05f, 2);
    }

    [Shot("tree", true)]
    [Shot("tree-bare", false)]
    private static void Tree(Studio studio, bool decorated)
    {
        Enter(studio, hour: 21);
        var tree = The<SimpleAssembleView>("tree");
        // The undecorated variant highlights its first part, so the tree needs at least one entry
        // in parts.
        if (decorated)
            tree.AssembleAll();
        else
            tree.assembler.HighlightPart(tree.parts[0]);
        Face(studio, HomeLayout.Tree.Offset((0.4, 0, 0), -25), 1.05f, 3);
    }

    [Shot("television")]
    private static void Television(Studio studio)
    {
        Enter(studio);
        The<TV>("television").TurnOn();
        Face(studio, HomeLayout.Television, 0.8f, 1.8f);
    }

    [Shot("clothes")]
    private static void Hooks(Studio studio)
    {
        Enter(studio);
        // Face measures heights from the anchor, and this one hangs at the hooks. Lowered by 1.7,
        // it puts the eye 0.2 below the hooks (1.5 - 1.7) and the aim 0.3 below them (1.4 - 1.7).
        Face(studio, HomeLayout.CoatHooks.Offset((0, -1.7, 0), 30), 1.4f, 1.8f);
    }

    /// <summary>The player looks at the hat on its shelf: the command to put it on shows the hat, not the coat.</summary>
    [Shot("clothes-hat")]
    private static void Hat(Studio studio)
    {
        Enter(studio);
        studio.Stand(HomeLayout.CoatHooks.Offset((0, -1.7, -1.3)).Position, HomeLayout.Hat.Offset((0, 0.08, 0)).Position);
    }

    [Shot("holding-meal", "food_bread", "utensil_spoon")]
    [Shot("holding-drink", "drink_water", "")]
    [Shot("holding-axe", "axe", "")]
    [Shot("holding-lighter", "lighter", "")]
    [Shot("holding-firewood", "firewood", "")]
    [Shot("holding-thermometer", "thermometer", "")]
    [Shot("holding-ball", "basketball", "")]
    [Shot("holding-flare-gun", "flare_gun", "")]
    private static void Holding(Studio studio, string right, string left)
    {
        PlayerController player = Enter(studio);
        player.WarpTo(HomeLayout.KitchenTable.Offset((0, 0, -1.4)).Position, Quaternion.Euler(0, -60, 0));
        // An empty name stands for no item and is dropped before The, which would throw for a name
        // it can't find. Select is lazy, so the left item is looked up only after the right one
        // has been grabbed.
        foreach (GenericHeldProp item in new[] { right, left }.Where(name => name != "").Select(The<GenericHeldProp>))
        {
            if (item is Firearm gun)
                player.GrabFirearm(gun);
            else
                player.GrabProp(item);
            player.ActivateGrabbedProp(item);
        }

        studio.Host.Run(2f);
    }

    [Shot("flare-flight", 0.6f)]
    [Shot("flare-burst", 10.4f)]
    private static void Flare(Studio studio, float seconds)
    {
        PlayerController player = Enter(studio, hour: 21);
        player.WarpTo(new Vector3(2f, 0f, 8f), Quaternion.Identity);
        // The player stands at (2, 0, 8) and this bare object at (2, 12, 30), which is 22 ahead
        // and 12 up with no turn to the side: a climb of about 29 degrees from the feet.
        player.FocusOn(new SceneObject("Sky") { Transform = { Position = new(2f, 12f, 30f) } }.Transform, 100f);
        var gun = The<Firearm>("flare_gun");
        player.GrabFirearm(gun);
        player.ActivateGrabbedProp(gun);
        // This second comes before the shot is fired and isn't counted in the seconds argument,
        // which runs from Fire.
        studio.Host.Run(1f);
        gun.Fire();
        studio.Host.Run(seconds);
    }

    [Shot("toilet", 2.5f)]
    private static void Toilet(Studio studio, float seconds)
    {
        PlayerController player = Enter(studio);
        Toilet toilet = The<Toilet>("toilet");
        player.WarpTo(toilet.playerStandPoint.Position, toilet.playerStandPoint.Rotation);
        studio.Host.Run(0.5f);
        // Starting the routine only sets it going; it advances as the host runs, so seconds
        // selects the moment that is seen. The player is put on the stand point first.
        player.StartRoutine(toilet.Toilet2(player));
        studio.Host.Run(seconds);
    }

    [Shot("going-to-bed", 1.5f)]
    [Shot("getting-up", 6.6f)]
    private static void Night(Studio studio, float seconds)
    {
        PlayerController player = Enter(studio, hour: 22);
        // Both shots cut into the same routine: 1.5 seconds in for going to bed, 6.6 for getting
        // up.
        player.StartRoutine(The<Bed>("bed").Sleeping(player));
        studio.Host.Run(seconds);
    }

    /// <summary>
    /// Takes the first entity of the type with exactly this nameId. It throws if there is none, and
    /// where several share the name the search order decides.
    /// </summary>
    private static T The<T>(string nameId) where T : Entity => Scenes.FindAll<T>().First(thing => thing.nameId == nameId);

    private static PlayerController Enter(Studio studio, float hour = 13)
    {
        var world = studio.Play(hour);
        studio.Host.RunUntil(() => world.player.Enabled, 30f);
        // Toggle flips the lever instead of setting it, so this must happen once per world: a
        // second call would put it back.
        world.houseLighting!.lever.Toggle();
        studio.Host.Run(2f);
        return world.player;
    }

    /// <summary>
    /// Places the eye 1.5 above the anchor and distance away along its negative z axis, aimed at
    /// height above the anchor. For the fireplace, 0.7 and 2.3 mean a drop of 0.8 over 2.3, a
    /// downward look of about 19 degrees. The run comes first, so the scene has moved on 2.5
    /// seconds by then.
    /// </summary>
    private static void Face(Studio studio, Anchor thing, float height, float distance)
    {
        studio.Host.Run(2.5f);
        studio.Visit(thing.Offset((0, 1.5, -distance)).Position, thing.Offset((0, height, 0)).Position);
    }
}
