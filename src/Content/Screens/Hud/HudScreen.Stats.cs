/*
 * Builds the HUD's two corners of figures and stores each bar, label and icon on the
 * FirstPersonUI, which is the only link to the code that updates them. AddStats makes the bottom
 * left corner: buffs above a plate that holds both the player's needs and the car's liquids, with
 * a tab for each. AddCorner makes the top right one, with clock, money, assembly progress and menu
 * buttons. Needs and liquids share the Gauge layout, and both methods return their corner's
 * rectangle so that Build can list it among the edges.
 */
using Engine.UI;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens;

// The two corners that show figures.
public static partial class HudScreen
{
    private const float BarWidth = 72, BarHeight = 6, BarIcon = 19, BarGap = 7;
    /// <summary>
    /// 19 + 7 + 72 = 98, the width of one gauge. Two of them and the gap between columns set the
    /// width of the whole plate.
    /// </summary>
    private const float StatWidth = BarIcon + BarGap + BarWidth;
    private const float TabSize = 30;

    private static RectTransform AddStats(FirstPersonUI hud, Canvas screen)
    {
        // Width is 2 * 98 + 12 = 208, and with the padding on both sides the corner is 232 wide.
        const float Padding = 12, ColumnGap = 12, Width = 2 * StatWidth + ColumnGap;
        StackLayout corner = screen.Column(Width + 2 * Padding, gap: 8).Named("Stats").At(Align.BottomLeft, Theme.Margin, Theme.Margin)
            .KeepingPlace();
        AddBuffs(hud, corner.Row(gap: 6));

        StackLayout plate = corner.Column(gap: 8).Backed(Theme.Plate, Padding, 10);
        StackLayout top = plate.Row(gap: 5);
        hud.needTemperature = Need(top, "Temperature", Icons.Temperature, Theme.Ice);
        // Takes up the slack in the row, so the temperature stays at one end and the tabs with
        // their key cap at the other.
        top.Spacer().Tall(1);
        hud.btnStatsPlayer = Tab(top, "Player's stats", Icons.Person);
        hud.btnStatsCar = Tab(top, "Car's stats", Icons.Car);
        // The cap stands beside the two tabs because one key serves both; for that reason KeyTable
        // adds the rows of this key without hanging a cap on either button.
        top.KeyCap(Keys.Stats);
        plate.Divider();

        // The needs and the liquids are separate columns in one plate, each kept on the HUD as an
        // object that can be switched as a whole. KeyTable reads the active state of this one to
        // tell which tab the key should press.
        StackLayout needs = plate.Column(gap: 5).Named("Needs");
        // Four rows of up to two gauges. The first gauge added to a row takes the first column, so
        // the order of the calls below sets the layout: stamina, food and drink come before sleep,
        // bladder and bowels.
        StackLayout[] rows = [needs.Row(ColumnGap), needs.Row(ColumnGap), needs.Row(ColumnGap), needs.Row(ColumnGap)];
        hud.statsPlayer = needs.Object;
        hud.needHp = Need(rows[0], "Health", Icons.Health, Theme.Danger, trails: true);
        hud.needStamina = Need(rows[1], "Stamina", Icons.Stamina, Theme.Good);
        // Needs the stamina bar to exist already, since the badge hangs on that bar's icon.
        hud.staminaLoad = LoadBadge(hud.needStamina);
        hud.needFood = Need(rows[2], "Food", Icons.Food, Theme.Accent, trails: true);
        hud.needDrink = Need(rows[3], "Drink", Icons.Drink, Theme.Ice, trails: true);
        hud.needSleep = Need(rows[1], "Sleep", Icons.Sleep, Color.Hex(0xB9A6F2));
        hud.needToilet1 = Need(rows[2], "Bladder", Icons.Toilet1, Color.Hex(0xEBD987));
        hud.needToilet2 = Need(rows[3], "Bowels", Icons.Toilet2, Color.Hex(0xC79A72));
        // Health is alone in its row, so it is widened from 98 to both columns. Its track is
        // flexible and takes the gain: 208 - 19 - 7 = 182 instead of 72.
        hud.needHp.Wide(Width);
        AddLiquids(hud, plate.Column(gap: 5).Named("Liquids"));
        return corner.RectTransform;
    }

    private static Button Tab(Component row, string name, Sprite icon)
    {
        Button tab = row.Control<Button>(name, null, Theme.Untinted).Sized(TabSize, 24);
        // The button's own image is made invisible and the icon becomes the target graphic, so the
        // colours of the button's states fall on the icon and no box is seen.
        tab.Require<Image>().Color = Color.Clear;
        tab.TargetGraphic = tab.Icon(icon, 21);
        return tab;
    }

    /// <summary>
    /// The icon has a fixed size and the track takes what is left of the row, 98 - 19 - 7 = 72 in a
    /// plain need. The parts are returned separately because Need animates the icon while Liquid
    /// has no use for it.
    /// </summary>
    private static (StackLayout Row, Image Icon, Image Track) Gauge(Component parent, string name, Sprite icon)
    {
        StackLayout row = parent.Row(BarGap).Named(name).Sized(StatWidth, 20);
        return (row, row.Icon(icon, BarIcon), row.Picture(Theme.Small).Tinted(Theme.Faint).Tall(BarHeight).Flexible());
    }

    private static StatBar Need(Component parent, string name, Sprite icon, Color color, bool trails = false)
    {
        (StackLayout row, Image symbol, Image track) = Gauge(parent, name, icon);
        // Initialisers run from top to bottom, so the pale trailing layer is created before the
        // coloured one and comes first in the track. Without trails the back layer is null.
        return row.Object.Add(new StatBar
        {
            fillBarBack = trails ? track.FillLayer(Color.White.WithAlpha(0.7f)) : null,
            fillBar = track.FillLayer(color),
            pingPong = symbol.Object.Add(new ColorPingPong { icons = [symbol], colorB = Color.Hex(0xFF3B2E), speed = 2.5f }),
        });
    }

    /// <summary>A parcel on the stamina's icon, while a load drains it.</summary>
    private static SceneObject LoadBadge(StatBar stamina)
    {
        // Reaches the icon through pingPong, which Need sets and Liquid does not, so this works
        // for a need's bar only. The negative offsets push the badge out past the icon's corner.
        Image badge = stamina.pingPong!.icons[0].Icon(Theme.Disc, 15).Named("Load").Tinted(Theme.Accent).At(Align.BottomRight, -7, -5).Hidden();
        badge.Icon(Icons.Parcel, 11).Tinted(Theme.OnAccent);
        return badge.Object;
    }

    private static void AddLiquids(FirstPersonUI hud, StackLayout liquids)
    {
        hud.statsCar = liquids.Object;
        hud.carFuelBar = Liquid(liquids, "Fuel", Icons.Fuel);
        hud.carOilBar = Liquid(liquids, "Oil", Icons.Oil);
        hud.carAntifreezeBar = Liquid(liquids, "Antifreeze", Icons.Antifreeze);
        hud.carWashingFluidBar = Liquid(liquids, "Washing fluid", Icons.Washer);

        StackLayout cargo = liquids.Row(BarGap).Named("Cargo");
        cargo.Icon(Icons.Parcel, BarIcon);
        hud.cargoCountTmp = cargo.Label("0", Theme.SmallSize).Wide(BarWidth);
        hud.cargoCountBlock = cargo.Object;
    }

    /// <summary>
    /// The fill starts at 0 to agree with the label's first text, "0%". The bar gets neither a
    /// trailing layer nor a blinking icon.
    /// </summary>
    private static StatBar Liquid(Component parent, string name, Sprite icon)
    {
        (StackLayout row, _, Image track) = Gauge(parent, name, icon);
        return row.Object.Add(new StatBar { fillBar = track.FillLayer(Color.White, fill: 0), tmp = Percent(row) });
    }

    /// <summary>
    /// The width is fixed, so the bar beside it keeps its length as the text grows from "0%" to
    /// "100%".
    /// </summary>
    private static Label Percent(Component row) => row.Label("0%", Theme.SmallSize, Align.Right).Wide(40);

    private static void AddBuffs(FirstPersonUI hud, StackLayout row)
    {
        const float Size = 36;
        hud.hatIcon = Badge(Icons.Hat).Object;
        hud.clothsIcon = Badge(Icons.Coat).Object;
        // These two are kept as images because each also gets a dial, as wide as the disc, for the
        // time or share of the buff; the hat and the coat are only shown or hidden.
        Image energy = Badge(Icons.Stamina), sauna = Badge(Icons.Sauna);
        (hud.energyIcon, hud.energyBuffFill) = (energy.Object, energy.Dial(Theme.Good, Size));
        (hud.saunaBonusIcon, hud.saunaBuffFill) = (sauna.Object, sauna.Dial(Theme.Accent, Size));

        // Captures the row, so the order of the calls above is the order of the badges. Each
        // starts hidden.
        Image Badge(Sprite icon)
        {
            Image disc = row.Icon(Theme.Disc, Size).Tinted(Look.Palette.Night.WithAlpha(0.68f)).Hidden();
            disc.Icon(icon, 20);
            return disc;
        }
    }

    private static RectTransform AddCorner(FirstPersonUI hud, Canvas screen)
    {
        StackLayout corner = screen.Column(250, gap: 10).Named("Corner").At(Align.TopRight, Theme.Margin, Theme.Margin).KeepingPlace();
        StackLayout plate = corner.Column(gap: 6).Backed(Theme.Plate, 12, 8);
        StackLayout line = plate.Row(gap: 7);
        // The initialisers add to the line as they run: icon, time, then day. The day is flexible
        // and pushes the money, added next, to the far end.
        hud.dayOfweekUI = line.Object.Add(new DayOfWeekUI
        {
            imageTimeIcon = line.Icon(Icons.Sun, 20).Tinted(Look.Palette.Lamp),
            txtTime = line.Label(bold: true).Fitted(),
            txtDay = line.Caption().Flexible(),
            iconDay = Icons.Sun,
            iconNight = Icons.Moon,
        });
        Label money = line.Label(align: Align.Right, bold: true).Tinted(Theme.Accent).Fitted();
        hud.moneyUI = money.Object.Add(new MoneyUI { text = money });

        StackLayout progress = plate.Row(BarGap).Named("Assembly");
        progress.Icon(Icons.Wrench, BarIcon);
        hud.progressSlider = progress.Meter(height: BarHeight).Flexible();
        hud.progressText = Percent(progress);
        hud.assembleProgressBlock = progress.Object;

        StackLayout menus = corner.Row(gap: 12, Align.Right).KeepingDirection();
        // These buttons get no key cap here; KeyTable.Build hangs one on each when it binds them.
        hud.openInventoryBtn = menus.IconButton(Icons.Backpack, SmallButton).Named("Inventory");
        hud.openBigMapBtn = menus.IconButton(Icons.Map, SmallButton).Named("Map");
        hud.btnSettings = menus.IconButton(Icons.Settings, SmallButton).Named("Settings");
        return corner.RectTransform;
    }
}
