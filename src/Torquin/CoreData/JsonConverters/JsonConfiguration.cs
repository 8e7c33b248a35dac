using Newtonsoft.Json;

namespace Torquin.CoreData.JsonConverters;

/// <summary>The settings with which every save and text file is read and written.</summary>
public static class JsonConfiguration
{
    public static void Initialize() => JsonConvert.DefaultSettings = () => new JsonSerializerSettings
    {
        Converters = [new ColorConverter(), new SpatialConverter()],
    };
}
