namespace Torquin.Gameplay.Props;

/// <summary>Keeps the saved pose of a bought food up to date, wherever the player takes it.</summary>
public sealed class BoughtFood : Component
{
    public BoughtFoodData record = new();

    protected override void Update()
    {
        if (record.position.GetVec() == Transform.Position)
            return;

        record.position = Transform.Position;
        record.rotation = Transform.EulerAngles;
    }
}
