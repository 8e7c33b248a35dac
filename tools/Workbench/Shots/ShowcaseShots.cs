using Engine.Modelling;
using Torquin.Content.Developer.Showcase;
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Nature;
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

    /// <summary>
    /// Each variant of spruce in its middle form, left, beside its distant one, as far off as the forest at Low changes the one
    /// for the other; zoomed, to see what the change takes away.
    /// </summary>
    [Shot("spruce-forms", 60f)]
    [Shot("spruce-forms-zoomed", 14f)]
    public static void SpruceForms(Studio studio, float fieldOfView)
    {
        const float away = 38.5f;
        WinterSky.Create(14f);
        Model.Make(m => m.Paint(Palette.Snow, Finishes.Snow).Block((-200, -1, -200), (200, 0, 200))).Place();
        for (int variant = 0; variant < Trees.Variants; variant++)
        {
            float x = (variant - 1.5f) * 6f;
            Trees.MiddleSpruce(variant).Place(at: (x - 1.4f, 0, away), yaw: variant * 77, solid: false);
            Trees.DistantSpruce(variant).Place(at: (x + 1.4f, 0, away), yaw: variant * 77, solid: false);
        }

        studio.Look(new Vector3(0, 1.7f, 0), new Vector3(0, 4, away), fieldOfView);
    }

    private static void View(Studio studio, float hour, (Vector3 From, Vector3 At) view, float fieldOfView)
    {
        studio.Load(ShowcaseScene.Name);
        Sky.Newest!.Hour = hour;
        studio.Look(view.From, view.At, fieldOfView);
    }
}
