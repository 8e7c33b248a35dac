public partial class Vexo_Damage
{
    // Metres of push at the contact for each unit of impulse.
    private const float DentDepth = 0.1f;
    /// <summary>
    /// With a multiplier of 1, an impulse of 10 shifts a wheel at the contact by 10 * 0.02 = 0.2 m,
    /// against 1 m for a vertex before its limit.
    /// </summary>
    private const float WheelShift = 0.02f;

    /// <summary>Metres within which a panel without a collider takes the whole hit.</summary>
    private const float BarePartReach = 1f;

    /// <summary>From the contact into the vehicle.</summary>
    private Vector3 Inwards => (_car.Transform.Position - contactPoint).Normalized;

    /// <summary>
    /// Searches in the mesh's own space, so that only the contact has to be transformed and not
    /// each vertex. A mesh without vertices yields the transform's origin.
    /// </summary>
    private static Vector3 NearestVertex(Transform transform, Mesh mesh, Vector3 point)
    {
        Vector3 local = transform.InverseTransformPoint(point);
        (Vector3 nearest, float least) = (Vector3.Zero, float.PositiveInfinity);
        foreach (Vector3 vertex in mesh.Positions)
        {
            float squared = Vector3.DistanceSquared(vertex, local);
            if (squared < least)
                (nearest, least) = (vertex, squared);
        }

        return transform.TransformPoint(nearest);
    }

    /// <summary>1 at the contact, 0 from the radius on.</summary>
    private static float Closeness(float distance, float radius) => 1f - Maths.InverseLerp(0f, radius, distance);

    private static void DetachWheel(Vexo_WheelCollider wheel)
    {
        if (!wheel.Enabled || wheel.wheelModel.OrNull() is not { } model)
            return;

        // The disabled collider is the mark of a lost wheel: DamageWheel skips it from now on, and
        // RepairWheels enables it again.
        wheel.WheelCollider.Enabled = false;
        // The part that falls is a clone; the vehicle keeps its own model for the repair.
        SceneObject loose = model.Object.Clone(model.Position, model.Rotation);
        loose.SetActive(true);
        loose.Add<Body>();
        var hull = new SceneObject("Mesh Collider", loose.Transform);
        hull.Transform.Position = Vexo_GetBounds.GetBoundsCenter(loose.Transform);
        if (Vexo_GetBounds.GetBiggestMesh(loose.Transform)?.Mesh is { } mesh)
            hull.Add(new MeshCollider { Mesh = mesh, Convex = true });
    }

    /// <summary>
    /// A contact inside the bounds is at distance 0, and so gets the full closeness of 1.
    /// </summary>
    private float DistanceTo(Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(contactPoint), contactPoint);

    /// <summary>
    /// Moves only the goals in damagedMeshData; CheckDamage then brings the visible vertices to
    /// them.
    /// </summary>
    private void DamageMesh(float impulse)
    {
        for (int i = 0; i < meshFilters.Length; i++)
        {
            MeshRenderer filter = meshFilters[i];
            // The cheap test against the bounds comes first, so that the search through the
            // vertices is made only for meshes that may be in reach.
            if (!filter.IsAlive() || !filter.Object.ActiveInHierarchy || filter.Mesh is not { } mesh
                || DistanceTo(filter.Bounds) > deformationRadius
                || Vector3.Distance(NearestVertex(filter.Transform, mesh, contactPoint), contactPoint) > deformationRadius)
                continue;

            // StepVertices writes into the mesh's own positions, so the first dent gives this
            // renderer a copy. Without it the dent would show on each vehicle that shares the
            // mesh.
            if (damagedMeshData[i] is null)
            {
                filter.Mesh = mesh.Copy();
                damagedMeshData[i] = originalMeshData[i] with { meshVerts = [.. mesh.Positions] };
            }

            Dent(filter.Transform, damagedMeshData[i]!.Value.meshVerts, originalMeshData[i].meshVerts, impulse);
        }
    }

    private void Dent(Transform space, Vector3[] vertices, Vector3[] undamaged, float impulse)
    {
        Vector3 centre = space.InverseTransformPoint(contactPoint);
        Vector3 push = space.InverseTransformVector(Inwards * (impulse * deformationMultiplier * DentDepth));
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] += push * Closeness(Vector3.Distance(centre, vertices[i]), deformationRadius);
            // Measured from the undamaged place, so that repeated hits cannot add up past the
            // limit: with 0.5, a vertex pushed 0.8 away is brought back to 0.5.
            if (maximumDamage > 0f)
                vertices[i] = Maths.MoveTowards(undamaged[i], vertices[i], maximumDamage);
        }
    }

    private void DamageWheel(float impulse)
    {
        // In the vehicle's space, because the wheel positions it is added to are local ones.
        Vector3 push = _car.Transform.InverseTransformVector(Inwards * (impulse * wheelDamageMultiplier * WheelShift));
        for (int i = 0; i < damagedWheelData.Length; i++)
        {
            Vexo_WheelCollider wheel = _car.AllWheelColliders[i];
            if (!wheel.IsAlive() || !wheel.WheelCollider.Enabled)
                continue;

            float closeness = Closeness(DistanceTo(wheel.WheelCollider.Bounds), wheelDamageRadius);
            damagedWheelData[i].wheelPosition += push * closeness;
            float shift = Vector3.Distance(damagedWheelData[i].wheelPosition, originalWheelData[i].wheelPosition);
            // The shift adds up over hits, so the closeness test keeps a blow elsewhere from
            // taking off a wheel that was shifted earlier. With a maximumDamage of 0.5 a wheel
            // goes beyond 0.25 m; with 0 or less it stays on.
            if (closeness > 0f && wheelDetachment && maximumDamage > 0f && shift > maximumDamage / 2f)
                DetachWheel(wheel);
        }
    }

    private void DamagePart(float impulse)
    {
        foreach (Vexo_DetachablePart part in parts)
        {
            if (!part.IsAlive() || !part.Object.ActiveInHierarchy)
                continue;

            // With a collider the share falls off with distance: 0.25 m away at a radius of 0.75
            // gives about 0.67. Without one it is all or nothing.
            float share = part.partCollider.IsAlive()
                ? Closeness(DistanceTo(part.partCollider.Bounds), partDamageRadius)
                : Vector3.Distance(part.Transform.Position, contactPoint) < BarePartReach ? 1f : 0f;
            if (share > 0f)
                part.OnCollision(impulse * share * partDamageMultiplier);
        }
    }

    private void DamageLight(float impulse)
    {
        foreach (Vexo_Light lamp in _car.Lights.lights)
        {
            // Lamps have no falloff: one within the radius takes the whole impulse.
            if (lamp.IsAlive() && lamp.Object.ActiveInHierarchy
                && Vector3.Distance(lamp.Transform.Position, contactPoint) < lightDamageRadius)
                lamp.OnCollision(impulse * lightDamageMultiplier);
        }
    }
}
