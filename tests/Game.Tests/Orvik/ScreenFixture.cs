/*
 * Gives widget tests a host, a canvas to put widgets on and a mouse to work them. Show and NewRect
 * build objects under the canvas, Note turns a callback into an entry in events, and Mouse steps
 * the host so that input is handled before the test goes on.
 */
using Engine.UI;
using Orvik;

namespace Game.Tests.Orvik;

/// <summary>An engine with one canvas, and a record of what its widgets reported.</summary>
public abstract class ScreenFixture : IDisposable
{
    protected readonly HeadlessHost host = new();
    protected readonly List<string> events = [];
    private readonly SceneObject canvas = RectTransform.Create("canvas").Object;

    protected ScreenFixture()
    {
        canvas.Add<Canvas>();
        canvas.Add<Raycaster>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each call returns a different delegate; to add the same callback twice, keep the result in a
    /// variable.
    /// </summary>
    protected Action Note(string name) => () => events.Add(name);

    /// <summary>
    /// Without x, rects under the canvas overlap at one place, and the mouse's default position is
    /// meant for them.
    /// </summary>
    protected RectTransform NewRect(Transform? parent = null, float x = 0f)
    {
        var rect = RectTransform.Create("rect", parent ?? canvas.Transform);
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(100f), new Vector2(x, 0f));
        return rect;
    }

    protected T Show<T>(T component, Transform? parent = null) where T : Component
    {
        // The image is added first, so it is present when the component arrives.
        var owner = NewRect(parent).Object;
        owner.Add<Image>();
        return owner.Add(component);
    }

    protected MyButton NewMyButton()
    {
        var plain = Show(new Button());
        return plain.Object.Add(new MyButton { _btn = plain });
    }

    /// <summary>Puts the mouse at an offset from the middle of the screen, with its button down or up.</summary>
    protected void Mouse(bool down, float x = 0f, float y = 0f)
    {
        // The move gets a frame of its own before the button changes, and a second frame lets
        // widgets react. Repeating down true at another offset is a drag.
        InputFeed.PointAt(Screen.Size / 2f + new Vector2(x, y));
        host.Step();
        if (down)
            InputFeed.Press(Key.MouseLeft);
        else
            InputFeed.Release(Key.MouseLeft);
        host.Step();
    }

    protected void Click()
    {
        Mouse(down: true);
        Mouse(down: false);
    }
}
