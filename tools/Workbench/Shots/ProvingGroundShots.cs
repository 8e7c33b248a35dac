using Torquin.Content.Developer.ProvingGround;

namespace Torquin.Workbench.Shots;

/// <summary>The proving ground, from behind the player's car, and its lamps after dark.</summary>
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

    /// <summary>From behind and above, down the road that the beams light.</summary>
    [Shot("proving-ground-low-beam", false)]
    [Shot("proving-ground-both-beams", true)]
    private static void Beams(Studio studio, bool high)
    {
        studio.Load(ProvingGroundScene.Name);
        Scenes.FindFirst<Sky>()!.Hour = 22.5f;
        studio.Host.Run(1f);
        Vexo.Transport(new Vector3(0f, 0f, 18f), Quaternion.Identity);
        Vexo_InputManager.LowBeamHeadlights();
        if (high)
            Vexo_InputManager.HighBeamHeadlights();
        studio.Host.Run(1f);
        studio.Look(new Vector3(-3f, 3.4f, 9f), new Vector3(0f, 0f, 34f));
    }
}
