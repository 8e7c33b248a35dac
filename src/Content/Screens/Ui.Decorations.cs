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

    /// <summary>Fills the piece with turning rays and twinkling stars. What is added afterwards lies in front of them.</summary>
    public static T Sparkling<T>(this T piece) where T : Component
    {
        Image rays = piece.Picture(Rays).Named("Rays").Stretched().Tinted(Theme.Accent.WithAlpha(0.3f));
        rays.Object.Add(new Shining
        {
            _autoStart = true,
            _icon = rays,
            _rotatable = rays.Transform,
            _rotationSpeed = -18,
            _alphaHalfPeriod = 1.2f,
            _alphaMin = 0.18f,
            _alphaMax = 0.36f,
        });
        foreach (var (corner, seconds) in new[] { (Align.TopRight, 0.35f), (Align.BottomLeft, 0.45f), (Align.TopLeft, 0.6f) })
        {
            Image star = piece.Group("Star").Sized(16).At(corner, 8, 8).Icon(Glint, 16).Tinted(Look.Palette.Lamp);
            star.Object.Add(new SmallStar { _rect = star.RectTransform, _startSize = 0.2f, _endSize = 1, _rotationSpeed = 40, _scaleTime = seconds });
        }

        return piece;
    }
}
