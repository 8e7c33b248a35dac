namespace Torquin.Gameplay.Props;

/// <summary>A car's side window, which a <see cref="WindowControl"/> winds up and down.</summary>
public sealed class ControlledDoorWindow : WindowGlass
{
    public Transform movable = null!;
    public Vector3 posTop, posBottom;

    /// <summary>1 is wound fully up.</summary>
    public float openPercent = 1f;

    public bool IsUp() => openPercent >= 1f;

    public bool IsDown() => openPercent <= 0f;

    public bool CanMove() => frost.OrNull()?.HasIce() != true;

    public void SetT(float t) => movable.LocalPosition = Maths.Lerp(posBottom, posTop, t);

    public void MoveLower(float delta) => MoveUpper(-delta);

    public void MoveUpper(float delta) => SetT(openPercent = Maths.Clamp01(openPercent + delta));

    public void SetOpenPos() => SetT(1f);

    public void SetDownPos() => SetT(0f);
}
