/*
 * Compares the number of clothes the player wears with a fixed target each frame, with no events
 * involved. Guide leads to the first garment still visible in the world.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>Warm clothes are to be put on.</summary>
public sealed class MQCloths : MiniQuestLogic
{
    public const int TargetClothCount = 2;

    public override void Begin(IMiniQuestUI ui)
    {
        // Clothes already worn count: someone wearing one needs only one more.
        currentCount = Player.clothesWorn.Count;
        base.Begin(ui);
    }

    protected override void Update()
    {
        currentCount = Player.clothesWorn.Count;
        if (currentCount >= TargetClothCount)
            Complete();
    }

    protected override void Guide(AssemblingHelpMarker marker)
    {
        // What is worn is hidden.
        if (World.cloths.Find(static item => item.IsAlive() && item.Object.ActiveInHierarchy) is not { } garment)
        {
            marker.Off();
            return;
        }

        PointAt(marker, garment.Transform, EStepHint.ClothsPutOn, "marker_cloth");
        marker.showOffscreen = false;
        // Comes last, as it may redirect the marker just set on the garment.
        HeroUtils.TryMoveMarkerToBusStopIfNeeded(World, marker, garment.Transform.Position, PlayerPosition);
    }
}
