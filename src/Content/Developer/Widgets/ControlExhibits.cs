/*
 * Fills a page with cards for widgets that react to input, and for the sounds, overlays and rating
 * service behind some of them. AddTo makes one Exhibit for each card and passes it to the method
 * that furnishes it: widgets go on the Stage, buttons come from Offer, and results are written to
 * the card's report line through Say or Saying. The order of the calls in AddTo is the order in
 * which the cards join the grid. Overlays, music and rating reach game-wide objects, so their
 * effects go beyond the card.
 */
using Engine.UI;
using Orvik;
using Torquin.Content.Screens;
using Torquin.Content.Sounds;
using Torquin.Gameplay.Systems;
using Torquin.RateUs;

namespace Torquin.Content.Developer.Widgets;

/// <summary>The widgets that are pressed, dragged and listened to, and the services behind some of them.</summary>
public static class ControlExhibits
{
    /// <summary>
    /// Shared by both countdown buttons, so they run for the same time.
    /// </summary>
    private const float CountdownSeconds = 3;

    private static readonly (string Name, Sprite Icon)[] Options =
        [("Saloon", Icons.Car), ("Pickup", Icons.Truck), ("Bus", Icons.Bus), ("Creeper", Icons.Creeper), ("On foot", Icons.Run)];

    public static void AddTo(GridLayout page)
    {
        Carousel(new Exhibit(page, "Carousel", ""));
        Buttons(new Exhibit(page, "Buttons", "Tap one twice, hold the other"));
        Lists(new Exhibit(page, "Nested lists", "Drag sideways, or up and down"));
        Timer(new Exhibit(page, "Timer", "It runs on the wall clock"));
        Overlays(new Exhibit(page, "Overlays", "Made from templates on demand"));
        Sounds(new Exhibit(page, "Sounds", "Plain, random and cross-faded"));
        Review(new Exhibit(page, "Rate us", "Enjoying the winter?"));
        Swatches(new Exhibit(page, "Palette", "The colours of the debug drawings"));
    }

    private static void Carousel(Exhibit exhibit)
    {
        RectTransform back = exhibit.Stage.Group("Back"), front = exhibit.Stage.Group("Front");
        // Makes a marker of no size at a distance from the centre. The carousel gets three of
        // them, at -88, 0 and 88, as its left, middle and right places.
        RectTransform Point(float x) => back.Group("Point").Sized(0).At(Align.Centre, x);
        var carousel = exhibit.Stage.Object.Add(new UIOptionsCarousel
        {
            _animationTime = 0.25f,
            _centerScale = Vector3.One,
            _sidesScale = new Vector3(0.6f),
            _activeAreaParent = front,
            _backgroundParent = back,
            _leftPoint = Point(-88),
            _centerPoint = Point(0),
            _rightPoint = Point(88),
            _leftBtn = Wrapped<MyButton>(exhibit.Offer("Previous")),
            _rightBtn = Wrapped<MyButton>(exhibit.Offer("Next")),
        });
        // Init needs the finished elements, so the points and buttons are set first and the
        // options are built here, under the back group.
        carousel.Init([.. Options.Select(option => Option(back, option.Name, option.Icon))]);
        // The name read here is the one that Option gives to its tile, because the element sits on
        // the same object as the tile.
        carousel.OnNewItemChosen += () => exhibit.Say($"Chosen: {carousel.currentObject!.Name}");
    }

    private static CarouselElementVertical Option(Component parent, string name, Sprite icon)
    {
        Image tile = Exhibit.Tile(parent, icon, 100).Named(name);
        return tile.Object.Add(new CarouselElementVertical
        {
            _pointBottom = tile.Group("Foot").Sized(0).At(Align.Bottom, 0, 3),
            _bottom = tile.Caption(name, Align.Centre).Wide(90).At(Align.Bottom).RectTransform,
            _pointHighlight = tile.Picture(Theme.Frame).Stretched().Tinted(Theme.Accent).Object,
        });
    }

    /// <summary>
    /// Puts a wrapper of the wanted kind on the button's own object and hands it the plain button,
    /// for widgets that expect a MyButton instead of a Button.
    /// </summary>
    private static T Wrapped<T>(Button button) where T : MyButton, new() => button.Object.Add(new T { _btn = button });

    private static void Buttons(Exhibit exhibit)
    {
        StackLayout drawer = exhibit.Stage.Column(170).At(Align.Left, 16);
        drawer.Button<DoubleTapButton>("Tap twice").OnDoubleTap += _ => exhibit.Say("Tapped twice");
        drawer.Button<HoldDownProperButton>("Hold").OnHoldDownSec += exhibit.Saying("Held for a second");

        Button arrow = exhibit.Stage.IconButton(Icons.Left).Named("Drawer").At(Align.Right, 16);
        var toggle = Wrapped<HideShowBtn>(arrow);
        toggle.directionImage = arrow.IconImage;
        // isShown is read again after the mode has been set, so the drawer follows the state in
        // which the toggle ends up, whichever branch ran.
        toggle.AddMainCallback(() =>
        {
            if (toggle.isShown)
                toggle.SetOpenMode();
            else
                toggle.SetCloseMode();
            drawer.Object.SetActive(toggle.isShown);
        });
    }

    private static void Lists(Exhibit exhibit)
    {
        ScrollView shelves = exhibit.Stage.List(height: 140).Wide(256);
        // At most 40 icons in chunks of 8 make up to five shelves. Eight tiles of 56 with seven
        // gaps of 4 need 476 units, more than the list's width of 256, so a shelf has something to
        // scroll.
        foreach (var icons in Icons.All().Take(40).Chunk(8))
        {
            Image window = shelves.Content.HitArea().Named("Shelf").At(Align.Centre).Tall(56);
            StackLayout shelf = window.Row(gap: 4).At(Align.TopLeft);
            foreach (var (_, icon) in icons)
                Exhibit.Tile(shelf, icon);
            // The shelf is wider than its window, so the clipper cuts off the tiles that stick
            // out.
            window.Object.Add<Clipper>();
            // The inner scroll takes only sideways movement; up and down is left to the outer
            // list.
            window.Object.Add(new NestedChildScrollRect { Content = shelf.RectTransform, Horizontal = true, Vertical = false });
        }
    }

    private static void Timer(Exhibit exhibit)
    {
        Label face = exhibit.Stage.Label("00:00", 52, Align.Centre, bold: true);
        // The view is made inside the initialiser, so it is on the label's object before the timer
        // that refers to it is added.
        var timer = face.Object.Add(new DateTimeTimer { _timerView = face.Object.Add(new UIDateTimeTimerView { _text = face }) });
        timer.OnTimerEnd += exhibit.Saying("Time is up");
        // The end time is worked out at the press, not when the card is built, so each press gives
        // a full five seconds.
        exhibit.Offer("Five seconds", () => timer.BeginTiming(DateTimeData.GetDelayedFromNowSec(5)));
        exhibit.Offer("Stop", timer.StopTiming);
    }

    private static void Overlays(Exhibit exhibit)
    {
        exhibit.Stage.Icon(Icons.Advert, 84).Tinted(Theme.Muted);
        exhibit.Offer("Countdown", () => FakeAdCountdownUI.Get().Show(CountdownSeconds, "Back in a moment", exhibit.Saying("Counted down")));
        exhibit.Offer("With a banner", () =>
        {
            // The overlay is kept in a variable because the same one must show the banner, run the
            // countdown and, through the callback, hide the banner again.
            FakeAdCountdownUI overlay = FakeAdCountdownUI.Get();
            overlay.ShowBanner(top: true);
            overlay.Show(CountdownSeconds, "Back in a moment", overlay.HideBanner);
        });
        exhibit.Offer("Input button", () =>
        {
            // A button is made only when none is alive, and the handlers are attached only to a
            // new one. Pressing again therefore doesn't report each event twice. Create may return
            // null, in which case nothing is attached.
            if (!InputBtn.Inst.IsAlive() && InputBtn.Create() is { } input)
            {
                input.Btn.OnDown += exhibit.Saying("The input button is down");
                input.Btn.OnUp += exhibit.Saying("The input button came up");
            }

            InputBtn.Inst?.On();
        });
        exhibit.Offer("Put it away", () => InputBtn.Inst?.Off());
    }

    private static void Sounds(Exhibit exhibit)
    {
        exhibit.Stage.Icon(Icons.Speaker, 84).Tinted(Theme.Muted);
        AudioClip clank = WorkshopSounds.PartInstalled;
        // The three sounds share one clip, so the differences heard come from the volume and pitch
        // limits alone.
        var plain = new SoundSo { clip = clank };
        var anyVolume = new RandomVolumeSoundSo { clip = clank, _volumeLimits = new(0.2f, 1) };
        var anyPitch = new RandomVolumePitchSoundSo { clip = clank, _volumeLimits = new(0.6f, 1), _pitchLimits = new(0.6f, 1.6f) };
        exhibit.Offer("Clank", () => plain.Play());
        exhibit.Offer("Any volume", () => anyVolume.Play());
        exhibit.Offer("Any pitch", () => anyPitch.PlayRandom());
        exhibit.Offer("Music", () => SoundManager.Inst?.PlayMusic(GameSounds.Theme, loop: false, transitionDuration: 1));
    }

    private static void Review(Exhibit exhibit)
    {
        StackLayout stars = exhibit.Stage.Row(gap: 6);
        for (int i = 0; i < 5; i++)
            stars.Icon(Icons.Star, 40).Tinted(Theme.Accent);

        // Reads the stored record at the time of the call, so it must run after the answer has
        // been saved.
        void Report()
        {
            RateUsData record = GameWorld.Self.ds.GetData<RateUsData>()!;
            exhibit.Say(record.didAccept ? "Thank you" : $"Not rated; asking again at {record.nextShowTime.GetDateTime():HH:mm}");
        }

        exhibit.Offer("Rate the game", () => GameWorld.Self.rateApp.Accept(Report));
        // Accept takes Report as a callback, but Reject is called without one. Report is bound to
        // the same button as a second handler instead, after the one that Offer has bound, and
        // relies on running in that order.
        exhibit.Offer("Not now", () => GameWorld.Self.rateApp.Reject()).Clicked.Bind(Report);
    }

    private static void Swatches(Exhibit exhibit)
    {
        GridLayout grid = exhibit.Stage.Grid(columns: 18, 12, 12, gap: 2);
        // The swatches are found by reflection: a public static property of type Color on EU gets
        // a square without a change here. GetValue(null) suits static properties only; an instance
        // property of that type would throw.
        foreach (var named in typeof(EU).GetProperties().Where(property => property.PropertyType == typeof(Color)))
            grid.Picture().Named(named.Name).Tinted((Color)named.GetValue(null)!);
    }
}
