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

    /// <summary>Of a preview copied from its part: how it stands out.</summary>
    public OutlineEffect? outline;

    private static readonly List<Component> Scratch = [];

    /// <summary>Every collider of a preview copied from its part, each a trigger.</summary>
    public readonly List<Collider> colliders = new(2);

    public readonly MaterialsBuffer materialsBuffer = new();

    public MainCarPart originalCarPart { get; private set; } = null!;
    public CarSocket? socketAt { get; private set; }

    private static HighlightConfiguration Highlights => GameWorld.Self.highlightConfig;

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

    /// <summary>
    /// A preview that is the part itself, stripped to its look and its shape: no behaviour, no body, no screws or holes and no parts
    /// fitted on it. It starts inactive.
    /// </summary>
    public static CarPartGhost BuildFromCarPart(MainCarPart carPart)
    {
        SceneObject copy = carPart.Object.Clone(carPart.Transform.Position, carPart.Transform.Rotation, carPart.Transform.Parent);
        copy.Layer = GameConstants.Layer_InstallTarget;
        Scratch.Clear();
        Scratch.AddRange(copy.Components);
        foreach (Component component in Scratch)
        {
            if (component is not (Engine.Transform or Renderer or Collider or OutlineEffect))
                component.DestroyNow();
        }

        foreach (Component inside in copy.GetAllInChildren<Component>(includeInactive: true))
        {
            if (inside.Object != copy && inside is ScrewView or ScrewSlot or MainCarPart && inside.IsAlive())
                inside.Object.DestroyNow();
        }

        copy.SetActive(false);
        CarPartGhost ghost = copy.GetOrAdd<CarPartGhost>();
        (ghost.originalCarPart, ghost.nameId, ghost.entityType, ghost.outline) = (carPart, carPart.nameId, carPart.entityType, copy.GetOrAdd<OutlineEffect>());
        ghost.shape = copy.Get<MeshRenderer>() ?? copy.GetInChildren<MeshRenderer>(includeInactive: true)!;
        ghost.colliders.AddRange(copy.GetAllInChildren<Collider>(includeInactive: true));
        foreach (Collider collider in ghost.colliders)
        {
            (collider as MeshCollider)?.Convex = true;
            (collider.IsTrigger, collider.Enabled) = (true, true);
        }

        ghost.target = ghost.colliders.OfType<BoxCollider>().FirstOrDefault() ?? copy.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = ghost.shape.Bounds.Center,
            Size = Vector3.Max(ghost.shape.Mesh?.Bounds.Size ?? default, new Vector3(SmallestTarget)),
        });
        copy.Get<Body>()?.DestroyNow();
        return ghost;
    }

    /// <summary>A copy of the part's look alone, without its shadows and without the parts fitted on it.</summary>
    public static Transform DuplicateRecursive(Transform trfm, bool root)
    {
        var copy = new SceneObject(trfm.Object.Name).Transform;
        copy.SetLocalPose(trfm.LocalPosition, trfm.LocalRotation);
        copy.LocalScale = trfm.LocalScale;
        if (trfm.Get<MeshRenderer>() is { } renderer)
            copy.Object.Add(new MeshRenderer { Mesh = renderer.Mesh, Materials = [.. renderer.Materials], CastsShadows = false, ReceivesShadows = false });
        foreach (Transform child in trfm.Children)
        {
            if (child.Get<MainCarPart>() is null)
                DuplicateRecursive(child, root: false).SetParent(copy, keepWorldPose: false);
        }

        return copy;
    }

    public void Init()
    {
        Transform.LocalScale = new Vector3(originalCarPart.heldPart.normalScale);
        materialsBuffer.Init(Object);
    }

    public void TurnOn(bool toggleOriginal)
    {
        Object.SetActive(true);
        if (toggleOriginal)
            originalCarPart.Object.SetActive(false);
    }

    public void TurnOff(bool toggleOriginal)
    {
        Object.SetActive(false);
        if (toggleOriginal)
            originalCarPart.Object.SetActive(true);
    }

    public void ShowPossible(bool toggleOriginal)
    {
        UpdatePosition();
        TurnOn(toggleOriginal);
        Outline(Highlights.Possible);
    }

    public void ShowImpossibleToInstall()
    {
        UpdatePosition();
        TurnOn(originalCarPart.state.data.IsInstalled());
        Outline(Highlights.Impossible);
    }

    public void ShowAlarm() => ShowOnPartOrHere(Highlights.Alarm);

    public void ShowImpossibleToRemove() => ShowOnPartOrHere(Highlights.Impossible);

    public void HideImpossibleOrAlarm()
    {
        UpdatePosition();
        TurnOff(toggleOriginal: false);
        if (!originalCarPart.state.flags.IsHinted)
            originalCarPart.OutlineOff();
    }

    public void SetAtSocket(CarSocket socket)
    {
        socketAt = socket;
        UpdatePosition();
    }

    public void UpdatePosition() => originalCarPart.heldPart.SetGhostPosition(Transform, socketAt!.Transform);

    public void HoverOn() => Paint(Highlights.HoverMaterial);

    public void HoverOff() => Paint(Highlights.PossibleMaterial);

    public override void OnLookedAt() => HoverOn();

    public override void OnLookedAway() => HoverOff();

    /// <summary>A fitted part shows the warning itself; a loose one, at its preview.</summary>
    private void ShowOnPartOrHere(OutlineProfile profile)
    {
        UpdatePosition();
        if (originalCarPart.state.data.IsInstalled())
        {
            TurnOff(toggleOriginal: false);
            originalCarPart.outline.Profile = profile;
            originalCarPart.OutlineOn();
        }
        else
        {
            TurnOn(toggleOriginal: false);
            Outline(profile);
        }
    }

    private void Outline(OutlineProfile profile)
    {
        if (outline is null)
        {
            Clog.LogError("Outline is null on " + Object.Name);
        }
        else
        {
            outline.Profile = profile;
            outline.Show(true);
        }

        Paint(Highlights.PossibleMaterial);
    }

    /// <summary>A copied preview paints all its renderers; the simple one has one.</summary>
    private void Paint(Material material)
    {
        if (materialsBuffer.overrideMaterials.Count > 0)
            materialsBuffer.SetOverrideSingleMat(material);
        else
            MaterialsBuffer.SetSingleMaterial(shape, material);
    }
}
