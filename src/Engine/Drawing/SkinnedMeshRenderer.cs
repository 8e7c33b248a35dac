/*
 * Bends a copy of the mesh on the CPU when PosedMesh is read, at most once a frame for the same
 * source, and leaves the rest mesh untouched. Bind must have filled the bind poses first; without
 * them, or with fewer bones than poses, the rest mesh is returned as it is.
 */
namespace Engine;

/// <summary>Draws a mesh that bends with its bones, by its <see cref="Mesh.BoneWeights"/> and <see cref="Mesh.BindPoses"/>.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private Mesh? source;
    private Mesh? posed;
    private Matrix4x4[] poses = [];
    private int posedInFrame;

    public Transform[] Bones { get; set; } = [];

    public override Mesh? PosedMesh
    {
        get
        {
            if (Mesh is null || Mesh.BindPoses.Length == 0 || Bones.Length < Mesh.BindPoses.Length)
                return Mesh;

            // A new source needs its own copy and matrices; -1 matches no counted frame, so posing
            // follows at once.
            if (source != Mesh)
                (source, posed, poses, posedInFrame) = (Mesh, Mesh.Copy(), new Matrix4x4[Mesh.BindPoses.Length], -1);
            if (posedInFrame != Time.FrameCount)
                Pose(Mesh, posed!);
            posedInFrame = Time.FrameCount;
            return posed;
        }
    }

    /// <summary>Takes the bones' present pose as the one that the mesh was made in.</summary>
    public void Bind() => Mesh!.BindPoses = [.. Bones.Select(bone => Transform.Matrix * Inverse(bone.Matrix))];

    private static Matrix4x4 Inverse(in Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : default;

    private void Pose(Mesh rest, Mesh bent)
    {
        Matrix4x4 toLocal = Inverse(Transform.Matrix);
        // Rest vertex to bone space, out by the bone's present matrix, then back to this
        // transform. Bones unmoved since Bind give the identity.
        for (int i = 0; i < poses.Length; i++)
            poses[i] = rest.BindPoses[i] * Bones[i].Matrix * toLocal;

        for (int i = 0; i < rest.BoneWeights.Length; i++)
        {
            Mesh.BoneWeight weight = rest.BoneWeights[i];
            // A share of 0 follows the first bone alone, 1 the second.
            Matrix4x4 pose = Matrix4x4.Lerp(poses[weight.Bone], poses[weight.SecondBone], weight.SecondShare);
            bent.Positions[i] = Vector3.Transform(rest.Positions[i], pose);
            if (i < rest.Normals.Length)
                bent.Normals[i] = Vector3.TransformNormal(rest.Normals[i], pose).Normalized;
        }

        bent.MarkChanged();
    }
}
