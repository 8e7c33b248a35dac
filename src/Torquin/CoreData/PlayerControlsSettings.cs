namespace Torquin.CoreData;

/// <summary>How strongly the controls answer.</summary>
public class PlayerControlsSettings
{
    public static readonly Vector2 SensitivityMinMax = new(0.25f, 2f);

    public float sensitivity = 1f;

    /// <summary>Where the sensitivity lies between its limits, 0 to 1: the position of its slider.</summary>
    public float GetSensitivityInRange() =>
        Math.Clamp((sensitivity - SensitivityMinMax.X) / (SensitivityMinMax.Y - SensitivityMinMax.X), 0f, 1f);

    public void SetSensitivity01(float value01) =>
        sensitivity = float.Lerp(SensitivityMinMax.X, SensitivityMinMax.Y, Math.Clamp(value01, 0f, 1f));

    public string AsString() => $"Sensitivity: {sensitivity}";
}
