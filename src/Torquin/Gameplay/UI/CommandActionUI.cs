/*
 * Shows the icon of the command passed to UpdateType and hides itself for None, leaving the old
 * sprite in place. Alongside the normal button handling it keeps IsDown, which tells whether the
 * button is being held.
 */
namespace Torquin.Gameplay.UI;

/// <summary>A button that shows the command on offer, and is hidden while there is none.</summary>
public class CommandActionUI : Button
{
    public Image img = null!;

    public bool IsDown { get; private set; }

    public virtual void UpdateType(ECommand command, PlayerState state)
    {
        Object.SetActive(command != ECommand.None);
        if (command != ECommand.None)
            img.Sprite = IconOf(command, state, GameWorld.Self.uiDB);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        IsDown = true;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        IsDown = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A button hidden while held may never get its pointer-up, so the hold ends here too.
        IsDown = false;
    }

    private Sprite? IconOf(ECommand command, PlayerState state, UIDB db)
    {
        Sprite? listed = db.iconsPairs.CacheOnce().GetValueOrDefault(command);
        // Doors try the icon for the door type looked at, then the command's listed icon, then the
        // sprite already shown. Eating with neither food nor drink in hand also keeps the present
        // sprite.
        return command switch
        {
            ECommand.OpenClose => db.doorsIcons.CacheOnce().GetValueOrDefault(state.lookAtDoorType) ?? listed ?? img.Sprite,
            ECommand.Eat when state.foodInHands == EFoodType.Food => db.commandEat,
            ECommand.Eat when state.foodInHands == EFoodType.Drink => db.commandEatDrink,
            ECommand.Eat => img.Sprite,
            ECommand.PutOnCloths when state.entLookAt.OrNull() is Cloths garment => db.GetInventoryIcon(garment) ?? listed,
            _ => listed,
        };
    }
}
