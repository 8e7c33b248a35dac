/*
 * Decides on each refresh what of a car is drawn, from its distance to the camera and, if asked,
 * the occlusion zone. Loose parts are judged by their own positions, since they may lie far from
 * the car.
 */
namespace Torquin.Gameplay.Car.View;

/// <summary>Culls a whole car: its details first, then all of it; and its loose parts one by one.</summary>
public sealed class CarViewOccludable(CarView carView) : OccludableObject
{
    private const float CarDistance = 30f, DetailDistance = 15f;

    public override bool EndsBatch => true;

    public override void RefreshVisibility(OcclusionZone? zone, Vector3 cameraPos, float sqrDistMlp, bool checkZone)
    {
        bool visible = Sees(carView, CarDistance);
        carView.visualRoot.Object.SetActive(visible);
        if (visible)
            carView.visualRoot.ToggleRenderers(Sees(carView, DetailDistance));
        foreach (MainCarPart part in carView.parts)
            part.ToggleRenderers(part.state.flags.IsInstalled || Sees(part, DetailDistance));

        // The multiplier applies to squared distances, so 4 doubles the range from 30 to 60. The
        // zone is read only when checkZone is set.
        bool Sees(Component thing, float within) => !(checkZone && zone!.IsHidden(thing.Transform.Position))
            && Vector3.DistanceSquared(cameraPos, thing.Transform.Position) <= sqrDistMlp * within * within;
    }
}
