/*
 * Scales its object evenly between 0 and a set scale with a delayed tween, activating it before it
 * grows and leaving it active after it shrinks.
 */
namespace Orvik;

/// <summary>Scales its own object, after first waiting as long as the scaling will take.</summary>
public sealed class SimplePopElement : PopElement
{
    internal float _delay;
    internal float _duration;
    internal float _scale = 1f;
    internal Ease _ease;

    public override float Delay { get => _delay; set => _delay = value; }

    public override float Duration { get => _duration; set => _duration = value; }

    public float Scale { get => _scale; set => _scale = value; }

    public Ease Ease { get => _ease; set => _ease = value; }

    public override void ScaleUp()
    {
        Object.SetActive(true);
        Pop(0f, _scale);
    }

    public override void ScaleDown() => Pop(_scale, 0f);

    private void Pop(float from, float to)
    {
        // Applied at once, so the start value holds through the delay. With a duration of 0.3 s
        // the scale moves from 0.3 s to 0.6 s.
        Transform.LocalScale = new Vector3(from);
        Transform.TweenScale(to, _duration).Eased(_ease).Delayed(_duration);
    }
}
