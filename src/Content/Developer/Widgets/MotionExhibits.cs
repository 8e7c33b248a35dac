/*
 * Fills a page with cards for widgets that animate pieces of a screen. AddTo makes one Exhibit for
 * each card and passes it to a method that puts pieces on the Stage, adds animator components to
 * them and binds buttons that start the motion. Four of the cards begin with the same three tiles
 * from TileRow. Many numbers depend on each other or on the stage's size of 268 by 150, such as
 * start delays and callback times, or the curtain's width and its positions, so change them
 * together.
 */
using Engine.UI;
using Orvik;
using Torquin.Content.Look;
using Torquin.Content.Screens;

namespace Torquin.Content.Developer.Widgets;

/// <summary>The widgets that move, fade and colour the pieces of a screen.</summary>
public static class MotionExhibits
{
    private static readonly Sprite[] Trio = [Icons.Wrench, Icons.Piston, Icons.Wheel];
    /// <summary>
    /// The order matters: the index of a prize here is also the index of its sector on the wheel.
    /// </summary>
    private static readonly Sprite[] Prizes = [Icons.Money, Icons.Fuel, Icons.Food, Icons.Gift, Icons.Oil, Icons.Battery];
    private static readonly Vector2 Middle = new(0.5f);

    public static void AddTo(GridLayout page)
    {
        Decorations(new Exhibit(page, "Decorations", "Shine, pulse, colour, float and spin"));
        Slides(new Exhibit(page, "Slides", "Three panels, each in its own time"));
        Fades(new Exhibit(page, "Fades", "A group of fades, and a flash"));
        Pops(new Exhibit(page, "Pops", "One after another"));
        Layouts(new Exhibit(page, "Layouts", "A row and a stair"));
        Wheel(new Exhibit(page, "Prize wheel", "It stops where it is told to"));
        Curtain(new Exhibit(page, "Curtain", "It hides a loading step"));
        Health(new Exhibit(page, "Health bar", "The back fill trails the front one"));
    }

    /// <summary>
    /// Places the three tiles at -76, 0 and 76 from the centre. They are 56 wide, which leaves gaps
    /// of 20. The list keeps the order of Trio, and callers use the index for delays and positions.
    /// </summary>
    private static List<Image> TileRow(Exhibit exhibit) =>
        [.. Trio.Select((icon, i) => Exhibit.Tile(exhibit.Stage, icon).At(Align.Centre, (i - 1) * 76))];

    private static void Decorations(Exhibit exhibit)
    {
        Image gift = exhibit.Stage.Sparkle(110).At(Align.Centre, -62).Icon(Icons.Gift, 52);
        gift.Object.Add(new ScalePulseAnimator { _target = gift.Transform, _magnitude = 0.08f, _time = 0.7f, _autoStart = true });

        Image sun = exhibit.Stage.Icon(Icons.Sun, 40).At(Align.Centre, 40, 32).Tinted(Theme.Accent);
        var shining = sun.Object.Add(new Shining
        {
            _autoStart = true,
            _icon = sun,
            _rotatable = sun.Transform,
            _rotationSpeed = -40,
            _alphaHalfPeriod = 0.8f,
            _alphaMin = 0.3f,
            _alphaMax = 1,
        });
        Image wheel = exhibit.Stage.Icon(Icons.Wheel, 40).At(Align.Centre, 96, 32);
        wheel.Object.Add(new ZSpinner { _target = wheel.Transform, _speed = -90 });
        // The group holds the place on the stage, and the pin floats inside it. The curve goes
        // from 0 up to 1 and back, so the pin ends where it began.
        Image pin = exhibit.Stage.Group().Sized(40).At(Align.Centre, 40, -40).Icon(Icons.Pin, 40);
        pin.Object.Add(new VerticalFloatingAnimator
        {
            curve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
            magnitude = 12,
            halfPeriod = 1.4f,
        });

        // The icon starts at an alpha of 0.3, the lower end of the blink's range, so the first
        // blink begins without a jump.
        Image warning = exhibit.Stage.Icon(Icons.Warning, 40).At(Align.Centre, 96, -34).Tinted(Theme.Danger.WithAlpha(0.3f));
        var blink = warning.Object.Add(new ImageBlinkAnimation { image = warning, alphaStartEnd = new(0.3f, 1), time = new(0.15f, 0.25f) });
        exhibit.Offer("Shine again", shining.Begin);
        exhibit.Offer("Blink", blink.Blink);
        // The effect sits on the gift's object but scales the wheel. The gift's own scale is
        // already driven by its pulse.
        exhibit.Offer("Punch", gift.Object.Add(new ScaleEffect { _target = wheel.Transform, _punchScale = new(0.5f), _punchTime = 0.3f }).Play);
        // The second fade starts in the callback of the first, so they don't pull at the same
        // alpha together: 1 to 0.2 in half a second, then back to 1 in another half, and only then
        // the report.
        exhibit.Offer("Dim the pin", () => pin.StartRoutine(AnimationCoroutines.Fading(pin, new(1, 0.2f), 0.5f,
            () => pin.StartRoutine(AnimationCoroutines.Fading(pin, new(0.2f, 1), 0.5f, exhibit.Saying("Dimmed and back"))))));
    }

    private static void Slides(Exhibit exhibit)
    {
        var slides = exhibit.Stage.Object.Add(new SlideAnimator { _callbackSlideInTime = 0.6f, _callbackSlideOutTime = 0.6f });
        foreach (Image tile in TileRow(exhibit))
        {
            Vector2 place = tile.RectTransform.AnchoredPosition;
            // The count is read before the tile is added, so the times are 0.3, 0.45 and 0.6
            // seconds. The slowest one equals the callback time set above; a fourth tile would
            // need 0.75 and a longer callback time.
            float seconds = 0.3f + 0.15f * slides._elements.Count;
            slides._elements.Add(tile.Object.Add(new SlideElement
            {
                rect = tile.RectTransform,
                inPos = place,
                outPos = place with { Y = -120 },
                inTime = seconds,
            }));
        }

        exhibit.Offer("Slide out", () => slides.SlideOut(exhibit.Saying("Slid out")));
        exhibit.Offer("Slide in", () => slides.SlideIn(exhibit.Saying("Slid in")));
    }

    private static void Fades(Exhibit exhibit)
    {
        var fades = exhibit.Stage.Object.Add(new FadeAnimator { _callbackSlideInTime = 0.8f, _callbackSlideOutTime = 0.8f });
        // The delays are 0, 0.2 and 0.4 seconds, and each fade takes 0.4, so the last tile is done
        // at 0.8, the callback time of the group.
        fades._elements.AddRange(TileRow(exhibit).Select((tile, i) => tile.Object.Add(new FadeElement
        {
            _canvasGroup = tile.Object.Add<CanvasGroup>(),
            _delay = 0.2f * i,
            _durationIn = 0.4f,
            _durationOut = 0.4f,
        })));

        Image light = exhibit.Stage.Picture(Theme.Solid).Stretched();
        light.Object.Add<OnStartHider>();
        // The flash starts at an alpha of 0, climbs to full in the first 0.15 of its curve and
        // sinks back over the rest, which gives a quick burst and a slow fade.
        var flash = exhibit.Stage.Object.Add(new FadePopAnimator
        {
            _canvasGroup = light.Object.Add(new CanvasGroup { Alpha = 0 }),
            _block = light.Object,
            _curve = Curve.Linear((0, 0), (0.15f, 1), (1, 0)),
            _fadeTime = 0.7f,
        });
        exhibit.Offer("Fade out", () => fades.FadeOut(exhibit.Saying("Faded out")));
        exhibit.Offer("Fade in", () => fades.FadeIn(exhibit.Saying("Faded in")));
        exhibit.Offer("Flash", flash.Animate);
    }

    private static void Pops(Exhibit exhibit)
    {
        var pops = exhibit.Stage.Object.Add<PopAnimator>();
        List<Image> tiles = TileRow(exhibit);
        foreach (Image tile in tiles)
            pops._elements.Add(tile.Object.Add(new SimplePopElement { _delay = 0.15f, _duration = 0.2f, _ease = Ease.OutBack }));
        exhibit.Offer("Pop out", () => pops.PlayBackwards(exhibit.Saying("Popped out")));
        exhibit.Offer("Pop in", () =>
        {
            // Tiles may have been hidden by an earlier button, so they are switched on before the
            // pops start again from zero.
            tiles.ForEach(static tile => tile.Object.SetActive(true));
            pops.ZeroAndPlay(exhibit.Saying("Popped in"));
        });
        // Each tile runs its own routine, so all three shrink at the same time, without the pop
        // animator.
        exhibit.Offer("Shrink away", () => tiles.ForEach(tile => tile.StartRoutine(AnimationCoroutines.ScalingToHide(tile.Transform, Vector3.Zero, 0.3f))));
    }

    private static void Layouts(Exhibit exhibit)
    {
        List<RectTransform> tiles = TileRow(exhibit).ConvertAll(tile => tile.RectTransform);
        // Adds a layout that puts the tiles at one step before the centre, at the centre and one
        // step after it. A step of (90, 40) gives (-90, -40), (0, 0) and (90, 40). Both anchors
        // are set to the middle, so the positions count from the centre of the stage.
        SimpleLayout Arrangement(Vector2 step) => exhibit.Stage.Object.Add(new SimpleLayout
        {
            _setTime = 0.25f,
            _commonCurve = Curve.Linear((0, 1.6f), (1, 0.5f)),
            _groups = [.. tiles.Select((tile, i) => new SimpleLayout.ElementsGroup
            {
                elements = [new() { _rect = tile, _endPosition = step * (i - 1), _anchorsMin = Middle, _anchorsMax = Middle }],
            })],
        });

        // The order fixes the indices used by the buttons: 0 is the row, 1 is the stair.
        var switcher = exhibit.Stage.Object.Add(new LayoutSwitcher { _layouts = [Arrangement(new(76, 0)), Arrangement(new(90, 40))] });
        exhibit.Offer("To the row", () => switcher.SetLayout(0, exhibit.Saying("In a row"), animated: true));
        exhibit.Offer("To the stair", () => switcher.SetLayout(1, exhibit.Saying("On the stair"), animated: true));
        exhibit.Offer("Switch at once", switcher.SetNextLayout);
        exhibit.Offer("Close up", exhibit.Stage.Object.Add(new HorizontalFitter { _rects = tiles, _size = 58 }).FitAll);
    }

    private static void Wheel(Exhibit exhibit)
    {
        Image rim = exhibit.Stage.Icon(Theme.Disc, 132).Tinted(Palette.Navy).At(Align.Centre, 0, -4);
        rim.Icon(Theme.Disc, 18).Tinted(Theme.Accent);
        // The pointer belongs to the stage, not to the rim, so it stands still while the wheel
        // turns and shrinks.
        exhibit.Stage.Icon(Icons.Down, 24).Tinted(Theme.Accent).At(Align.Top);
        var wheel = rim.Object.Add(new SpinWheel
        {
            _rotatable = rim.Transform,
            _scalable = rim.Transform,
            _normalScale = Vector3.One,
            _loadingScale = 0.9f,
            _loadTime = 0.4f,
            _scaleBackTime = 0.2f,
            _mainTime = 1.5f,
            _finalSpeed = 50,
            _loadingCurve = Curve.Constant(1),
            _finalAnimationCurve = Curve.Linear((0, 0.4f), (1, 1)),
        });

        float sector = 360f / Prizes.Length;
        foreach (Sprite prize in Prizes)
        {
            float centre = sector * wheel._ranges.Count;
            // Six prizes give sectors of 60 degrees, centred on 0, 60 and so on up to 300. Only
            // min is wrapped: the first sector runs from 330 to 30, so its min is greater than its
            // max, while the second runs from 30 to 90.
            wheel._ranges.Add(new() { min = (centre - sector / 2 + 360) % 360, max = centre + sector / 2, center = centre });
            RectTransform spoke = rim.Group("Sector");
            // The spoke is turned back by its centre angle, so turning the rim forward by the same
            // angle brings that prize upright to the top, under the pointer.
            spoke.LocalEulerAngles = new Vector3(0, 0, -centre);
            spoke.Icon(prize, 28).At(Align.Top, 0, 9);
        }

        exhibit.Offer("Win the gift", () => wheel.SpinToIndex(Array.IndexOf(Prizes, Icons.Gift), null, exhibit.Saying("A gift")));
        exhibit.Offer("Try your luck", () => wheel.SpinToIndex(Rng.Range(0, Prizes.Length), null, exhibit.Saying("Stopped")));
    }

    private static void Curtain(Exhibit exhibit)
    {
        exhibit.Stage.Icon(Icons.Car, 96);
        // Each half is 134 wide, half of the stage. Closed, the centres lie at -67 and 67, so the
        // halves meet in the middle and cover everything. Open, they lie at -201 and 201, with the
        // inner edges at 134, just at the stage's border, where the clipper hides them.
        LoadingCurtain.Curtain Half(int side) => new()
        {
            movable = exhibit.Stage.Picture(Theme.Small).Tinted(Palette.BarnRed).Sized(134, 150).RectTransform,
            closedPos = new Vector2(side * 67, 0),
            openPos = new Vector2(side * 201, 0),
        };

        var curtain = exhibit.Stage.Object.Add(new LoadingCurtain { _openTime = 0.5f, _closeTime = 0.5f, _curtains = [Half(-1), Half(1)] });
        // The halves are put in the open position at once, so the card first shows the car and not
        // a closed curtain.
        curtain.OpenCurtainsNow();
        Starter.Add(curtain, curtain.Init);
        // Close and Open are called on the type, not on the curtain made here.
        exhibit.Offer("Draw", () => LoadingCurtain.Close(exhibit.Saying("Drawn")));
        exhibit.Offer("Open", () => LoadingCurtain.Open(exhibit.Saying("Opened")));
    }

    private static void Health(Exhibit exhibit)
    {
        const float Full = 1, Blow = 0.25f;
        exhibit.Stage.Icon(Icons.Health, 44).Tinted(Theme.Danger).At(Align.Centre, 0, 24);
        // The bar's own fill becomes the back layer, and the front layer is added to the same
        // track.
        var (track, back) = exhibit.Stage.Bar(Color.White, Full, 220, 16);
        Image front = track.At(Align.Centre, 0, -28).FillLayer(Theme.Good);
        var bar = track.Object.Add(new HealthDisplayBar
        {
            _canvas = track.Object.Add<Canvas>(),
            _fillImage = front,
            _fillImageBack = back,
            _defaultTime = 0.6f,
            _flickTime = 0.15f,
            _mainColor = Theme.Good,
            _flickColor = Theme.Danger,
        });
        // No health value is stored: the blow of 0.25 is taken from what the front layer shows at
        // the press, and the result stops at 0. The flick is a second handler on the same button.
        exhibit.Offer("Hurt", () => bar.UpdateHealth(MathF.Max(front.Fill - Blow, 0))).Clicked.Bind(bar.Flick);
        exhibit.Offer("Heal", () => bar.SetHealth(Full));
    }
}
