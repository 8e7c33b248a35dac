using Torquin.Content.Developer.Showcase;
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Outskirts;

namespace Torquin.Workbench.Shots;

/// <summary>The cabin in the woods, and the kits that it is made from.</summary>
internal static class ShowcaseShots
{
    [Shot("showcase-day", 14.4f)]
    [Shot("showcase-night", 22.5f)]
    public static void Outside(Studio studio, float hour) => View(studio, hour, ShowcaseScene.OutsideView, 45);

    [Shot("showcase-inside")]
    public static void Inside(Studio studio) => View(studio, 19, ShowcaseScene.InsideView, 58);

    [Shot("sheet-nature")]
    public static void Nature(Studio studio) => ModelSheet.Show(Catalogue.Nature);

    [Shot("sheet-furniture")]
    public static void Furniture(Studio studio) => ModelSheet.Show(Catalogue.Furniture, [Decor.Calendar]);

    [Shot("sheet-fittings")]
    public static void Fittings(Studio studio) => ModelSheet.Show(Catalogue.Fittings,
    [
        ShopFittings.Shelves(Palette.Red, 0), ShopFittings.Cooler(Palette.Red), ShopFittings.CoffeeMachine, ShopFittings.OilStand(Palette.Red),
        ShopFittings.PriceBoard(Palette.Red), ShopFittings.NoticeBoard,
    ]);

    [Shot("sheet-buildings")]
    public static void Buildings(Studio studio) => ModelSheet.Show(Catalogue.Buildings);

    private static void View(Studio studio, float hour, (Vector3 From, Vector3 At) view, float fieldOfView)
    {
        studio.Load(ShowcaseScene.Name);
        Sky.Newest!.Hour = hour;
        studio.Look(view.From, view.At, fieldOfView);
    }
}
