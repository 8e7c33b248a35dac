using Newtonsoft.Json;
using Orvik;
using Torquin.CoreData.JsonConverters;

namespace Torquin.CoreSystems;

/// <summary>The save store: one record of each type in memory, and one JSON file for each, named after the type.</summary>
[Shared]
public class DataService
{
    public static readonly JsonSerializerSettings Settings = new() { ReferenceLoopHandling = ReferenceLoopHandling.Ignore };

    protected readonly Dictionary<Type, object> _loadedData = new(10);
    protected string _persistentPath = App.DataFolder;
    protected bool _didLoad;

    private readonly Dictionary<string, string> AllDataSerializedBuffer = new(32);
    private Task writing = Task.CompletedTask;

    static DataService() => JsonConfiguration.Initialize();

    public bool DidLoad => _didLoad;
    public Dictionary<Type, object> GetAllData => _loadedData;

    /// <summary>The first JSON file whose name holds the type's short name, or the empty string.</summary>
    public static string FindJsonFileForType<T>(string folderPath)
    {
        string[] files = Directory.Exists(folderPath) ? Directory.GetFiles(folderPath, "*.json") : [];
        return Array.Find(files, file => Path.GetFileNameWithoutExtension(file).Contains(typeof(T).Name, StringComparison.Ordinal)) ?? "";
    }

    public static void DeleteFile<T>() => new DataService().Delete<T>();

    /// <summary>The file that <see cref="TryLoad{T}"/> would read, or the empty string.</summary>
    public string FindFile<T>() => File.Exists(PathOf(typeof(T))) ? PathOf(typeof(T)) : FindJsonFileForType<T>(_persistentPath);

    /// <summary>False when there is no file or it holds nothing. A file that cannot be read or parsed throws.</summary>
    public bool TryLoad<T>() where T : class
    {
        string path = FindFile<T>();
        if (path.Length == 0)
        {
            Clog.Log($"[DataSaver] Path Does not exist: {typeof(T).FullName}");
            return false;
        }

        if (Read<T>(path) is not { } record)
            return false;

        _loadedData.Add(typeof(T), record);
        return true;
    }

    /// <summary>Null only for a type that was never loaded or pushed; start-up provides the usual six.</summary>
    public T? GetData<T>() where T : class => _loadedData.GetValueOrDefault(typeof(T)) as T;

    public void PushData<T>(T obj) where T : class => PushData(obj, typeof(T));

    public void PushData(object obj, Type type) => _loadedData[type] = obj;

    /// <summary>A write that fails is logged and leaves that file and the later ones as they were. The caller goes on.</summary>
    public void SaveAll()
    {
        FinishWriting();
        WriteAll(Snapshot());
    }

    /// <summary>Saves the records as they are now, without making the frame wait for the disk. Later saves wait for this one.</summary>
    public void SaveAllInBackground()
    {
        FinishWriting();
        (string Path, string Text)[] files = Snapshot();
        writing = Task.Run(() => WriteAll(files));
    }

    /// <summary>
    /// Writes every record out once, to nowhere. A record's first writing in a run costs several times the later ones, so a loading
    /// screen pays for it rather than the frame of the first autosave.
    /// </summary>
    public void PrepareToSave() => Snapshot();

    /// <summary>Returns once the last background save is on the disk.</summary>
    public void FinishWriting() => writing.Wait();

    /// <summary>Deletes the file only: a held record is written again by the next save.</summary>
    public void Delete<T>()
    {
        FinishWriting();
        if (File.Exists(PathOf(typeof(T))))
            File.Delete(PathOf(typeof(T)));
    }

    /// <summary>The text of each record by its type's name. The next call reuses the table.</summary>
    public Dictionary<string, string> GetSerializedDataForCloud()
    {
        AllDataSerializedBuffer.Clear();
        foreach ((Type type, object record) in _loadedData)
            AllDataSerializedBuffer[type.FullName!] = JsonConvert.SerializeObject(record, Settings);
        return AllDataSerializedBuffer;
    }

    public T LoadSave<T>(T defaultObject) where T : class => Load(defaultObject);

    protected T Load<T>(T defaultObject) where T : class
    {
        string? name = typeof(T).FullName;
        string path = PathOf(typeof(T));
        T? record = null;
        if (!File.Exists(path))
            Clog.Log($"[IDataSaver] Path Does not exist: {name}");
        else if ((record = Read<T>(path)) is null)
            Clog.Log($"[IDataSaver] FAILED to load: {name}. Using default");
        else
            Clog.Log($"[IDataSaver] Successfully Loaded: {name}");

        record ??= defaultObject;
        PushData(record);
        return record;
    }

    protected void Save<T>(T data) where T : class => Write(typeof(T), data);

    private static T? Read<T>(string path) where T : class => JsonConvert.DeserializeObject<T>(File.ReadAllText(path));

    private void Write(Type type, object record) => SafeFile.WriteAllText(PathOf(type), JsonConvert.SerializeObject(record, Settings));

    private (string Path, string Text)[] Snapshot() =>
        [.. _loadedData.Select(record => (PathOf(record.Key), JsonConvert.SerializeObject(record.Value, Settings)))];

    private void WriteAll((string Path, string Text)[] files)
    {
        try
        {
            foreach ((string path, string text) in files)
                SafeFile.WriteAllText(path, text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved in {_persistentPath}: {failure.Message}");
        }
    }

    private string PathOf(Type type) => Path.Combine(_persistentPath, type.FullName + ".json");
}
