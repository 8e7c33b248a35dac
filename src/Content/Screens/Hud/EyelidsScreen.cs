using Engine.UI;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens;

/// <summary>Two soft black lids and the darkness behind them.</summary>
public static class EyelidsScreen
{
    private const string Top = "Top lid", Bottom = "Bottom lid", Dark = "Darkness";
    private const string Drowsing = "Drowsing", Rousing = "Rousing";

    /// <summary>An open lid is still a hairline, so it hangs from this far beyond the edge.</summary>
    private const float OutOfSight = 3;

    /// <summary>How far shut the lids are.</summary>
    private const float Squint = 0.2f, Droop = 0.13f;

    /// <summary>The shape reaches beyond the sprite on three sides, so that only its arched edge is blurred.</summary>
    private static readonly Sprite Lid = new(new Vector2(320, 120),
        new VectorShape("M-40-40H360V118Q160 30-40 118z", Color.Black, Blur: 7));

    public static EyesUI Build(Transform parent)
    {
        Canvas screen = Ui.Screen("Eyelids", ScreenOrder.Eyelids, parent);
        var eyes = new EyesUI
        {
            background = screen.Picture().Named(Dark).Stretched().Tinted(Color.Black.WithAlpha(0)),
            topLit = AddLid(screen, Top, edge: 1),
            bottomLit = AddLid(screen, Bottom, edge: 0),
        };
        eyes.eyesAnimator = screen.Object.Add(new Animator { Graph = Movements(eyes) });
        return screen.Object.Add(eyes);
    }

    /// <summary>A lid hangs from its edge of the screen and closes by growing; the lower one is the upper one turned over.</summary>
    private static Image AddLid(Canvas screen, string name, float edge)
    {
        Image lid = screen.Picture(Lid).Named(name);
        lid.RectTransform.Pivot = new Vector2(0.5f, 1);
        lid.Spanning(new Vector2(0, edge - 0.85f), new Vector2(1, edge));
        lid.RectTransform.AnchoredPosition = new Vector2(0, (2 * edge - 1) * OutOfSight);
        lid.Transform.LocalScale = new Vector3(1, 0, 1);
        return lid;
    }

    private static AnimationGraph Movements(EyesUI eyes)
    {
        AnimationClip close = Clip(EyesUI.EyesClose, (0, 0), (0.5f, 0.6f), (1, 1));
        var graph = new AnimationGraph(
            close,
            Clip(EyesUI.EyesOpen, (0, 1), (0.35f, 0.5f), (0.55f, 0.7f), (1f, 0)),
            Clip(EyesUI.SquintDown, (0, 0), (0.4f, Squint)),
            Clip(EyesUI.SquintUp, (0, Squint), (0.4f, 0)),
            Clip(Rousing, (0, Droop), (0.6f, 0)));
        graph.Base.Add(Clip(eyes.sleepyStartKey, (0, 0), (1.5f, Droop))).Unless(eyes.sleepyBoolKey, Rousing).Then(Drowsing);
        graph.Base.Add(Clip(Drowsing, (0, Droop), (5, Droop), (7, 0.55f), (7.5f, 0.1f), (9, Droop))).Unless(eyes.sleepyBoolKey, Rousing);
        graph.AddLayer(weight: 0).Add(close);
        return graph;
    }

    private static AnimationClip Clip(string name, params (float Time, float Shut)[] keys)
    {
        var clip = new AnimationClip(name, keys[^1].Time) { Loops = name == Drowsing };
        foreach ((float time, float shut) in keys)
        {
            clip.Scale(Top, (time, 1, shut, 1)).Scale(Bottom, (time, 1, -shut, 1));
            clip.Value<Image>(Dark, darkness => darkness.Alpha, (time, shut * shut * shut));

            // Lids that only droop let the HUD show through.
            float opacity = Maths.Lerp(0.35f, 1, shut / 0.6f);
            clip.Value<Image>(Top, lid => lid.Alpha, (time, opacity)).Value<Image>(Bottom, lid => lid.Alpha, (time, opacity));
        }

        return clip;
    }
}
