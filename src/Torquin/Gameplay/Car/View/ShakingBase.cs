namespace Torquin.Gameplay.Car.View;

/// <summary>The body's wobble to the music: it swells over a few frames and snaps back in one.</summary>
public sealed class ShakingBase : Component
{
    /// <summary>The scale at no magnitude, and at full.</summary>
    public Vector2 minMax = new(0f, 1f);

    public float fallOff = 1f;

    /// <summary>The share of the way in each frame.</summary>
    public float lerpSpeed = 0.5f;

    public float magnitude;

    private bool frameFlip;

    public void Shake()
    {
        float target = Maths.Lerp(minMax.X, minMax.Y, magnitude);
        Transform.LocalScale = frameFlip ? Maths.Lerp(Transform.LocalScale, new Vector3(target), lerpSpeed) : Vector3.One;
        frameFlip = !frameFlip || !Maths.Approximately(Transform.LocalScale.X, target);
    }

    public void Idle() => Transform.LocalScale = Vector3.One;
}
