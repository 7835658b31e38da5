using System.Buffers;
using System.Security.Cryptography;
using System.Text.Json;

namespace Veltria.Game;

/// <summary>Records by key, each with a file of its own: JSON, then gzip, then AES.</summary>
public sealed class DataBank
{
    const string path = "SaveData";
    const string extension = "dat";

    static readonly DataBank instance = new();

    readonly OrderedDictionary<string, object> bank = [];

    /// <summary>The JSON last written under each key.</summary>
    readonly Dictionary<string, byte[]> written = [];
    readonly ArrayBufferWriter<byte> scratch = new();

    /// <summary>Keys whose file could be neither read nor moved. It may be the only copy, so it is never written over.</summary>
    readonly HashSet<string> untouchable = [];

    /// <summary>Keys whose last write failed, so that a full disk is not logged every second.</summary>
    readonly HashSet<string> failing = [];

    /// <summary>The save under way in the background. Until it ends, <see cref="written"/> and <see cref="failing"/> are its own.</summary>
    Task writing = Task.CompletedTask;

    DataBank() { }

    public static DataBank Open() => instance;

    static string fullPath => Path.Combine(Host.Current.DataFolder, path);

    public string SavePath => fullPath;

    public bool IsEmpty => bank.Count == 0;

    public bool ExistsKey(string key) => bank.ContainsKey(key);

    public void Store(string key, object record) => bank[key] = record;

    public T? Get<T>(string key) where T : class => (T?)bank.GetValueOrDefault(key);

    public void Remove(string key) => bank.Remove(key);

    public void Clear() => bank.Clear();

    public string FileOf(string key) => Path.Combine(SavePath, $"{key}.{extension}");

    /// <summary>Saves every key, in the order they were stored. One that fails does not stop the others.</summary>
    public bool SaveAll() => bank.Keys.Count(Save) == bank.Count;

    /// <summary>Saves every key as it is now, but leaves the disk to the background. The next save waits for this one.</summary>
    /// <param name="onFailure">Is called in a later frame.</param>
    public void SaveAllBehind(Action onFailure)
    {
        writing.GetAwaiter().GetResult();
        var records = bank.Keys.Select(key => (Key: key, Json: Encode(key))).ToList();
        writing = Host.Current.RunBehind(() =>
        {
            if (records.Count(record => Commit(record.Key, record.Json)) < records.Count)
                Engine.Current.Post(onFailure);
        });
    }

    /// <summary>Whether the key's file holds its record afterwards. If not, the file is as it was.</summary>
    public bool Save(string key)
    {
        writing.GetAwaiter().GetResult();
        return bank.ContainsKey(key) && Commit(key, Encode(key));
    }

    /// <summary>Turns a record's JSON into the content of its file.</summary>
    public static byte[] Seal(ReadOnlySpan<byte> json) => Cryptor.Encrypt(Compressor.Compress(json));

    /// <summary>Reads the key's file into the bank. False if there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file is there but cannot be read as a <typeparamref name="T"/>.</exception>
    public bool Load<T>(string key) where T : class
    {
        try
        {
            Store(key, RecordJson.Read<T>(Compressor.Decompress(Cryptor.Decrypt(File.ReadAllBytes(FileOf(key))))));
            return true;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception error) when (error is CryptographicException or JsonException || DurableFile.IsRefusal(error))
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>Keeps an unreadable file from being written over. Gives its new path, or null if it had to stay where it is.</summary>
    public string? SetAside(string key)
    {
        try
        {
            return DurableFile.MoveAside(FileOf(key), "damaged");
        }
        catch (Exception error) when (DurableFile.IsRefusal(error))
        {
            Log.Error($"Could not move {FileOf(key)} aside, so it will not be saved: {error.Message}");
            untouchable.Add(key);
            return null;
        }
    }

    byte[] Encode(string key)
    {
        scratch.ResetWrittenCount();
        RecordJson.Write(bank[key], scratch);
        return scratch.WrittenSpan.ToArray();
    }

    bool Commit(string key, byte[] json)
    {
        if (untouchable.Contains(key))
            return false;
        if (written.TryGetValue(key, out var previous) && previous.SequenceEqual(json) && File.Exists(FileOf(key)))
            return true;
        if (!TryWrite(key, Seal(json)))
            return false;

        written[key] = json;
        return true;
    }

    bool TryWrite(string key, byte[] content)
    {
        try
        {
            DurableFile.Replace(FileOf(key), content);
            failing.Remove(key);
            return true;
        }
        catch (Exception error) when (DurableFile.IsRefusal(error))
        {
            if (failing.Add(key))
                Log.Error($"Could not write {FileOf(key)}: {error.Message}");
            return false;
        }
    }
}
