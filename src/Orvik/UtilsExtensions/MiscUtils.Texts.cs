using System.Globalization;

namespace Orvik;

public static partial class MiscUtils
{
    private const int NumberedPathCount = 99;

    /// <summary>An amount in few characters: "9,999", "12.35k", "1.5M".</summary>
    public static string ShortConvert(int value) => value switch
    {
        >= 100_000_000 => (value / 1e6).ToString("0.#M", CultureInfo.InvariantCulture),
        >= 1_000_000 => (value / 1e6).ToString("0.##M", CultureInfo.InvariantCulture),
        >= 100_000 => (value / 1e3).ToString("0.#k", CultureInfo.InvariantCulture),
        >= 10_000 => (value / 1e3).ToString("0.##k", CultureInfo.InvariantCulture),
        _ => value.ToString("#,0", CultureInfo.InvariantCulture),
    };

    /// <summary>Orders ids of the form name_number, so that "bolt_2" comes before "bolt_10".</summary>
    public static int CompareIds(string id1, string id2)
    {
        if (SplitId(id1, out var name1, out var number1) && SplitId(id2, out var name2, out var number2)
            && name1.Equals(name2, StringComparison.OrdinalIgnoreCase))
            return number1.CompareTo(number2);
        return string.Compare(id1, id2, StringComparison.CurrentCulture);
    }

    /// <summary>The folder that holds the game's own files.</summary>
    public static string GetPathToAssets() => AppContext.BaseDirectory;

    public static void SplitExtensionAndPath(string fullPath, out string path, out string extention)
    {
        var dot = fullPath.LastIndexOf('.');
        path = fullPath[..Math.Max(dot, 0)];
        extention = "." + fullPath[(dot + 1)..];
    }

    /// <summary>The first of "name.ext", "name 1.ext" ... "name 99.ext" that is free; the path itself when none is.</summary>
    public static string GetAvailablePath(string fullPath)
    {
        SplitExtensionAndPath(fullPath, out var path, out var extension);
        return Enumerable.Range(1, NumberedPathCount)
            .Select(number => $"{path} {number}{extension}")
            .Prepend(path + extension)
            .FirstOrDefault(candidate => !File.Exists(candidate), fullPath);
    }

    private static bool SplitId(string id, out string name, out int number)
    {
        var lastPiece = id[(id.LastIndexOf('_') + 1)..];
        var isNumbered = int.TryParse(lastPiece, out number);
        name = isNumbered ? id.Replace(lastPiece, "") : id;
        return isNumbered;
    }
}
