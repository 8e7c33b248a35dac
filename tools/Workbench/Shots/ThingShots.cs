/*
 * Hands whole classes of models to ModelSheet, meals and drinks for one picture, tools,
 * belongings, festive things and errands for the other.
 */
using Torquin.Content.Models.Things;

namespace Torquin.Workbench.Shots;

/// <summary>The things that the player carries.</summary>
internal static class ThingShots
{
    [Shot("sheet-food")]
    private static void Food(Studio studio) => ModelSheet.Show(typeof(Meals), typeof(Drinks));

    [Shot("sheet-props")]
    private static void Props(Studio studio) => ModelSheet.Show(typeof(HandTools), typeof(Belongings), typeof(Festive), typeof(Errands));
}
