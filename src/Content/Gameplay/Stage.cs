using Torquin.Gameplay.Player;
using Torquin.Gameplay.Systems;

namespace Torquin.Content.Gameplay;

/// <summary>The gameplay scene while it is being built: what each area of the game adds its markers, zones and references to.</summary>
public sealed record Stage(MainSceneLoader Loader, SceneContainer Container);
