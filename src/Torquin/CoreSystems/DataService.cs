using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvik;
using Torquin.CoreData.JsonConverters;

namespace Torquin.CoreSystems;

/// <summary>The save store: one record of each type in memory, and one JSON file for each, named after the type.</summary>
[Shared]
public class DataService
{
    public static readonly JsonSerializerSettings Settings = new() { ReferenceLoopHandling = ReferenceLoopHandling.Ignore };

    /// <summary>
    /// Twenty times the largest record that the game makes (a car with every part fitted and every screw in, about 0.1 MB). A bigger
    /// file was not written by the game, and reading it would hold up the start for as long as it takes.
    /// </summary>
    public const long LargestFile = 2 << 20;

    /// <summary>The text keys of the notices, which name the folder.</summary>
    public const string NotSavedNotice = "saves_not_saved", DiskFullNotice = "saves_disk_full", SetAsideNotice = "saves_set_aside";

    // The number that the system gives to the failure of a full disk, on Linux and on Windows.
    private static readonly int[] DiskFull = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    protected readonly Dictionary<Type, object> _loadedData = new(10);
    protected string _persistentPath = App.DataFolder;
    protected bool _didLoad;

    private readonly Dictionary<string, string> AllDataSerializedBuffer = new(32);
    private readonly Lock telling = new();
    private readonly Queue<string> notices = new(2);
    private Task writing = Task.CompletedTask;
    private bool toldNotSaved;

    static DataService() => JsonConfiguration.Initialize();

    public bool DidLoad => _didLoad;
    public Dictionary<Type, object> GetAllData => _loadedData;

    /// <summary>Where the records and the files set aside lie.</summary>
    public string Folder => _persistentPath;

    /// <summary>The first JSON file whose name holds the type's short name, or the empty string.</summary>
    public static string FindJsonFileForType<T>(string folderPath)
    {
        string[] files = Directory.Exists(folderPath) ? Directory.GetFiles(folderPath, "*.json") : [];
        return Array.Find(files, file => Path.GetFileNameWithoutExtension(file).Contains(typeof(T).Name, StringComparison.Ordinal)) ?? "";
    }

    public static void DeleteFile<T>() => new DataService().Delete<T>();

    /// <summary>The file that <see cref="TryLoad{T}"/> would read, or the empty string.</summary>
    public string FindFile<T>() => File.Exists(PathOf(typeof(T))) ? PathOf(typeof(T)) : FindJsonFileForType<T>(_persistentPath);

    /// <summary>
    /// False when there is no file. A file that cannot be read, is not JSON, holds no record or is larger than the game makes throws,
    /// for the caller to set it aside. Members that the file lacks keep their values from <paramref name="fresh"/>, as a new record
    /// would have them; a value that does not read, or could not have been written, takes the fresh record's value, and an entry that
    /// cannot exist is dropped. The file is then copied aside before it is saved over, and the player told.
    /// </summary>
    public bool TryLoad<T>(Func<T>? fresh = null) where T : class, new()
    {
        string path = FindFile<T>();
        if (path.Length == 0)
        {
            Clog.Log($"[DataSaver] Path Does not exist: {typeof(T).FullName}");
            return false;
        }

        fresh ??= static () => new T();
        List<string> fixes = [];
        T record = Read(path, fresh(), fixes);
        RecordCheck.Fix(record, fresh(), typeof(T).Name, fixes);
        if (fixes.Count > 0)
        {
            string? kept = KeepAside(path, copy: true);
            Log.Warning($"The save file {path} held values that could not be used, which took their starting values or were dropped " +
                $"({string.Join("; ", fixes.Take(5))}{(fixes.Count > 5 ? $"; {fixes.Count - 5} more" : "")}). " +
                (kept is null ? "The next save writes over it." : $"The file is kept as {kept}."));
        }

        _loadedData.Add(typeof(T), record);
        return true;
    }

    /// <summary>Moves a file that could not be read out of the way of the next save, so that what it holds can be rescued by hand.</summary>
    public void SetAside<T>(Exception why)
    {
        string path = FindFile<T>();
        if (path.Length == 0)
            return;

        string? kept = KeepAside(path, copy: false);
        Log.Warning(kept is null
            ? $"The save file {path} can be neither read ({why.Message}) nor set aside, and starts afresh."
            : $"The save file {path} is damaged ({why.Message}) and starts afresh. It is kept as {kept}.");
    }

    /// <summary>
    /// The text key of what the player has yet to be told about the saves, or null; its text names <see cref="Folder"/>. A failure to
    /// save is told once, and again only after a save has gone through; records set aside at start-up are told once.
    /// </summary>
    public string? TakeNotice()
    {
        lock (telling)
        {
            return notices.TryDequeue(out string? key) ? key : null;
        }
    }

    /// <summary>Null only for a type that was never loaded or pushed; start-up provides the usual six.</summary>
    public T? GetData<T>() where T : class => _loadedData.GetValueOrDefault(typeof(T)) as T;

    public void PushData<T>(T obj) where T : class => PushData(obj, typeof(T));

    public void PushData(object obj, Type type) => _loadedData[type] = obj;

    /// <summary>A write that fails is logged and leaves that file as it was; the others are written all the same. The caller goes on.</summary>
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

    /// <summary>Reads the file's members into the record, and adds to the fixes each that does not read.</summary>
    private static T Read<T>(string path, T record, List<string> fixes) where T : class
    {
        long size = new FileInfo(path).Length;
        if (size > LargestFile)
            throw new InvalidDataException($"it holds {size >> 20} MB, more than the game ever writes");

        // Parsed whole before it is read into the record, so that text that is not JSON damages the file, but a value that does not
        // read spoils only its own entry.
        using var text = new JsonTextReader(new StringReader(File.ReadAllText(path))) { DateParseHandling = DateParseHandling.None };
        JToken? json = text.Read() ? JToken.ReadFrom(text) : null;
        if (text.Read())
            throw new JsonReaderException($"Additional text after the record, at {text.Path}");
        if (json is not JObject members)
        {
            throw new JsonSerializationException(
                json is null or { Type: JTokenType.Null } ? "it holds no record" : $"it holds {json.Type}, not a record");
        }

        var reader = JsonSerializer.CreateDefault();
        reader.Error += (_, failure) =>
        {
            if (failure.CurrentObject != failure.ErrorContext.OriginalObject)
                return;
            fixes.Add($"{failure.ErrorContext.Path}: {failure.ErrorContext.Error.Message}");
            failure.ErrorContext.Handled = true;
        };
        reader.Populate(members.CreateReader(), record);
        LogMissing(path, record.GetType(), members);
        return record;
    }

    /// <summary>An older file lacks what was added since; it takes the value of a new record.</summary>
    private static void LogMissing(string path, Type type, JObject members)
    {
        string[] missing = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)) && !members.ContainsKey(field.Name)).Select(field => field.Name)];
        if (missing.Length > 0)
            Clog.Log($"The save file {path} lacks {string.Join(", ", missing)}, which take their starting values.");
    }

    /// <summary>The path it was moved or copied to, or null where it could not be, as a copy cannot be made on a full disk.</summary>
    private string? KeepAside(string path, bool copy)
    {
        string kept = $"{path}.{Time.WallClock:yyyyMMdd-HHmmss}.damaged";
        try
        {
            if (copy)
                File.Copy(path, kept, overwrite: true);
            else
                File.Move(path, kept, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"{path} could not be set aside: {failure.Message}");
            return null;
        }

        Tell(SetAsideNotice);
        return kept;
    }

    private void Write(Type type, object record) => SafeFile.WriteAllText(PathOf(type), JsonConvert.SerializeObject(record, Settings));

    private (string Path, string Text)[] Snapshot() =>
        [.. _loadedData.Select(record => (PathOf(record.Key), JsonConvert.SerializeObject(record.Value, Settings)))];

    /// <summary>Each record on its own: one that cannot be written keeps none of the others from their files.</summary>
    private void WriteAll((string Path, string Text)[] files)
    {
        Exception? failed = null;
        List<string> unsaved = [];
        foreach ((string path, string text) in files)
        {
            try
            {
                SafeFile.WriteAllText(path, text);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                failed ??= failure;
                unsaved.Add(Path.GetFileName(path));
            }
        }

        if (failed is not null)
        {
            Log.Error($"The game could not be saved in {_persistentPath}: {failed.Message} (not written: {string.Join(", ", unsaved)})");
            if (!toldNotSaved)
                Tell(DiskFull.Contains(failed.HResult) ? DiskFullNotice : NotSavedNotice);
        }

        toldNotSaved = failed is not null;
    }

    private void Tell(string key)
    {
        lock (telling)
        {
            if (!notices.Contains(key))
                notices.Enqueue(key);
        }
    }

    private string PathOf(Type type) => Path.Combine(_persistentPath, type.FullName + ".json");
}
