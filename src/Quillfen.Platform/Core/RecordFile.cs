using System.Globalization;
using System.Text.Json;
using Quillfen.Engine.Data;

namespace Quillfen.Platform;

/// <summary>
/// A record kept as one JSON file in the data folder. A missing file reads as a new record; an unreadable one is
/// kept aside (".bad-" and a time stamp) and replaced by a new record, never overwritten. Not thread-safe: each
/// owner touches its file from one worker.
/// </summary>
internal sealed class RecordFile<T> where T : new()
{
    private readonly string _relative;
    private readonly string _path;

    public RecordFile(string relative)
    {
        _relative = relative;
        _path = DataFolder.PathOf(relative);
    }

    public T Load()
    {
        if (!File.Exists(_path)) return new T();
        try
        {
            return PlatformJson.FromJson<T>(File.ReadAllText(_path));
        }
        catch (JsonException e)
        {
            string aside = $"{_path}.bad-{DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture)}";
            File.Move(_path, aside, overwrite: true);
            Runtime.Current.Log.Write(LogLevel.Warning, $"[Platform] {_relative} was unreadable ({e.Message}); kept as {Path.GetFileName(aside)}");
            return new T();
        }
    }

    public void Save(T record) => DataFolder.WriteAtomic(_path, System.Text.Encoding.UTF8.GetBytes(PlatformJson.ToJson(record)));

    public void Delete() => File.Delete(_path);
}
