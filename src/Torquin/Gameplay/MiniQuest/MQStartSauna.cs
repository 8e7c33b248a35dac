/*
 * Checks the sauna on each update and completes the quest once it is on; Complete disables the
 * component, which ends the checking. Without a living sauna, the marker is switched off.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>The sauna's stove is to be lit.</summary>
public sealed class MQStartSauna : MiniQuestLogic
{
    private const int PiecesForFire = 3;

    protected override void Update()
    {
        if (World.sauna.OrNull()?.IsOn() == true)
            Complete();
    }

    protected override void Guide(AssemblingHelpMarker marker)
    {
        if (World.sauna.IsAlive())
            HeroUtils.UpdateMarkerForFireplaceQuest(World, marker, World.sauna.fireplace, PiecesForFire);
        else
            marker.Off();
    }
}
