/*
 * Builds an animated backdrop from two vector sprites drawn in white, so that each image's tint
 * gives the colour. Sparkle only assembles the pieces; the components it adds to them do the
 * turning, pulsing and scaling.
 */
using Engine.UI;
using Orvik;

namespace Torquin.Content.Screens;

// What draws the eye to a reward.
public static partial class Ui
{
    private static readonly Sprite Rays = new(new Vector2(128),
        new VectorShape(VectorShape.Circle(64, 64, 26), Color.White, Blur: 10),
        new VectorShape("M56 4h16L56 124h16zM4 56v16L124 56v16zM16 27l11-11l74 96l11-11zM101 16l11 11l-96 74l11 11z", Color.White, Blur: 1.5f));

    private static readonly Sprite Glint = new(new Vector2(24), new VectorShape("M12 0Q13 11 24 12Q13 13 12 24Q11 13 0 12Q11 11 12 0z", Color.White));

    /// <summary>Turning rays and twinkling stars. Add to it what is to lie in front of them.</summary>
    public static RectTransform Sparkle(this Component parent, float size)
    {
        RectTransform sparkle = parent.Group("Sparkle").At(Align.Centre).Sized(size);
        Image rays = sparkle.Picture(Rays).Named("Rays").Stretched().Tinted(Theme.Accent.WithAlpha(0.25f));
        rays.Object.Add(new ZSpinner { _target = rays.Transform, _speed = -18 });
        // The pulse starts from the tint set above, so the tint has to come first. Its alpha runs
        // between 0.25 and 0.45.
        rays.Object.Add(new ColorPulseAnimator { target = rays, gradient = new((0, rays.Color), (1, Theme.Accent.WithAlpha(0.45f))) });
        foreach (var (corner, seconds) in new[] { (Align.TopRight, 0.35f), (Align.BottomLeft, 0.45f), (Align.TopLeft, 0.6f) })
        {
            // This is the icon inside the group, not the group: the icon turns and scales while
            // the group holds its corner.
            RectTransform star = sparkle.Group("Star").Sized(16).At(corner, 8, 8).Icon(Glint, 16).Tinted(Look.Palette.Lamp).RectTransform;
            star.Object.Add(new SmallStar { _rect = star, _startSize = 0.2f, _endSize = 1, _rotationSpeed = 40, _scaleTime = seconds });
        }

        return sparkle;
    }
}
