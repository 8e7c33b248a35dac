namespace Engine;

/// <summary>
/// Bends the joints from <see cref="Root"/> down to <see cref="Tip"/> so that the tip reaches a target, after the animators have posed
/// them. Two bones, an arm, are solved exactly; a longer chain is approached joint by joint.
/// </summary>
public sealed class ChainIk : Component
{
    private const int MostRounds = 16;
    private const float CloseEnough = 0.0005f;
    private const float Negligible = 1e-10f;

    private Joint[]? joints;
    private IkRig? rig;

    public Transform Root { get; set; } = null!;

    public Transform Tip { get; set; } = null!;

    public Transform Target { get; set; } = null!;

    /// <summary>The place that the elbow of two bones points to. Without it the elbow stays on its animated side.</summary>
    public Transform? Hint { get; set; }

    /// <summary>From 0, the animated pose, to 1, on the target.</summary>
    public float Weight { get; set; } = 1f;

    /// <summary>How far the tip takes the target's rotation as well.</summary>
    public float TipRotationWeight { get; set; } = 1f;

    private Joint[] Joints => joints ??= FindJoints();

    protected override void OnStart() => rig = GetInParent<IkRig>();

    protected override void OnDisable()
    {
        if (joints is not null)
            Unbend();
    }

    protected override void AfterUpdate()
    {
        Unbend();
        float weight = Math.Clamp(Weight * (rig?.Weight ?? 1f), 0f, 1f);
        if (weight == 0f || !Target.IsAlive())
            return;

        foreach (var joint in Joints)
            joint.Posed = joint.Transform.LocalRotation;
        if (Joints.Length == 3)
            SolveTwoBones(Joints[1].Transform, Target.Position);
        else
            SolveChain(Target.Position);
        Tip.Rotation = Quaternion.Slerp(Tip.Rotation, Target.Rotation, TipRotationWeight);

        foreach (var joint in Joints)
        {
            joint.Transform.LocalRotation = Quaternion.Slerp(joint.Posed, joint.Transform.LocalRotation, weight);
            joint.Bent = joint.Transform.LocalRotation;
        }
    }

    /// <summary>Turns a joint the shortest way that brings a point carried by it into line with a goal.</summary>
    private static void Swing(Transform joint, Vector3 carried, Vector3 goal)
    {
        var pivot = joint.Position;
        joint.Rotation = Quaternion.Normalize(Quaternion.FromTo(carried - pivot, goal - pivot) * joint.Rotation);
    }

    private Joint[] FindJoints()
    {
        var found = new List<Joint>();
        for (var joint = Tip; joint != Root.Parent; joint = joint.Parent)
            found.Insert(0, new Joint(joint ?? throw new InvalidOperationException($"The tip of '{Name}' is not below its root.")));
        return [.. found];
    }

    /// <summary>Takes last frame's bend out of the joints that nothing has posed since, or a partial weight would creep on.</summary>
    private void Unbend()
    {
        foreach (var joint in Joints)
        {
            if (joint.Transform.IsAlive() && joint.Transform.LocalRotation == joint.Bent)
                joint.Transform.LocalRotation = joint.Posed;
            joint.Bent = null;
        }
    }

    private void SolveTwoBones(Transform elbow, Vector3 goal)
    {
        var shoulder = Root.Position;
        float upper = Vector3.Distance(shoulder, elbow.Position);
        float lower = Vector3.Distance(elbow.Position, Tip.Position);
        float distance = Math.Clamp(Vector3.Distance(shoulder, goal), MathF.Abs(upper - lower), upper + lower);
        if (distance < CloseEnough)
            return;

        var line = (goal - shoulder).Normalized;
        var side = Vector3.ProjectOnPlane((Hint.IsAlive() ? Hint : elbow).Position - shoulder, line);
        if (side.LengthSquared() < Negligible)
            side = Vector3.ProjectOnPlane(MathF.Abs(line.Y) < 0.9f ? -Vector3.UnitY : Vector3.UnitX, line);

        float along = (upper * upper - lower * lower + distance * distance) / (2f * distance);
        float aside = MathF.Sqrt(MathF.Max(upper * upper - along * along, 0f));
        Swing(Root, elbow.Position, shoulder + line * along + side.Normalized * aside);
        Swing(elbow, Tip.Position, goal);
    }

    private void SolveChain(Vector3 goal)
    {
        for (int round = 0; round < MostRounds && Vector3.Distance(Tip.Position, goal) > CloseEnough; round++)
        {
            for (int i = Joints.Length - 2; i >= 0; i--)
                Swing(Joints[i].Transform, Tip.Position, goal);
        }
    }

    private sealed class Joint(Transform transform)
    {
        public Transform Transform => transform;

        public Quaternion Posed { get; set; }

        public Quaternion? Bent { get; set; }
    }
}
