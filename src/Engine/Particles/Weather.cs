namespace Engine;

/// <summary>Keeps its object's emitter around the main camera, so that a small box of falling particles seems to fill the world.</summary>
public sealed class Weather : Component
{
    /// <summary>A step longer than this is a cut, not travel.</summary>
    private const float CutMetres = 12f;

    /// <summary>The box runs this far ahead of a moving camera, in seconds of its travel, so that there is weather to drive into.</summary>
    private const float LeadSeconds = 0.8f;

    private Vector3? lastEye;
    private Vector3 lead;

    public Vector3 Offset { get; set; }

    protected override void AfterUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        Vector3 eye = camera.Transform.Position;
        Vector3 step = eye - (lastEye ?? eye);
        bool cut = lastEye is null || step.Length() > CutMetres;
        lastEye = eye;
        if (cut)
            lead = Vector3.Zero;
        else if (Time.Delta > 0f)
            lead = Maths.Lerp(lead, (step with { Y = 0f }) * (LeadSeconds / Time.Delta), Time.Delta * 2f);

        Transform.Position = eye + Offset + lead;
        if (cut)
            Refill(Require<ParticleEmitter>());
    }

    private static void Refill(ParticleEmitter emitter)
    {
        emitter.Stop();
        emitter.Clear();
        emitter.Play();
    }
}
