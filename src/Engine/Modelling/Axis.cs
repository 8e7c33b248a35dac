namespace Engine.Modelling;

/// <summary>An axis of the space being modelled in.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
