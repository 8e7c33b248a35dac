/*
 * Builds two overlay canvases on the same screen order: a fixed pool of step markers and a fixed
 * pool of screw rings. Each pool is made in full and hidden at the start, and handed to the
 * component that owns its canvas, so nothing here decides when or where a marker shows. The
 * components are returned for the caller to connect with the HUD.
 */
using Engine.UI;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens;

/// <summary>The markers that float over what to do next, and the rings around the screws that want attention.</summary>
public static class GuidanceScreen
{
    /// <summary>
    /// The name plate's height above the point is worked out from this, so the two move together
    /// when the badge is resized.
    /// </summary>
    private const float BadgeSize = 38;

    /// <summary>More than any part has screws.</summary>
    private const int ScrewRings = 10;

    public static AssemblingHelpUI BuildMarkers(Transform parent)
    {
        Canvas screen = Ui.Screen("Guidance", ScreenOrder.Markers, parent);
        // The dictionary is the link between a step's hint and its picture: a new EStepHint needs
        // an entry here to have one. Open and Close share one icon.
        return screen.Object.Add(new AssemblingHelpUI
        {
            canvas = screen,
            markersUI = [.. Enumerable.Range(0, AssemblingHelpUI.MarkerCount).Select(_ => Marker(screen))],
            handOpenSprite = Icons.HandOpen,
            handHalfClosedSprite = Icons.HandHalf,
            handClosedSprite = Icons.HandClosed,
            targetSprite = Icons.Target,
            hintSprites = new()
            {
                { EStepHint.Install, Icons.Install }, { EStepHint.Open, Icons.TurnOpen }, { EStepHint.Close, Icons.TurnOpen },
                { EStepHint.PourLiquid, Icons.Pour }, { EStepHint.Balance, Icons.Wheel }, { EStepHint.ScrewDown, Icons.Screw },
                { EStepHint.EngineHoist, Icons.Hoist }, { EStepHint.ChargeBattery, Icons.Battery }, { EStepHint.Refill, Icons.Canister },
                { EStepHint.ClothsPutOn, Icons.Coat }, { EStepHint.FoodEat, Icons.Food }, { EStepHint.Drink, Icons.Drink },
                { EStepHint.Toilet, Icons.Toilet }, { EStepHint.Sleep, Icons.Sleep }, { EStepHint.Quest, Icons.Quest },
                { EStepHint.Put, Icons.Place }, { EStepHint.LightUp, Icons.Flame }, { EStepHint.Cut, Icons.Axe },
                { EStepHint.ThrowBall, Icons.Ball }, { EStepHint.LightSwitch, Icons.Switch },
            },
        });
    }

    public static ScrewAssistanceUI BuildScrewRings(Transform parent)
    {
        Canvas screen = Ui.Screen("Screw assistance", ScreenOrder.Markers, parent);
        // A hundredth of a unit along the local z axis, used for slots and screws alike, so a ring
        // has the same offset whether the screw is in or not.
        var onTheHead = new Vector3(0f, 0f, -0.01f);
        return screen.Object.Add(new ScrewAssistanceUI
        {
            canvas = screen,
            offsetLocalSlot = onTheHead,
            offsetLocalScrew = onTheHead,
            cells = [.. Enumerable.Range(0, ScrewRings).Select(_ => Ring(screen))],
        });
    }

    /// <summary>
    /// The cell component goes on the ring's own object, which is already hidden when it is added.
    /// </summary>
    private static ScrewAssistCell Ring(Canvas screen) =>
        screen.Icon(Theme.Ring, 30).Tinted(Theme.Accent).Hidden().Object.Add<ScrewAssistCell>();

    /// <summary>A badge above a dot, so that a thing as small as a screw is not covered by its own marker.</summary>
    private static AssemblingHelpUI.MarkerUI Marker(Canvas screen)
    {
        // A group of no size, so the offsets of its children are measured from the very point that
        // is marked.
        RectTransform root = screen.Group("Marker").At(Align.Centre).Sized(0, 0).Hidden();
        root.Icon(Theme.Disc, 9).Tinted(Theme.OnAccent);
        // Lies on the 9-unit dot, whose rim shows (9 - 6) / 2 = 1.5 units wide around it.
        root.Icon(Theme.Disc, 6).Tinted(Theme.Accent);
        Image badge = root.Icon(Theme.Disc, BadgeSize).Tinted(Theme.Accent).At(Align.Bottom, 0, 18);
        // The badge starts at 18 and is 38 high, so it ends at 56; the plate starts at 24 + 38 =
        // 62, which leaves a gap of 6.
        StackLayout plate = root.Plate().At(Align.Bottom, 0, 24 + BadgeSize);
        return new AssemblingHelpUI.MarkerUI
        {
            rect = root,
            group = root.Object.Add<CanvasGroup>(),
            icon = badge.Icon(null, 26).Tinted(Theme.OnAccent),
            text = plate.Label().Fitted(maxWidth: 320),
            txtBack = plate.Object,
        };
    }
}
