namespace Torquin.Gameplay.Props;

/// <summary>While its stove burns, whoever sits in the heat stores up warmth against the cold.</summary>
public sealed class Sauna : Component
{
    public Fireplace fireplace = null!;
    public Transform putwoodMarkerPoint = null!;

    public bool IsOn() => fireplace.tempArea.Enabled;

    protected override void OnStart() => GameWorld.Self?.sauna = this;

    protected override void Update()
    {
        if (IsOn() && GameWorld.Self is { player.state: { } player, gameConfig: var config } && player.temperatureArea == fireplace.tempArea)
            player.saunaBuffTimeout = MathF.Min(config.maxGivenSaunaBuffTime, player.saunaBuffTimeout + Time.Delta * config.saunaBuffTimeAddedPerFrame);
    }
}
