/*
 * Holds references to the things in a scene and has no logic of its own. The lists start empty, so
 * they can be looped over without a check, while the single things may be missing: PlayerReviver,
 * for one, tests for a bed before using it.
 */
namespace Torquin.Gameplay.Player;

/// <summary>On a root of each content scene: what the scene brings into the world.</summary>
public sealed class SceneContainer : Component
{
    public string id = "";
    public PlayerController? player;
    public List<TemperatureArea> temperatureAreas = [];
    public List<PlaceMarker> placeMarkers = [];
    public List<Entity> props = [];
    public List<LiquidCanister> canisters = [];
    public List<GenericDoorProp> doors = [];
    public List<ConsumableFood> foods = [];
    public List<Cloths> cloths = [];
    public List<Wrench> wrenches = [];
    public Bed? bed;
    public Toilet? toilet;
    public Microwave? microwave;
    public BasketballHoop? basketBallHoop;
    public List<EatingUtensil> utensils = [];
    public List<MeleeWeapon> weapons = [];
    public HouseLightingSwitch? houseLightSwitch;
    public CarView? drivableCar;
}
