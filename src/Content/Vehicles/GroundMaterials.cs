using Torquin.Content.Sounds;
using Torquin.Content.Valley;
using Friction = Vexo_GroundMaterials.GroundMaterialFrictions;

namespace Torquin.Content.Vehicles;

/// <summary>What a tyre finds under it. Give a collider one of these materials to make it that ground; all else is snow.</summary>
public static class GroundMaterials
{
    public static PhysicsMaterial Snow { get; } = new();
    public static PhysicsMaterial PackedRoad { get; } = new();
    public static PhysicsMaterial Ice { get; } = new();
    public static PhysicsMaterial Concrete { get; } = new();

    /// <summary>The first three are in the order of the valley's layers.</summary>
    public static Vexo_GroundMaterials Build() => new()
    {
        frictions =
        [
            Row(Snow,       grip: 0.65f, drag: 2f,   VehicleSounds.SnowSkid,   spray: 1f,   marks: 0.8f),
            Row(PackedRoad, grip: 0.8f,  drag: 0.6f, VehicleSounds.SnowSkid,   spray: 0.5f, marks: 0.8f),
            Row(Ice,        grip: 0.3f,  drag: 0.6f, VehicleSounds.IceSkid,    spray: 0.2f, marks: 0.3f),
            Row(Concrete,   grip: 1f,    drag: 0.6f, VehicleSounds.TyreSqueal, spray: 0.1f, marks: 0.9f),
        ],
        terrainFrictions = [new() { groundMaterial = Landform.Material, splatmapIndexes = [new(0), new(1), new(2)] }],
    };

    private static Friction Row(PhysicsMaterial material, float grip, float drag, AudioClip skid, float spray, float marks) => new()
    {
        groundMaterial = material,
        forwardStiffness = grip,
        sidewaysStiffness = grip,
        slip = 0.15f,
        damp = drag,
        groundSound = skid,
        groundParticles = VehicleEffects.Spray(Color.White, spray),
        skidmark = VehicleEffects.SkidMarks(marks),
    };
}
