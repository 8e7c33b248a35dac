namespace Torquin.Gameplay.Props;

/// <summary>A fork, spoon or knife. During a meal, the dish's own animated one takes its place in the hand.</summary>
public sealed class EatingUtensil : GenericHeldProp
{
    public const string EatState = "Eat";

    public UtensilType type;
    public Animator? animator;
    public TransformData inHandPosition;

    public EatingUtensil? ReplacedWith { get; private set; }

    public void ReplaceWith(EatingUtensil utensil)
    {
        ReplacedWith = utensil;
        Object.SetActive(false);
        utensil.Transform.SetParent(Transform.Parent);
        utensil.Transform.SetLocalPose(utensil.inHandPosition.position, Quaternion.Euler(utensil.inHandPosition.eulers));
        utensil.Object.SetActive(true);
    }

    /// <summary>Returns the replacement that was shown, if any.</summary>
    public EatingUtensil? ShowSelfHideReplacement()
    {
        EatingUtensil? replacement = ReplacedWith.OrNull();
        ReplacedWith = null;
        replacement?.Object.SetActive(false);
        Object.SetActive(true);
        return replacement;
    }

    public void PlayEat(float timeOffset01)
    {
        animator?.Enabled = true;
        animator?.Play(EatState, 0, timeOffset01);
    }
}
