namespace Engine;

/// <summary>A part of the engine that acts in each physics step after the components and before the solver: a joint, a wheel.</summary>
internal interface IStepListener
{
    void BeforeSolve();
}
