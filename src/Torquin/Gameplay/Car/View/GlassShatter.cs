namespace Torquin.Gameplay.Car.View;

/// <summary>Glass that bursts into pieces, which vanish after a while.</summary>
public sealed class GlassShatter : Component
{
    /// <summary>Each piece flies this much faster than the one before.</summary>
    public const float StepForceMult = 0.1f;

    private const float PiecesLast = 10f;

    public List<Body> pieces = [];

    /// <summary>Each piece's local pose in the whole.</summary>
    public List<TransformData> trData = [];

    public SceneObject? fullObject;

    /// <summary>The velocity of the burst, in its own space.</summary>
    public Vector3 localForce;

    public void Break() => Break(Transform.TransformDirection(localForce));

    public void Break(Vector3 forceVec)
    {
        PutPiecesBack();
        fullObject?.SetActive(false);
        for (int i = 0; i < pieces.Count; i++)
        {
            pieces[i].Transform.SetParent(null);
            pieces[i].Object.SetActive(true);
            pieces[i].IsKinematic = false;
            pieces[i].AddForce(forceVec * (1f + StepForceMult * i), Push.VelocityChange);
        }

        // A sequence, unlike a routine, outlives the hiding of the glass's own object.
        new TweenSequence(this).Pause(PiecesLast).Then(HidePieces);
    }

    public void HidePieces() => pieces.ForEach(piece => piece.OrNull()?.Object.SetActive(false));

    public void SetFull()
    {
        PutPiecesBack();
        HidePieces();
        fullObject?.SetActive(true);
    }

    private void PutPiecesBack()
    {
        foreach ((Body piece, TransformData pose) in pieces.Zip(trData))
        {
            piece.IsKinematic = true;
            piece.Transform.SetParent(Transform);
            piece.Transform.SetLocalPose(pose.position, Quaternion.Euler(pose.eulers));
        }
    }
}
