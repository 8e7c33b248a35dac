namespace Engine;

/// <summary>The order of everything that happens in a frame.</summary>
public static class Frame
{
    /// <param name="realSeconds">The time since the last frame.</param>
    /// <param name="draw">Left out where there is no window.</param>
    public static void Run(float realSeconds, Action? draw = null)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        UI.UiInput.Update();

        ComponentCalls.RunStarts();
        while (Time.NextStep())
        {
            PhysicsWorld.Current.ShowPoses(1f);
            ComponentCalls.Run(Calls.PhysicsUpdate);
            PhysicsWorld.Current.Step();
            Routine.ResumeAll(WaitKind.PhysicsStep);
        }

        PhysicsWorld.Current.ShowPoses(Time.StepFraction);
        ComponentCalls.Run(Calls.Update);
        Routine.ResumeAll(WaitKind.Frame);
        MainThread.Instance.RunPosted();
        Tweens.Step();
        Animator.Step();

        ComponentCalls.Run(Calls.AfterUpdate);
        CameraBrain.PlaceCameras();

        UI.Canvases.UpdateLayout();
        AudioSystem.Update(realSeconds);
        draw?.Invoke();

        Routine.ResumeAll(WaitKind.EndOfFrame);
        Destruction.Run();
        Scenes.Advance();
    }
}
