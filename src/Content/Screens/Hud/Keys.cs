/*
 * Holds the one place where keys are assigned, read by both the bindings and the caps. Actions may
 * share a key: Space is Jump and Handbrake, C is Crouch and CarCamera.
 */
namespace Torquin.Content.Screens;

/// <summary>Which key does what.</summary>
public static class Keys
{
    public const Key Forward = Key.W, Back = Key.S, Left = Key.A, Right = Key.D, Run = Key.LeftShift;
    public const Key MainCommand = Key.MouseLeft, AltCommand = Key.MouseRight, GenericCommand = Key.E;
    public const Key Jump = Key.Space, Crouch = Key.C, EnterOrLeaveCar = Key.F, Emotes = Key.G;
    public const Key Inventory = Key.Tab, Map = Key.M, Stats = Key.V, SettingsOrClose = Key.Escape, FreeCursor = Key.LeftAlt;
    public const Key Handbrake = Key.Space, Ignition = Key.I, CarMenu = Key.Q, CarCamera = Key.C;
}
