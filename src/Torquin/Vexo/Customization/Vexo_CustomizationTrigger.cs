/// <summary>Sends a vehicle that drives in to the customisation corner, then stays shut until it has gone well away.</summary>
public sealed class Vexo_CustomizationTrigger : Component
{
    private const float ReopenDistance = 30f;

    public SceneObject trigger = null!;

    private Vexo_CarController? vehicle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParent<Vexo_CarController>() is not { } visitor)
            return;
        Vexo_CustomizationDemo.Instance?.EnableCustomization(visitor);
        trigger.SetActive(false);
        vehicle = visitor;
    }

    protected override void Update()
    {
        if (trigger.ActiveSelf || !vehicle.IsAlive() || Vector3.Distance(Transform.Position, vehicle.Transform.Position) <= ReopenDistance)
            return;
        trigger.SetActive(true);
        vehicle = null;
    }
}
