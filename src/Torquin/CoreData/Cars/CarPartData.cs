using Newtonsoft.Json;

namespace Torquin.CoreData.Cars;

/// <summary>One part of a car: its definition in a <see cref="PartsConfig"/>, and its saved state.</summary>
public class CarPartData
{
    [JsonIgnore] public List<ECarSocket> allowedPlaces = new(4);
    public string uid = null!;
    public ECarPart carPart;

    /// <summary>Where the part is installed. A loose part must say <see cref="ECarSocket.None"/>, which is not the default.</summary>
    public ECarSocket socket;

    [JsonIgnore] public CarPartFunction function;
    public CarPartStatus status;
    public int screwsSet;

    public CarPartData()
    {
    }

    /// <summary>Copies all but the allowed places, which are worked out for each car.</summary>
    public CarPartData(CarPartData other)
    {
        RecordFields.CopyValues(this, other);
    }

    public bool IsInstalled() => status is CarPartStatus.Installed or CarPartStatus.Assembled;

    public bool IsNotInstalled() => status == CarPartStatus.NotInstalled;

    public bool IsMusicPart() => function == CarPartFunction.Music;
}
