/// <summary>An upgrade that takes one figure of the vehicle from stock to its best in five levels.</summary>
public abstract class Vexo_VehicleUpgrade_Levelled : Vexo_CustomizationPart
{
    public const int MaxLevel = 5;

    internal Vexo_CarController? _car;

    protected int Level { get; set => field = value is >= 0 and <= MaxLevel ? value : field; }
    protected abstract ref int StoredLevel { get; }
    protected abstract float Stock { get; }
    protected abstract ref float Best { get; }

    /// <summary>Null while the vehicle lacks the part.</summary>
    protected abstract float? Figure { get; }

    public void Initialize()
    {
        Level = StoredLevel;
        Apply();
    }

    public void Raise()
    {
        Level++;
        UpdateStats();
    }

    public void UpdateStats()
    {
        if (Figure is null)
            return;
        Apply();
        StoredLevel = Level;
        ModApplier.SaveLoadout();
    }

    protected abstract void SetFigure(float value);

    protected override void OnEnable() => Vexo_Events.ListenForSettled(ApplyOnceReady);

    protected override void OnDisable() => Vexo_Events.StopListeningForSettled(ApplyOnceReady);

    protected override void Update() => Best = MathF.Max(Best, Figure ?? Best);

    // The applier is enabled before the vehicle has found its parts.
    private void ApplyOnceReady(Vexo_CarController spawned)
    {
        if (spawned == _car)
            Apply();
    }

    private void Apply()
    {
        if (Figure is not null)
            SetFigure(float.Lerp(Stock, Best, (float)Level / MaxLevel));
    }
}
