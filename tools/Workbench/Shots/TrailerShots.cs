/*
 * Moves the proving ground's trailer to 6.4 behind the origin, runs the scene for two seconds with
 * it there, then looks across from one side.
 */
using Torquin.Content.Developer.ProvingGround;

namespace Torquin.Workbench.Shots;

/// <summary>The proving ground's trailer, drawn up behind the pickup.</summary>
internal static class TrailerShots
{
    [Shot("trailer")]
    private static void InReach(Studio studio)
    {
        studio.Load(ProvingGroundScene.Name);
        Scenes.FindFirst<Vexo_TruckTrailer>()!.Transform.Position = new Vector3(0f, 0f, -6.4f);
        studio.Host.Run(2f);
        studio.Look(new Vector3(5f, 2.4f, -8f), new Vector3(0f, 0.8f, -3.8f));
    }
}
