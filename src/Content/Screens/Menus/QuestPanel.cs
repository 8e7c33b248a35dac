using Engine.UI;
using Orvik;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>The running quest at the edge of the HUD, and the reward that pops up when it is done.</summary>
public static class QuestPanel
{
    private const float Width = 310, Height = 112;

    // Above and below the lines, which in most scripts fill the panel's full height.
    private const float LinesTop = 11, LinesBottom = 7;

    /// <summary>It ends unseen, because the next quest may call off the panel's own hiding.</summary>
    private static readonly AnimationGraph Reward = new(new AnimationClip(MiniQuestUI.RewardState, 2.8f)
        .Scale("Badge", (0, 0.4f, 0.4f, 1), (0.25f, 1.12f, 1.12f, 1), (0.4f, 1, 1, 1))
        .Value<CanvasGroup>("Badge", group => group.Alpha, (0, 0), (0.2f, 1), (2.3f, 1), (2.8f, 0)));

    public static MiniQuestUI AddTo(Component parent)
    {
        // The corner opposite the clock's, which keeps its side too.
        RectTransform panel = parent.Group("Quest").Sized(Width, Height).At(Align.TopLeft, Theme.Margin, Theme.Margin).KeepingPlace();
        Image body = panel.Picture(Theme.Plate).Named("Body").Sized(Width, Height).At(Align.Top).Hidden();
        body.Object.Add<Clipper>();
        body.Icon(Icons.Quest, 22).Tinted(Theme.Accent).At(Align.TopLeft, 12, 12);

        // One below the other, so that a script with tall letters, such as Nastaliq, pushes the lines below down and the panel grows.
        StackLayout lines = body.Column(Width - 54, gap: 0).Named("Lines").At(Align.TopLeft, 42, LinesTop);
        lines.Stretches = false;
        Label title = lines.Label(bold: true).Tinted(Theme.Accent).Wide(Width - 84);
        Label area = lines.Caption().Wide(Width - 54);
        lines.Group("Gap").Sized(0, 4);
        Label task = lines.Label(size: 16, align: Align.TopLeft).Sized(Width - 54, 48);

        RectTransform reward = panel.Group("Reward").Hidden();
        return panel.Object.Add(new MiniQuestUI
        {
            fullHeight = Height,
            visibleBlock = body.RectTransform,
            lines = lines.RectTransform,
            linesMargin = LinesTop + LinesBottom,
            itemUI = body.Object.Add(new MiniQuestItemUI { txtTitle = title, areaText = area, currentTask = task }),
            abandonQuest = body.IconButton(Icons.Close, 28).Named("Abandon").At(Align.TopRight, 9, 9),
            rewardText = Badge(reward),
            completedAnimator = reward.Object.Add(new Animator { Graph = Reward }),
        });
    }

    private static Label Badge(RectTransform reward)
    {
        StackLayout badge = reward.Row(gap: 14).Named("Badge").Backed(Theme.Panel, 18, 6);
        badge.Object.Add<CanvasGroup>();
        Image star = badge.Sparkle(64).Icon(Icons.Star, 32).Tinted(Theme.Accent);
        star.Object.Add(new ZSpinner { _target = star.Transform, _speed = -50 });
        badge.Heading("quest_completed").Translated().Fitted();
        return badge.Title().Tinted(Theme.Good).Fitted();
    }
}
