/*
 * Builds a hidden wheel with one button for each emote but None, and hands the buttons to
 * PlayerEmoteMenu. AddTo gives every emote its share of a full turn; Button turns that into a
 * place on the ring and splits the emote's name into a kind and a number. Kind then picks the icon
 * and the sound.
 */
using Engine.UI;
using Torquin.Content.Look;
using Torquin.Content.Sounds;
using Torquin.CoreData;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>The emotes in a ring, kind by kind; the pips under an icon tell those of one kind apart.</summary>
public static class EmoteWheel
{
    private const float Radius = 235, ButtonSize = 76;

    public static PlayerEmoteMenu AddTo(Component parent)
    {
        Image screen = parent.Blocker().Named("Emotes").Hidden();
        // None is dropped before the count is taken, so it leaves no gap in the ring.
        EmoteAnimationType[] emotes = [.. Enum.GetValues<EmoteAnimationType>().Where(emote => emote != EmoteAnimationType.None)];
        screen.Label("emote_hint", align: Align.Centre).Translated().Shadowed().Sized(280, 50).At(Align.Centre, 0, -66);
        return screen.Object.Add(new PlayerEmoteMenu
        {
            buttons = [.. emotes.Select((emote, place) => Button(screen, emote, (float)place / emotes.Length))],
            btnExit = screen.IconButton(Icons.Close, 56).Named("Close emotes"),

            // Beside the wheel, which hides as the sound begins.
            audioSrc = parent.Group("Emote voice").Object.Add(DialogueScreen.Voice()),
        });
    }

    private static PlayerEmoteMenu.EmoteBtnData Button(Image screen, EmoteAnimationType emote, float turns)
    {
        // The name must end in a single digit: Wave2 would give the kind Wave and two pips. A
        // two-digit ending would leave a digit in the kind, and Kind would answer with its
        // fallback.
        string name = emote.ToString();
        var (icon, sound) = Kind(name[..^1]);
        // The sine goes to x and the cosine to y, so the first emote stands at the top and the
        // rest follow clockwise: a quarter turn gives x 235, y 0.
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        Image button = screen.Picture(Theme.RoundControl).Named(name).Sized(ButtonSize).At(Align.Centre, x * Radius, y * Radius);
        button.Icon(icon, 36).At(Align.Centre, 0, 5);
        StackLayout pips = button.Row(gap: 3).At(Align.Bottom, 0, 12);
        for (int pip = 0; pip < name[^1] - '0'; pip++)
            pips.Icon(Theme.Disc, 5);
        return new() { emotion = emote, clip = sound, button = button, passive = Theme.RoundControl, active = Lit };
    }

    private static Sprite Lit { get; } = new(new Vector2(64),
        new VectorShape(VectorShape.Circle(32, 32, 31), Palette.Accent.Shade(0.85f)),
        new VectorShape(VectorShape.Circle(32, 32, 30.5f), Color.White, Stroke: 2.5f));

    private static (Sprite Icon, AudioClip Sound) Kind(string name) => name switch
    {
        "Wave" => (Icons.Wave, EmoteSounds.Hello),
        "Happy" => (Icons.Smile, EmoteSounds.Laugh),
        "Dance" => (Icons.Dance, EmoteSounds.Stamping),
        "Taunt" => (Icons.Taunt, EmoteSounds.Laugh),
        "Clap" => (Icons.Clap, EmoteSounds.Clapping),
        _ => (Icons.Angry, EmoteSounds.Grumble),
    };
}
