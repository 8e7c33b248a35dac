using Engine.UI;

namespace Torquin.Content.Screens;

/// <summary>Says where a piece of a screen goes. They chain: <c>hud.Icon(map).At(Align.TopRight, 20, 20)</c>.</summary>
public static class Placing
{
    extension<T>(T piece) where T : Component
    {
        /// <summary>Pins the piece to a place of its parent. From an edge, x and y count inwards; from the middle, right and up.</summary>
        public T At(Align place, float x = 0, float y = 0)
        {
            var rect = RectOf(piece);
            var (size, anchor) = (rect.Size, place.Fraction());
            rect.SetAnchors(anchor, anchor);
            rect.Pivot = anchor;
            rect.SizeDelta = size;
            rect.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            return piece;
        }

        public T Sized(float width, float height)
        {
            RectOf(piece).Size = new Vector2(width, height);
            piece.Get<SizeFitter>()?.DestroyNow();
            return piece;
        }

        public T Sized(float side) => piece.Sized(side, side);

        /// <summary>Fixes the width; a height that follows the content goes on doing so.</summary>
        public T Wide(float width)
        {
            RectOf(piece).Size = RectOf(piece).Size with { X = width };
            piece.Get<SizeFitter>()?.FitsWidth = false;
            return piece;
        }

        public T Tall(float height)
        {
            RectOf(piece).Size = RectOf(piece).Size with { Y = height };
            piece.Get<SizeFitter>()?.FitsHeight = false;
            return piece;
        }

        /// <summary>Covers the parent, less these margins.</summary>
        public T Stretched(float left, float top, float right, float bottom)
        {
            piece.Spanning(Vector2.Zero, Vector2.One);
            RectOf(piece).SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return piece;
        }

        public T Stretched(float margin = 0) => piece.Stretched(margin, margin, margin, margin);

        /// <summary>Covers the part of the parent between two fractions of its size.</summary>
        public T Spanning(Vector2 from, Vector2 to)
        {
            piece.Get<SizeFitter>()?.DestroyNow();
            RectOf(piece).SetAnchors(from, to);
            RectOf(piece).SetOffsets(Vector2.Zero, Vector2.Zero);
            return piece;
        }

        /// <summary>Takes its size from its text or its children.</summary>
        public T Fitted(bool width = true, bool height = true, float maxWidth = float.PositiveInfinity)
        {
            var fitter = piece.Get<SizeFitter>() ?? piece.Object.Add<SizeFitter>();
            (fitter.FitsWidth, fitter.FitsHeight, fitter.MaxWidth, fitter.OneLine) = (width, height, maxWidth, false);
            return piece;
        }

        /// <summary>Takes a share of the room that its row or column has left.</summary>
        public T Flexible(float share = 1)
        {
            piece.Object.Add(new LayoutItem { Flex = share });
            if (piece.Transform.Parent?.Get<StackLayout>() is { Vertical: true })
                piece.Get<SizeFitter>()?.FitsHeight = false;
            else
                piece.Get<SizeFitter>()?.FitsWidth = false;
            return piece;
        }

        /// <summary>Stays out of its parent's row, column or grid.</summary>
        public T Floating()
        {
            piece.Object.Add(new LayoutItem { Ignored = true });
            return piece;
        }

        /// <summary>Lays out what is in it from the left where the language is read from the right: a dial, a map, a seek bar.</summary>
        public T KeepingDirection()
        {
            RectOf(piece).KeepsDirection = true;
            return piece;
        }

        /// <summary>Keeps its corner where the language is read from the right; what is in it still reads from the right.</summary>
        public T KeepingPlace()
        {
            RectOf(piece).KeepsPlace = true;
            return piece;
        }

        public T Named(string name)
        {
            piece.Name = name;
            return piece;
        }

        public T Hidden()
        {
            piece.Object.SetActive(false);
            return piece;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Gives the label a dark halo, to be read against snow.</summary>
    public static Label Shadowed(this Label label)
    {
        label.Shadow = true;
        return label;
    }

    private static RectTransform RectOf(Component piece) => (RectTransform)piece.Transform;
}
