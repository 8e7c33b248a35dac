/*
 * Builds a hidden sheet of paper with a title, a text and a return button, and gives them to
 * NoteUI to fill and drive.
 */
using Engine.UI;
using Torquin.Content.Look;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>A sheet of paper held up to be read.</summary>
public static class NoteScreen
{
    /// <summary>
    /// Stays above Paper, whose initialiser reads it.
    /// </summary>
    private static readonly Vector2 Size = new(520, 540);

    private static readonly Sprite Paper = new(Size,
        new VectorShape("M0 12H520V496L476 540H0z", Color.Hex(0xF4ECD8)),
        new VectorShape("M520 496L476 540l5-39z", Color.Hex(0xCFC3A4)),
        new VectorShape("M44 106H476", Palette.BarnRed.WithAlpha(0.6f), Stroke: 1.5f),
        new VectorShape("M196 3L326 0l-2 27L194 30z", Palette.Lamp.WithAlpha(0.8f)));

    public static NoteUI AddTo(Component parent)
    {
        Image screen = parent.Blocker().Named("Note").Hidden();
        // The insets below follow the drawing: text starts at 124, under the rule at 106, and ends
        // 44 from the foot, at 496, where the folded corner begins.
        Image paper = screen.Picture(Paper).Sized(Size.X, Size.Y).At(Align.Centre, 0, 40);
        return screen.Object.Add(new NoteUI
        {
            textTitle = paper.Title().Tinted(Palette.Night).Wide(432).At(Align.TopLeft, 44, 54),
            textMainContent = paper.Label(size: 19, align: Align.TopLeft).Tinted(Palette.Night).Stretched(44, 124, 44, 44),
            btnReturn = screen.Button("return", Icons.Back).Translated().Tall(48).At(Align.Centre, 0, -274).Primary().WithKey("Esc"),
        });
    }
}
