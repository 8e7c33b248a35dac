/*
 * Builds a hidden dialogue screen: a text box with paging and close buttons, and a separate strip
 * holding the money and the two answers. AddTo lays out both, then gives MiniDialogueUI the
 * controls and the two places between which the strip moves. Its sound source comes from Voice,
 * which the emote wheel uses too.
 */
using Engine.UI;
using Torquin.Content.Sounds;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>A quest giver's words along the bottom of the screen; the answers slide in above them.</summary>
public static class DialogueScreen
{
    public static MiniDialogueUI AddTo(Component parent)
    {
        Image screen = parent.HitArea().Named("Dialogue").Hidden();
        Image box = screen.Picture(Theme.Panel).Sized(720, 140).At(Align.Bottom, 0, 36);
        box.Icon(Icons.Speech, 34).Tinted(Theme.Accent).At(Align.TopLeft, Theme.Padding, Theme.Padding);
        // Two buttons of 44, the gap of 8 and the inset of 16 take 112 on the right; the text
        // below stops at 124, which keeps 12 clear.
        StackLayout pages = box.Row(gap: 8).At(Align.BottomRight, 16, 14);

        // The strip hangs on the box, which is 140 high, so 150 leaves 10 between them. It must be
        // placed before AnchoredPosition is read below.
        StackLayout answers = box.Row().Named("Answers").Backed(Theme.Panel, 16, 10).At(Align.BottomRight, 0, 150);
        answers.Icon(Icons.Money).Tinted(Theme.Good);
        return screen.Object.Add(new MiniDialogueUI
        {
            txt = box.Label(size: 20, align: Align.TopLeft).Stretched(74, Theme.Padding, 124, 16),
            btnPrevLine = pages.IconButton(Icons.Left, 44).Named("Previous line"),
            btnNextLine = pages.IconButton(Icons.Right, 44).Named("Next line"),
            // Answers "not now" from the first line on.
            btnClose = box.IconButton(Icons.Close, 36).Named("Close dialogue").At(Align.TopRight, 12, 12).WithKey("Esc"),
            moneyTxt = answers.Heading().Tinted(Theme.Good).Wide(76),
            btnDecline = answers.Button("dialogue_decline", Icons.Close).Translated().Wide(170),
            btnAccept = answers.Button("dialogue_accept", Icons.Check).Translated().Wide(170).Primary(),
            animatedPart = answers.RectTransform,
            animatedInPos = answers.RectTransform.AnchoredPosition,
            animatedOutPos = answers.RectTransform.AnchoredPosition + new Vector2(760, 0),
            talkingSrc = screen.Group("Voice").Object.Add(Voice()),
        });
    }

    /// <summary>A speaker for a screen: heard the same from everywhere.</summary>
    public static AudioSource Voice() => new() { Output = GameMixer.Effects, PlayOnEnable = false, SpatialBlend = 0 };
}
