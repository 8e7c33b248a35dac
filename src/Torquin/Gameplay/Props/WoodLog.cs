/*
 * Keeps the registry's list of logs in step with which logs are enabled, and on a cut adds the
 * freed pieces to its list of firewood.
 */
namespace Torquin.Gameplay.Props;

/// <summary>A log, which an axe splits into the pieces hidden inside it.</summary>
public sealed class WoodLog : GenericHeldProp
{
    public Action<WoodLog>? OnCutCallback;
    public SceneObject fullObj = null!;
    public List<FirewoodPiece> fireWood = [];

    public bool IsCut => !fullObj.ActiveSelf;

    public void Cut()
    {
        if (IsCut)
            return;

        // Hiding the whole log is what makes IsCut true, so a second cut returns above and the
        // pieces are added only once.
        fullObj.SetActive(false);
        fireWood.ForEach(piece => piece.DropFromLog());
        GameWorld.Self?.firewoodPieces.AddRange(fireWood);
        OnCutCallback?.Invoke(this);
    }

    protected override void OnEnable() => GameWorld.Self?.logs.SafeAdd(this);

    protected override void OnDisable() => GameWorld.Self?.logs.Remove(this);
}
