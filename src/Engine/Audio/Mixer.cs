/*
 * Maps each exposed name to one control of one group, so reads and writes by name reach the value
 * that the group's Drain uses.
 */
namespace Engine;

/// <summary>A set of output groups whose settings the game reaches by name.</summary>
public sealed class Mixer : Asset
{
    private readonly Dictionary<string, (MixerGroup Group, MixerControl Control)> parameters = [];

    public MixerGroup AddGroup(string name, params (string Name, MixerControl Control)[] exposed)
    {
        // Settled here for good, as a group creates its compressors only in its constructor.
        var compresses = exposed.Any(parameter => parameter.Control == MixerControl.CompressorGain);
        var group = new MixerGroup(this, compresses) { Name = name };
        // Names are shared across the mixer's groups, so a repeated one throws.
        foreach (var (parameter, control) in exposed)
            parameters.Add(parameter, (group, control));
        return group;
    }

    public float GetFloat(string parameter)
    {
        var (group, control) = parameters[parameter];
        return group[control];
    }

    public void SetFloat(string parameter, float value)
    {
        // A name that was not exposed throws.
        var (group, control) = parameters[parameter];
        group[control] = value;
    }
}
