namespace Torquin.Gameplay.UI;

/// <summary>Draws the guidance markers over their targets.</summary>
public sealed class AssemblingHelpUI : CanvasUI
{
    public const int MarkerCount = 13;

    /// <summary>Pixels.</summary>
    private const float EdgeMargin = 65f;

    /// <summary>The text shows within so many metres, and within this share of the screen's shorter side from its middle.</summary>
    private const float TextDistance = 40f, TextRadius = 0.3f;

    /// <summary>Pixels between two plates that would otherwise lie over each other.</summary>
    private const float PlateGap = 4f;

    /// <summary>How much of a marker shows while it lies over the name of what is aimed at, which it would otherwise hide.</summary>
    private const float OverTheNameAlpha = 0.3f;

    /// <summary>Pixels kept between a marker at the edge and the HUD, and the radius of the dot at a marker's point.</summary>
    private const float ClearGap = 6f, DotRadius = 5f;

    /// <summary>Moved off one part of the HUD, a marker may lie on another: so many tries at most.</summary>
    private const int ClearPasses = 4;

    private const int FramesPerRefresh = 3;
    private const float HandStepSeconds = 0.135f, HandCycleSeconds = 0.615f;

    public List<MarkerUI> markersUI = [];
    public Sprite handOpenSprite = null!, handHalfClosedSprite = null!, handClosedSprite = null!;

    /// <summary>For the hints that have no sprite of their own.</summary>
    public Sprite targetSprite = null!;

    public DictList<EStepHint, Sprite> hintSprites = [];

    /// <summary>What the HUD shows at the screen's edges: a marker that waits at an edge keeps off them.</summary>
    public List<RectTransform> keepClearOf = [];

    private GameWorld world = null!;
    private float grabAnimationTimer;
    private readonly List<Rect> platesPlaced = [];

    public AssemblingHelpUI() => Enabled = false;

    private Sprite handSprite => grabAnimationTimer switch
    {
        < HandStepSeconds => handOpenSprite,
        < 2f * HandStepSeconds => handHalfClosedSprite,
        _ => handClosedSprite,
    };

    public void Init(GameWorld world)
    {
        this.world = world;
        markersUI.ForEach(static ui => ui.Disable());
        Object.SetActive(true);
        Enabled = true;
    }

    public Sprite GetSprite(EStepHint hint, Sprite? fallback) => hint switch
    {
        EStepHint.None => fallback ?? targetSprite,
        EStepHint.Grab => handSprite,
        _ => hintSprites.TryGetValue(hint, out Sprite? sprite) ? sprite : targetSprite,
    };

    protected override void AfterUpdate()
    {
        if (world.helpSystem.OrNull() is not { } help || !world.player.IsAlive() || Camera.Main is not { } camera)
            return;

        grabAnimationTimer = (grabAnimationTimer + Time.Delta) % HandCycleSeconds;
        if (Time.FrameCount % FramesPerRefresh == 0)
            RefreshMarkers(help);

        UpdatePositions(camera);
        LiftOverlappingPlates();
        FadeOverTheName();
    }

    public void UpdatePositions(Camera camera)
    {
        foreach (MarkerUI ui in markersUI)
            Place(ui, camera);
    }

    /// <summary>Aimed at just above its target, a marker's badge would lie over the name of what is aimed at.</summary>
    private void FadeOverTheName()
    {
        RectTransform? name = world.fpsUI.OrNull()?.imageBehind;
        bool named = name is not null && name.Object.ActiveInHierarchy;
        foreach (MarkerUI ui in markersUI)
        {
            if (ui.marker is null)
                continue;
            bool covers = named && ((RectTransform)ui.icon.Transform.Parent!).ScreenRect.Overlaps(name!.ScreenRect);
            ui.group.Alpha = covers ? OverTheNameAlpha : 1f;
        }
    }

    /// <summary>Two markers near one point would print their texts over each other: each later plate climbs above those it would cover.</summary>
    private void LiftOverlappingPlates()
    {
        platesPlaced.Clear();
        foreach (MarkerUI ui in markersUI)
        {
            if (ui.marker is null || !ui.txtBack.ActiveSelf)
                continue;

            var plate = (RectTransform)ui.txtBack.Transform;
            ui.plateHome ??= plate.AnchoredPosition;
            plate.AnchoredPosition = ui.plateHome.Value;
            Rect placed = plate.ScreenRect;
            for (int i = 0; i < platesPlaced.Count; i++)
            {
                if (!platesPlaced[i].Overlaps(placed))
                    continue;
                placed = placed with { Y = platesPlaced[i].Max.Y + PlateGap };
                i = -1;
            }
            plate.AnchoredPosition = ui.plateHome.Value + new Vector2(0f, placed.Y - plate.ScreenRect.Y);
            platesPlaced.Add(plate.ScreenRect);
        }
    }

    private void RefreshMarkers(AssemblingHelpSystem help)
    {
        ReadOnlySpan<AssemblingHelpMarker> markers =
        [
            help.nextCarPartMarker, help.questMarker,
            help.liquidFuelMarker, help.liquidOilMarker, help.liquidAntifreezeMarker, help.liquidWashingFluidMarker,
            help.foodMarker, help.drinkMarker, help.toiletMarker, help.sleepMarker, help.clothsMarker, help.coldMarker, help.rollerMarker,
        ];
        for (int i = 0; i < markers.Length; i++)
            UpdateMarkerIfDirty(markers[i], markersUI[i]);
    }

    private void UpdateMarkerIfDirty(AssemblingHelpMarker marker, MarkerUI ui)
    {
        if (!marker.isDirty)
            return;

        marker.isDirty = false;
        if (marker.active)
            ui.Show(marker, GarmentOf(marker) is { } garment ? world.uiDB.GetInventoryIcon(garment)! : GetSprite(marker.visualHint, marker.customVisualSprite));
        else
            ui.Disable();
    }

    /// <summary>Putting on the hat shows the hat, and the coat the coat.</summary>
    private static Cloths? GarmentOf(AssemblingHelpMarker marker) =>
        marker.visualHint == EStepHint.ClothsPutOn ? marker.worldTransform.OrNull()?.Get<Cloths>() : null;

    private void Place(MarkerUI ui, Camera camera)
    {
        if (ui.marker is not { } marker || (marker.overridePoint.OrNull() ?? marker.worldTransform.OrNull()) is not { } target)
            return;

        Vector3 local = world.player.Transform.InverseTransformPoint(target.Position);
        Vector2 place = ScreenPlace(camera.WorldToScreen(target.Position + Vector3.Up * marker.offsetUp), local.X > 0f, marker.showOffscreen);
        if (marker.showOffscreen)
            place = KeepClear(place, ui);
        ui.rect.Position = new Vector3(place, 0f);
        if (marker.visualHint == EStepHint.Grab)
            ui.icon.Sprite = handSprite;

        bool central = Vector2.Distance(place, Screen.Size / 2f) <= TextRadius * Math.Min(Screen.Width, Screen.Height);
        ui.txtBack.SetActive(central && local.Length() < TextDistance);
    }

    private static Vector2 ScreenPlace(Vector3 point, bool toTheRight, bool staysOnScreen)
    {
        (Vector2 low, Vector2 high) = (new Vector2(EdgeMargin), Screen.Size - new Vector2(EdgeMargin));
        if (point.Z < 0f)
            return staysOnScreen ? new Vector2(toTheRight ? high.X : low.X, high.Y / 2f) : high * 2f;

        var place = new Vector2(point.X, point.Y);
        return staysOnScreen ? Vector2.Min(Vector2.Max(place, low), high) : place;
    }

    /// <summary>Moves a marker off each part of the HUD that it would cover, by the shortest way that stays on the screen.</summary>
    private Vector2 KeepClear(Vector2 place, MarkerUI ui)
    {
        // The badge and the dot under it, around the marker's point, as last laid out.
        Rect badge = ((RectTransform)ui.icon.Transform.Parent!).ScreenRect;
        Vector2 low = Vector2.Min(badge.Min - ui.rect.Position.XY, new Vector2(-badge.Width / 2f, -DotRadius)) - new Vector2(ClearGap);
        Vector2 high = Vector2.Max(badge.Max - ui.rect.Position.XY, new Vector2(badge.Width / 2f, DotRadius)) + new Vector2(ClearGap);
        (Vector2 least, Vector2 most) = (new Vector2(EdgeMargin), Screen.Size - new Vector2(EdgeMargin));
        for (int pass = 0; pass < ClearPasses; pass++)
        {
            bool moved = false;
            foreach (RectTransform area in keepClearOf)
            {
                if (!area.Object.ActiveInHierarchy)
                    continue;
                Rect hud = area.ScreenRect;
                if (!hud.Overlaps(Rect.FromCorners(place + low, place + high)))
                    continue;

                ReadOnlySpan<Vector2> ways =
                [
                    place with { X = hud.Min.X - high.X }, place with { X = hud.Max.X - low.X },
                    place with { Y = hud.Min.Y - high.Y }, place with { Y = hud.Max.Y - low.Y },
                ];
                (Vector2 best, float shortest) = (place, float.MaxValue);
                foreach (Vector2 way in ways)
                {
                    float distance = Vector2.Distance(way, place);
                    if (distance < shortest && way == Vector2.Clamp(way, least, most))
                        (best, shortest) = (way, distance);
                }
                moved |= best != place;
                place = best;
            }
            if (!moved)
                break;
        }
        return place;
    }

    /// <summary>The widget of one marker.</summary>
    public sealed class MarkerUI
    {
        public RectTransform rect = null!;
        public CanvasGroup group = null!;
        public Image icon = null!;
        public Label text = null!;

        /// <summary>The plate, with the text on it.</summary>
        public SceneObject txtBack = null!;

        /// <summary>Where the plate sits over the badge when no other plate is in its way.</summary>
        public Vector2? plateHome;

        /// <summary>The one it shows, while it shows one.</summary>
        public AssemblingHelpMarker? marker { get; private set; }

        public void Show(AssemblingHelpMarker shown, Sprite sprite)
        {
            (marker, icon.Sprite, text.Text) = (shown, sprite, shown.message);
            rect.Object.SetActive(true);
        }

        public void Disable()
        {
            (marker, icon.Sprite, text.Text) = (null, null, "");
            rect.Object.SetActive(false);
        }
    }
}
