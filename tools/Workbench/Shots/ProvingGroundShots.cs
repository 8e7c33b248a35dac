using Torquin.Content.Developer.ProvingGround;

namespace Torquin.Workbench.Shots;

/// <summary>The proving ground, from behind the player's car.</summary>
internal static class ProvingGroundShots
{
    [Shot("proving-ground")]
    private static void Lanes(Studio studio)
    {
        studio.Load(ProvingGroundScene.Name);
        studio.Host.Run(1f);
        Vexo.Transport(new Vector3(0f, 0f, 18f), Quaternion.Identity);
        studio.Host.Run(4f);
    }
}
