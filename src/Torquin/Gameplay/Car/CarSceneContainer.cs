namespace Torquin.Gameplay.Car;

/// <summary>On the root of a car's scene: what its assembly needs besides the car itself.</summary>
public sealed class CarSceneContainer : Component
{
    public CarConfig carConfig = null!;
    public CarView carView = null!;

    /// <summary>Where the loose parts lie, each named as its part's uid.</summary>
    public List<Transform> detachedPlaces = [];

    /// <summary>The variants that are not among the car's own parts.</summary>
    public List<MainCarPart> bodyKits = [];

    /// <summary>Kit parts that exist several times, such as the door speakers. Each is replaced by numbered copies.</summary>
    public List<MainCarPart> multipliedParts = [];

    public int multiplyIndexStart = 1, multiplyIndexEndInclusive = 8;
    public Vector3 multiplyOffset;
    public List<Transform> gridPlaces = [];

    public void Init() => Multiply();

    public void Multiply()
    {
        foreach (MainCarPart template in multipliedParts)
        {
            bool active = template.Object.ActiveSelf;
            template.Object.SetActive(false);
            bodyKits.Remove(template);
            for (int number = multiplyIndexStart; number <= multiplyIndexEndInclusive; number++)
            {
                MainCarPart copy = template.Clone(template.Transform.Parent);
                copy.Name = copy.uid = $"{template.uid}_{number}";
                copy.Transform.Position += multiplyOffset * (number - multiplyIndexStart);
                copy.Object.SetActive(active);
                bodyKits.Add(copy);
            }
        }
    }
}
