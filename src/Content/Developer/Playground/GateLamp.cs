/*
 * Trigger contacts record the time, and Update keeps the glow on until 0.4 seconds have passed
 * since the latest one.
 */
namespace Torquin.Content.Developer.Playground;

/// <summary>Shines while anything is in its trigger.</summary>
public sealed class GateLamp : Component
{
    private const float AfterglowSeconds = 0.4f;

    public SceneObject glow = null!;

    /// <summary>
    /// Minus infinity makes the time since the last visit infinite, so the lamp starts dark.
    /// </summary>
    private float lastVisit = float.NegativeInfinity;

    protected override void Update() => glow.SetActive(Time.Now - lastVisit < AfterglowSeconds);

    protected override void OnTriggerEnter(Collider other) => lastVisit = Time.Now;

    protected override void OnTriggerStay(Collider other) => lastVisit = Time.Now;
}
