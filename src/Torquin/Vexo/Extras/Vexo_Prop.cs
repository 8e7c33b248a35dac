/// <summary>A roadside thing that stands still until a body touches it, and is cleared away a while later.</summary>
public sealed class Vexo_Prop : Component
{
    private const float Lifetime = 20f;

    private bool _isBroken;
    private float _timer;

    protected override void OnStart() => Get<Body>()?.Sleep();

    protected override void Update()
    {
        if (!_isBroken)
            return;

        _timer += Time.Delta;
        if (_timer >= Lifetime)
            Object.SetActive(false);
    }

    protected override void OnContactEnter(in Contact contact)
    {
        // The ground that it stands on is reported too, in its first step.
        if (contact.Other.Body is not null)
            Enabled = _isBroken = true;
    }
}
