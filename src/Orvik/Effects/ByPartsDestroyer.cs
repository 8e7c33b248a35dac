namespace Orvik;

/// <summary>Breaks an object by pushing its pieces apart, at once or one after another.</summary>
public sealed class ByPartsDestroyer : Component
{
    internal bool _useDelay;
    internal List<Part> _parts = [];

    public void BreakAll(Action onEnd)
    {
        if (_useDelay)
        {
            StartRoutine(Breaking(onEnd));
            return;
        }

        _parts.ForEach(static part => part.Push());
        onEnd();
    }

    private IEnumerator Breaking(Action onEnd)
    {
        foreach (var part in _parts)
        {
            yield return Wait.Seconds(part.delay);
            part.Push();
        }

        onEnd();
    }

    /// <summary>One piece, held in place until it is pushed.</summary>
    public sealed class Part
    {
        public Body rb = null!;
        public Collider coll = null!;

        /// <summary>Seconds of game time after the piece before it.</summary>
        public float delay;
        public Transform forceDirection = null!;
        public float force;

        public void Push()
        {
            rb.IsKinematic = false;
            coll.Enabled = true;
            var impulse = forceDirection.Forward * force;
            rb.AddForce(impulse, Engine.Push.Impulse);
            rb.AddTorque(impulse, Engine.Push.Impulse);
        }
    }
}
