/*
 * Carries out in the scene what SimpleAssembler decides: fixes the part to a place, frees it, or
 * puts it back at its loose pose. Its state object joins the saved data to the scene side, and
 * Init hands it to the assembler. The ghosts are pooled per part and reused at each highlight.
 */
using Torquin.CoreData.SimpleAssembleData;

namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>A loose part of a slot assembly, such as an ornament.</summary>
public sealed class SimpleAssemblePart : Entity
{
    public ESimpleAssemblePartType partType;
    public PlaceableProp prop = null!;
    public OutlineEffect outline = null!;
    public SimplePartGhost ghostPrefab = null!;

    private readonly List<SimplePartGhost> ghostsPool = new(4);

    public SimpleAssemblePartState state { get; } = new();
    public SimpleAssembler assembler { get; private set; } = null!;

    public SimpleAssemblePartState Init(SimpleAssemblePartData data, SimpleAssembler assembler)
    {
        (this.assembler, state.partView, state.data) = (assembler, this, data);
        return state;
    }

    public void SetInstalled(SimpleInstallPlace place)
    {
        (state.data.installed, state.installPlace) = (true, place);
        prop.rb.Interpolates = false;
        prop.SetKinematic();
        prop.PlaceNow(place.Transform);
        if (!place.joint.IsAlive())
            return;

        // The part is placed while kinematic and only then joined and released, so the joint takes
        // hold at the place's pose; the push sets it swinging.
        place.joint.ConnectedBody = prop.rb;
        prop.SetDynamic();
        prop.rb.AddForce(Vector3.Forward, Push.VelocityChange);
    }

    public void DetachFrom(SimpleInstallPlace place)
    {
        state.installPlace = null;
        // The joint is let go only if it still holds this part, so another part hung there is left
        // alone.
        if (place.joint.IsAlive() && place.joint.ConnectedBody == prop.rb)
            place.joint.ConnectedBody = null;
    }

    public void SetDetached()
    {
        state.data.installed = false;
        // Needs a pose stored beforehand, as by SaveDetachedPosition; without one the part goes to
        // the zero position.
        prop.PlaceNow(state.detachedPosition, state.detachedRotation, parent: true);
        prop.SetDynamic();
    }

    public void SaveDetachedPosition() => (state.detachedPosition, state.detachedRotation) = (Transform.Position, Transform.Rotation);

    public void HighlightPlaces(List<SimpleInstallPlace> places)
    {
        Clog.Log($"[{Name}] Places Available: {places.Count}");
        while (ghostsPool.Count < places.Count)
            ghostsPool.Add(ghostPrefab.Object.Clone().Require<SimplePartGhost>());

        // Zip stops at the shorter list: with 4 pooled ghosts and 2 places, only the first 2 are
        // set up and shown.
        foreach ((SimplePartGhost ghost, SimpleInstallPlace place) in ghostsPool.Zip(places))
        {
            (ghost.place, ghost.part) = (place, this);
            // A reused ghost may still wear the hover material.
            ghost.OnLookedAway();
            ghost.Transform.SetParentAndCopy(place.Transform);
            ghost.Object.SetActive(true);
        }
    }

    public void HideAllGhosts() => ghostsPool.ForEach(ghost => ghost.Object.SetActive(false));

    public override void OnLookedAt() => outline.Profile = GameWorld.Self.highlightConfig.Hover;
}
