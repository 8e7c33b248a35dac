/*
 * Keeps count of the props and car parts that lie in the bed. Entering the trigger tells the thing
 * about its hold and records it; leaving asks the thing to let go, and a part then calls Release
 * here to be struck off.
 */
namespace Torquin.Gameplay.Car.View;

/// <summary>The pickup's bed. What comes to lie in its trigger rides along.</summary>
public sealed class CargoHold : Entity
{
    private readonly HashSet<PlaceableProp> _loadedPropsSet = [];
    private readonly HashSet<MainCarPart> _loadedCapPartsSet = [];
    private bool _hintTriggered;

    public int LoadedCount => _loadedPropsSet.Count + _loadedCapPartsSet.Count;

    public void Release(PlaceableProp prop) => _loadedPropsSet.Remove(prop);

    public void Release(MainCarPart part) => _loadedCapPartsSet.Remove(part);

    public void GivePlayerHint()
    {
        // Shown once in the life of this hold, however often it is asked for.
        if (!_hintTriggered)
            MessagesUI.Replace(Messages.LoadItemsInPickupHint, PromptIconType.Info);
        _hintTriggered = true;
    }

    protected override void OnCreate() => ignoreRaycast = true;

    protected override void OnTriggerEnter(Collider other)
    {
        // Something that already has a hold is passed over, so a second collider of the same body
        // does not load it again.
        if (other.Body?.Get<PlaceableProp>() is { CurrentCargoHold: null, canBePlacedInCargoHold: true } prop)
        {
            prop.NotifyAboutCargoHold(this);
            _loadedPropsSet.Add(prop);
        }
        else if (other.Body?.Get<MainCarPart>() is { CurrentCargoHold: null } part)
        {
            part.NotifyAboutCargoHold(this);
            _loadedCapPartsSet.Add(part);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        other.Body?.Get<PlaceableProp>()?.ReleaseCargoHold();
        other.Body?.Get<MainCarPart>()?.ReleaseCargoHold();
    }
}
