using Torquin.Constants;
using Torquin.CoreTypes;

namespace Torquin.Content.Tuning;

/// <summary>What stands on which layer, and which layers touch.</summary>
public static class Layers
{
    /// <summary>Props, furniture that can be used, and the triggers that take props.</summary>
    public const int Prop = GameConstants.Layer_Prop;

    /// <summary>Triggers and solids that the look ray passes through.</summary>
    public const int IgnoreRaycast = 2;

    public const int Player = 3;
    public const int FluidCap = GameConfig.FLUID_CAP_LAYER;

    /// <summary>Can be looked at, but touches nothing: a seated funnel, a tool in the hand.</summary>
    public const int NoPhysics = GameConstants.Layer_NoPhysics;

    public const int Environment = GameConstants.Layer_Environment;

    /// <summary>The trunks of trees with crowns: as solid as the rest of the world, and kept apart so that the chase camera keeps out of the crowns.</summary>
    public const int Trunk = 11;

    /// <summary>A car's metal and glass as the eye meets them: it hides what lies behind and touches nothing.</summary>
    public const int CarShell = 10;

    public const int PlayerTrigger = GameConstants.Layer_PlayerTrigger;
    public const int Block = GameConstants.Layer_Vexo_BLOCK;
    public const int Wheel = GameConstants.Layer_WHEEL_COLL;
    public const int CarPart = GameConstants.Layer_CarPart;
    public const int InstallTarget = GameConstants.Layer_InstallTarget;

    /// <summary>Parts flying off a car.</summary>
    public const int CarIgnore = GameConstants.Layer_CarIgnore;

    public const int CarHull = GameConstants.Layer_CarPhysics;

    /// <summary>The floor and sides of the pickup's bed, which hold car parts as a hull does not.</summary>
    public const int CargoBed = 17;

    public const int CargoTrigger = 18;
    public const int Screw = GameConstants.Layer_Screws;

    /// <summary>Each layer and those it touches. A pair is listed once; pairs that are not listed pass through each other.</summary>
    private static readonly (int Layer, LayerMask Touches)[] Contacts =
    [
        (Environment,   LayerMask.Of(Prop, IgnoreRaycast, Player, FluidCap, Block, Wheel, CarPart, CarIgnore, CarHull, CargoBed, Screw)),
        (Trunk,         LayerMask.Of(Prop, IgnoreRaycast, Player, FluidCap, Block, Wheel, CarPart, CarIgnore, CarHull, CargoBed, Screw)),
        (Prop,          LayerMask.Of(Prop, IgnoreRaycast, Player, FluidCap, Block, CarPart, CarIgnore, CarHull, CargoBed, Screw)),
        (Player,        LayerMask.Of(IgnoreRaycast, PlayerTrigger, Block, CarHull, CargoBed)),
        (CarHull,       LayerMask.Of(IgnoreRaycast, Block, CarHull)),
        (CarPart,       LayerMask.Of(CarPart, CargoBed, Screw)),
        (CargoBed,      LayerMask.Of(FluidCap, Screw)),
        (CargoTrigger,  LayerMask.Of(Prop, CarPart)),
    ];

    /// <summary>What the look ray hits. Hulls and triggers are left out: being boxes, they would hide what the shell leaves open.</summary>
    public static LayerMask Looked => LayerMask.Of(Prop, FluidCap, NoPhysics, Environment, Trunk, Block, CarShell, CarPart, InstallTarget, CarIgnore, Screw);

    /// <summary>What stands in the world, ground and trunks.</summary>
    public static LayerMask Scenery => LayerMask.Of(Environment, Trunk);

    public static bool Touch(int a, int b) =>
        Contacts.Any(row => row.Layer == a && row.Touches.Contains(b) || row.Layer == b && row.Touches.Contains(a));

    public static void Install()
    {
        for (int a = 0; a < 32; a++)
        {
            for (int b = a; b < 32; b++)
                Physics.SetLayersTouch(a, b, Touch(a, b));
        }
    }
}
