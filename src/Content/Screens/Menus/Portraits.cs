/*
 * Draws the six portraits of the licence form from a few shared paths. The pieces are all drawn on
 * one sheet of 100 by 120, so any of them can be combined without being moved. All is filled once
 * and keeps the same sprites, which the licence's photograph row relies on when it compares a
 * choice with them.
 */
using Engine.UI;
using Torquin.Content.Look;

namespace Torquin.Content.Screens.Menus;

/// <summary>The passport photographs on offer for the licence.</summary>
public static class Portraits
{
    private const string Coat = "M10 120q2-28 40-30q38 2 40 30z";
    private const string Head = "M28 52a22 27 0 1 0 44 0a22 27 0 1 0-44 0M43 72v16h14V72z";
    private const string Features = "M41 52v1.5M59 52v1.5M44 66q6 4.5 12 0";
    private const string Scarf = "M32 81q18 9 36 0l3 11q-21 11-42 0zM56 94h11l2 22H58z";

    private const string Beanie = "M25 44v-9h2q2-21 23-21t23 21h2v9zM43 11a7 7 0 1 1 14 0a7 7 0 1 1-14 0";
    private const string Trapper = "M21 66V38q2-22 29-22t29 22v28q-5 8-10 0V42H31v24q-5 8-10 0z";
    private const string Cap = "M27 40q-3-20 23-20t23 20l9 5H27z";
    private const string Fringe = "M26 54q-4-34 24-34t24 34q-4-14-12-19q-12 12-32 11z";
    private const string Beard = "M28 54q4 9 12 7q10-4 20 0q8 2 12-7q2 30-22 32q-24-2-22-32z";
    private const string Plaits = "M27 44l7 12q-3 14-2 40h-9q-6-26 4-52zM73 44q10 26 4 52h-9q1-26-2-40z";
    private const string Moustache = "M50 60q-9-2-13 6q8 1 13-3q5 4 13 3q-4-8-13-6z";

    /// <summary>
    /// The first one is the licence's starting photograph. Plaits + Fringe can be joined into one
    /// path because each piece opens with its own absolute move.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Photograph(0xF0C4A0, Palette.Navy, Palette.Ochre, (Beard, Palette.Rust), (Beanie, Palette.Red)),
        Photograph(0xF4D0B4, Palette.Teal, Palette.Cream, (Plaits, Palette.Yellow), (Beanie, Palette.Blue)),
        Photograph(0x9A6440, Palette.BarnRed, Palette.Cream, (Fringe, Palette.Soot)),
        Photograph(0xE2B088, Palette.Moss, Palette.Red, (Moustache, Palette.DarkTimber), (Trapper, Palette.Timber)),
        Photograph(0xC48C60, Palette.Ochre, Palette.Teal, (Plaits + Fringe, Palette.DarkTimber)),
        Photograph(0xEDBFA4, Palette.Slate, Palette.Green, (Beard, Palette.Trim), (Cap, Palette.Navy)),
    ];

    /// <summary>
    /// Pieces are painted in order: the scarf covers the neck, and the hair and hat cover the head.
    /// List a beard before its hat, as the later piece lies on top. The features come last, or a
    /// beard would hide the mouth.
    /// </summary>
    private static Sprite Photograph(int skin, Color coat, Color scarf, params (string Path, Color Colour)[] hairAndHat) =>
        new(new Vector2(100, 120),
        [
            new(VectorShape.Box(0, 0, 100, 120, 8), Palette.SnowShade),
            new(Coat, coat),
            new(Head, Color.Hex(skin)),
            new(Scarf, scarf),
            .. hairAndHat.Select(piece => new VectorShape(piece.Path, piece.Colour)),
            new(Features, Palette.Night, Stroke: 2.8f),
        ]);
}
