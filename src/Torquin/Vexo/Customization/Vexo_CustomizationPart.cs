/// <summary>A manager or part that stands under a vehicle's applier.</summary>
public abstract class Vexo_CustomizationPart : Component
{
    public Vexo_CustomizationApplier ModApplier => field ??= GetInParent<Vexo_CustomizationApplier>()!;

    protected Vexo_CustomizationLoadout Loadout => ModApplier.loadout;
}
