/*
 * Follows an assembly's progress and switches the lights with it. The view must be built before
 * Init, or by it when doInit is set.
 */
namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>The tree, whose lights run once it is fully decorated.</summary>
public sealed class XMasTree : Component
{
    public SimpleAssembleView view = null!;
    public ColorAnimator animator = null!;
    public bool doInit;

    public void Init()
    {
        if (doInit)
            view.Init();
        view.assembler.OnProgressUpdated += SwitchLights;
        // The event only reports later updates, so the lights are set here for the progress
        // already there.
        SwitchLights(view.assembler);
    }

    private void SwitchLights(SimpleAssembler assembler)
    {
        if (assembler.data.progress >= 1f)
            animator.Animate();
        else
            animator.Stop();
    }
}
