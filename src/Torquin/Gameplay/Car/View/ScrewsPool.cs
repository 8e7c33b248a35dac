/*
 * Finds screws by size or uid, clones a template for an unknown uid, and in each frame switches
 * pooled screws on or off by their distance from the player. Hidden screws stay in the list, which
 * is how they are found again when the player comes back.
 */
namespace Torquin.Gameplay.Car.View;

/// <summary>The scene's screws. It hides the far ones, and pulses the markers of the empty slots.</summary>
public sealed class ScrewsPool : Component
{
    private const float ShownWithin = 5.5f;

    [FreshStart] public static ScrewsPool? Self;

    public List<ScrewView> currentPool = [];

    /// <summary>By whole millimetres.</summary>
    public List<Pair<int, ScrewView>> screwTemplatesPerSize = [], nutTemplatesPerSize = [];

    public Material? animatedMaterial;
    public float period = 3f;

    private float animT;

    public void MakeSingleton() => Self = this;

    /// <summary>
    /// Sizes must match exactly, fractions included. A screw that is seated but not yet tight
    /// counts as taken.
    /// </summary>
    public ScrewView? GetAvailableScrew(float size)
    {
        foreach (ScrewView screw in currentPool)
        {
            if (screw.sizeMM == size && !screw.isSet)
                return screw;
        }

        return null;
    }

    /// <summary>A screw that has to be made does not join the pool.</summary>
    public ScrewView GetOrMakeScrew(string uid, float size, bool isNut)
    {
        if (currentPool.Find(screw => screw.uid == uid) is { } known)
            return known;

        // The cast drops the fraction, so 10.5 looks for the template of 10. First throws if no
        // template has that size.
        ScrewView made = (isNut ? nutTemplatesPerSize : screwTemplatesPerSize).First(template => template.one == (int)size).two.Clone();
        made.uid = uid;
        return made;
    }

    protected override void OnCreate() => MakeSingleton();

    protected override void Update()
    {
        animT += Time.Delta / period;
        // With a period of 3, the alpha rises for 3 seconds and falls for the next 3.
        animatedMaterial?.Color = animatedMaterial.Color.WithAlpha(Maths.SmoothStep(0f, 1f, Maths.PingPong(animT, 1f)));
        if (GameWorld.Self?.player.OrNull() is not { } player)
            return;

        foreach (ScrewView screw in currentPool)
        {
            bool near = Vector3.DistanceSquared(screw.Transform.Position, player.Transform.Position) <= ShownWithin * ShownWithin;
            // Without the inventory check, a carried screw that was hidden would be switched on
            // for being near the player.
            if (near != screw.Object.ActiveSelf && !player.state.CarPartsInventory.Contains(screw))
                screw.Object.SetActive(near);
        }
    }
}
