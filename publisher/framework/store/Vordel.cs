using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.Utilities;

namespace KorvantaGames.VordelModule;

/// <summary>
/// An encrypted key-value store, saved whole as one block. Values keep their exact type: primitives, text, dates, lists, arrays and
/// dictionaries of them, and anything marked <see cref="StoredTypeAttribute"/>.
/// </summary>
public abstract class Vordel(string id, VordelErrorHandler? onError, bool autoSave)
{
    [AddToLoggerConfig("Vordel")]
    protected static readonly ILog Logger = LogManager.GetLogger("Vordel");

    /// <summary>Names the preference entry or the file.</summary>
    public string Id { get; } = id;

    /// <summary>The values themselves. Changing them here saves nothing.</summary>
    public Dictionary<string, object?> StoredValues { get; private set; } = [];

    /// <summary>Opens the store kept in the preference entry <paramref name="id"/>.</summary>
    public static Vordel Preferences(string id, VordelErrorHandler? onError = null, bool autoSave = false) =>
        new VordelPreferences(id, onError, autoSave).Open();

    /// <summary>The same from any thread: the store is read at the dispatcher's next turn.</summary>
    public static async Task<Vordel> PreferencesAsync(string id, VordelErrorHandler? onError = null, bool autoSave = false)
    {
        var store = new VordelPreferences(id, onError, autoSave);
        await MainThreadDispatcher.Instance.EnqueueAsync(() => store.Open());
        return store;
    }

    /// <summary>Opens the store kept in a file of the profile.</summary>
    public static Vordel PersistentPath(string id, VordelErrorHandler? onError = null, bool autoSave = false) =>
        new VordelPersistentPath(id, onError, autoSave).Open();

    public virtual void Set<T>(string key, T value)
    {
        StoredValues[key] = value;
        if (autoSave)
        {
            Save();
        }
    }

    /// <exception cref="InvalidCastException">The value was stored as another type; numbers are not converted.</exception>
    public virtual T Get<T>(string key, T defaultValue)
    {
        if (!StoredValues.TryGetValue(key, out var value))
        {
            return defaultValue;
        }

        return value is null && default(T) is not null ? throw new InvalidCastException($"\"{key}\" holds no value.") : (T)value!;
    }

    public virtual T? Get<T>(string key) => Get<T?>(key, default);

    public virtual bool Has(string key) => StoredValues.ContainsKey(key);

    public abstract void Save();

    /// <summary>Decrypts and reads a block; one that is damaged is reported and gives a new, empty value.</summary>
    public T FromDecryptedBytes<T>(byte[] bytes) where T : new() => Decode(() => VordelUtils.Deserialize<T>(Encryptor.Decrypt(bytes)));

    /// <summary>Writes and encrypts a block; a value that cannot be stored is reported and gives no bytes.</summary>
    public byte[] ToEncryptedBytes<T>(T value) where T : notnull
    {
        try
        {
            return Encryptor.Encrypt(VordelUtils.Serialize(value));
        }
        catch (Exception exception)
        {
            ReportCorruption("Error occured at serialization process", exception);
            return [];
        }
    }

    /// <summary>The stored block, or no bytes when there is no store yet.</summary>
    protected abstract byte[] ReadBlock();

    private Vordel Open()
    {
        StoredValues = Decode(() => ReadBlock() is { Length: > 0 } block ? FromDecryptedBytes<Dictionary<string, object?>>(block) : []);
        return this;
    }

    private T Decode<T>(Func<T> decode) where T : new()
    {
        try
        {
            return decode();
        }
        catch (Exception exception)
        {
            ReportCorruption("Error occured at deserialization process", exception);
            return new T();
        }
    }

    private void ReportCorruption(string message, Exception exception)
    {
        Logger.Error(message, exception);
        onError?.Invoke(VordelError.CorruptedFile);
    }
}
