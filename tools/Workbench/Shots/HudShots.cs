using Torquin.Constants;
using Torquin.Content.Things;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Systems;
using Torquin.Gameplay.UI;

namespace Torquin.Workbench.Shots;

/// <summary>The HUD and what opens from it.</summary>
internal static class HudShots
{
    [Shot("hud", 12f)]
    private static void Hud(Studio studio, float hour) => studio.Play(hour);
}
