namespace Torquin.Gameplay.Car.View;

/// <summary>The preview of a held part at a free socket. Aim at it to fit the part there.</summary>
public sealed class CarPartGhost : Entity
{
    public const string TemplatePath = "Prefabs/simple_ghost";

    /// <summary>Metres. However small the part, its preview can be aimed at; any larger, and those of the pistons would hide each other.</summary>
    private const float SmallestTarget = 0.08f;

    /// <summary>Takes the part's own shape.</summary>
    public MeshRenderer shape = null!;

    public BoxCollider target = null!;

    public MainCarPart originalCarPart { get; private set; } = null!;
    public CarSocket? socketAt { get; private set; }

    public static CarPartGhost BuildSimple(MainCarPart carPart)
    {
        CarPartGhost ghost = Resources.Load<CarPartGhost>(TemplatePath)!.Clone(carPart.Transform.Position, carPart.Transform.Rotation, carPart.Transform.Parent);
        (ghost.originalCarPart, ghost.nameId, ghost.entityType) = (carPart, carPart.nameId, carPart.entityType);
        if (carPart.Get<MeshRenderer>()?.Mesh is { } mesh)
        {
            ghost.shape.Mesh = mesh;
            (ghost.target.Center, ghost.target.Size) = (mesh.Bounds.Center, Vector3.Max(mesh.Bounds.Size, new Vector3(SmallestTarget)));
        }

        return ghost;
    }

    public void SetAtSocket(CarSocket socket)
    {
        socketAt = socket;
        UpdatePosition();
    }

    public void UpdatePosition() => originalCarPart.heldPart.SetGhostPosition(Transform, socketAt!.Transform);

    public void HoverOn() => MaterialsBuffer.SetSingleMaterial(shape, GameWorld.Self.highlightConfig.HoverMaterial);

    public void HoverOff() => MaterialsBuffer.SetSingleMaterial(shape, GameWorld.Self.highlightConfig.PossibleMaterial);

    public override void OnLookedAt() => HoverOn();

    public override void OnLookedAway() => HoverOff();
}
