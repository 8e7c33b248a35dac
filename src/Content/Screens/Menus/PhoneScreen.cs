/*
 * Builds the hidden phone menu: an answer line, six services and a button to hang up, all handed
 * to PhoneServiceMenu. Service makes each row and gives it a PhoneServiceMenuItem of its own, with
 * the text and price left blank here.
 */
using Engine.UI;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>The road service's answer, and what can be ordered from it.</summary>
public static class PhoneScreen
{
    public static PhoneServiceMenu AddTo(Component parent)
    {
        Image screen = parent.Blocker().Named("Phone").Hidden();
        StackLayout panel = screen.Panel(500);
        panel.Title("phone_title").Translated();
        StackLayout answer = panel.Row(gap: 14).Backed(Theme.Cell, 14, 8);
        // The rows appear in the order of these initialisers, so moving a line moves its service
        // on the screen.
        return screen.Object.Add(new PhoneServiceMenu
        {
            talkIcon = answer.Icon(Icons.Phone, 36).Tinted(Theme.Accent),
            txtMessages = answer.Label().Tall(48).Flexible(),
            towItem = Service(panel, Icons.Truck),
            allCanistersDeliveryItem = Service(panel, Icons.Canister),
            fuelItem = Service(panel, Icons.Fuel),
            oilItem = Service(panel, Icons.Oil),
            antifreezeItem = Service(panel, Icons.Antifreeze),
            washingFluidItem = Service(panel, Icons.Washer),
            closeButton = panel.Button("phone_hang_up", Icons.Close).Translated().Primary().WithKey("Esc"),
        });
    }

    private static PhoneServiceMenuItem Service(Component panel, Sprite icon)
    {
        Button row = panel.Control<Button>("Service", Theme.Control, Theme.ControlColors).Tall(46);
        row.Icon(icon).At(Align.Left, 14);
        // From the right edge, the price takes 14 to 70 and the advert icon starts at 76. The icon
        // is passed as an object, so it can be switched on and off by itself.
        return row.Object.Add(new PhoneServiceMenuItem
        {
            button = row,
            mainTmp = row.Label().Wide(280).At(Align.Left, 52),
            adIcon = row.Icon(Icons.Advert).At(Align.Right, 76).Object,
            priceTmp = row.Heading(align: Align.Right).Wide(56).At(Align.Right, 14).Tinted(Theme.Accent),
        });
    }
}
