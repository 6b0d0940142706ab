using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Valquor.Engine;

/// <summary>
/// The preferences on disk: one flat JSON object of numbers and texts and a check of them, with a second copy to fall back on when
/// the check or the file is damaged.
/// </summary>
internal sealed record PreferenceFile(string FilePath)
{
    /// <summary>The entry that holds the file's check; it is the file's own and never a preference.</summary>
    private const string CheckKey = "#";

    private static readonly ArrayBufferWriter<byte> _buffer = new();
    private static readonly Utf8JsonWriter _json = new(_buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    private static readonly Check _check = new();

    private string BackupPath => FilePath + ".bak";

    /// <summary>
    /// The values on disk: the file's, else the last good copy's, else whatever can still be read of either. A damaged file is set
    /// aside and replaced. <paramref name="lost"/> tells that something had been saved and nothing of it could be read.
    /// </summary>
    public Dictionary<string, object> Read(out bool lost)
    {
        lost = false;
        SetAsideFolderBackup();
        var isFolder = Directory.Exists(FilePath);

        // A file that is simply not there was removed on purpose, to start afresh.
        if (!isFolder && !File.Exists(FilePath))
            return [];
        var (values, whole) = isFolder ? (null, false) : TryRead(FilePath);
        if (values is not null && whole)
            return values;

        var (backup, backupWhole) = TryRead(BackupPath);
        var fallback = backup is not null && backupWhole ? backup : null;
        lost = values is null && backup is null;
        var fault = isFolder ? "is a folder, not a file," : "is damaged and";
        Log.Error($"{FilePath} {fault} was set aside; {(fallback is not null ? "the last good copy is used" : values is not null ? "what can still be read of it is used" : backup is not null ? "what can still be read of the last good copy is used" : "there is no good copy")}.");
        values = fallback ?? values ?? backup ?? [];
        try
        {
            SetAside(FilePath, isFolder);
            Write(values);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"The damaged preferences could not be replaced: {exception.Message}");
        }
        return values;
    }

    public void Write(Dictionary<string, object> values)
    {
        // The preferences are saved every half second while they change, so the buffer, the writer and the check are kept.
        lock (_buffer)
        {
            _buffer.ResetWrittenCount();
            _json.Reset(_buffer);
            _json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is string text)
                    _json.WriteString(key, text);
                else if (value is double number && double.IsFinite(number))
                    _json.WriteNumber(key, number);
                else
                    continue;
                _check.Add(key, value);
            }
            _json.WriteString(CheckKey, _check.TakeText());
            _json.WriteEndObject();
            _json.Flush();
            AtomicFile.Write(FilePath, _buffer.WrittenSpan);
            AtomicFile.Write(BackupPath, _buffer.WrittenSpan);
        }
    }

    /// <summary>Whether a file can be made beside this one; the file itself is left alone.</summary>
    public bool CanWrite(out Exception? refusal)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!).FullName;
            using (new FileStream(Path.Combine(folder, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }

            refusal = null;
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            refusal = exception;
            return false;
        }
    }

    /// <summary>
    /// A folder in place of the last good copy holds nothing of it and would refuse every save of it, so it goes aside like a
    /// damaged file; where it cannot, the saves say so.
    /// </summary>
    private void SetAsideFolderBackup()
    {
        if (!Directory.Exists(BackupPath))
            return;
        try
        {
            SetAside(BackupPath, isFolder: true);
            Log.Error($"{BackupPath} is a folder, not a file, and was set aside.");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"{BackupPath} is a folder, not a file, and could not be set aside: {exception.Message}");
        }
    }

    /// <summary>
    /// Keeps a damaged file beside the new one, in place of the last damaged one; a folder in its place is moved there whole. A
    /// folder is never deleted: one already set aside keeps its name and the next goes beside it.
    /// </summary>
    private static void SetAside(string path, bool isFolder)
    {
        var damaged = path + ".damaged";
        if (Directory.Exists(damaged))
            damaged += "-" + Path.GetRandomFileName();
        if (!isFolder)
        {
            File.Copy(path, damaged, overwrite: true);
            return;
        }

        File.Delete(damaged);
        Directory.Move(path, damaged);
    }

    /// <summary>What a file holds, and whether it is as it was written: its check agrees, or it is from before files had one.</summary>
    private static (Dictionary<string, object>? Values, bool Whole) TryRead(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            Dictionary<string, object> values = [];
            var check = new Check();
            string? written = null;
            var whole = true;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Name == CheckKey)
                {
                    written = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString() : "";
                    continue;
                }

                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number) && double.IsFinite(number))
                    values[entry.Name] = number;
                else
                {
                    Log.Warning($"The preference \"{entry.Name}\" is neither a number nor a text and was dropped.");
                    whole = false;
                    continue;
                }

                check.Add(entry.Name, values[entry.Name]);
            }

            return (values, whole && (written is null || written == check.Text));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileFailure())
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return (null, false);
        }
    }

    /// <summary>A digest of every key, kind and value in order, kept in the file, by which a damaged value is told from a changed one.</summary>
    private sealed class Check
    {
        private readonly IncrementalHash _hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        private byte[] _entry = new byte[256];

        public string Text => Convert.ToHexString(_hash.GetCurrentHash(), 0, 12);

        /// <summary>The check of what was added, after which it starts again from nothing.</summary>
        public string TakeText()
        {
            Span<byte> hash = stackalloc byte[32];
            _hash.TryGetHashAndReset(hash, out _);
            return Convert.ToHexString(hash[..12]);
        }

        /// <summary>Adds an entry as the UTF-8 of "key\0n1.5\n" for a number, "key\0ttext\n" for a text.</summary>
        public void Add(string key, object value)
        {
            var text = value as string;
            var most = Encoding.UTF8.GetMaxByteCount(key.Length + (text?.Length ?? 0)) + 40;
            if (_entry.Length < most)
                _entry = new byte[most];
            var entry = _entry.AsSpan();
            var length = Encoding.UTF8.GetBytes(key, entry);
            entry[length++] = 0;
            if (value is double number)
            {
                entry[length++] = (byte)'n';
                number.TryFormat(entry[length..], out var written, "R", CultureInfo.InvariantCulture);
                length += written;
            }
            else
            {
                entry[length++] = (byte)'t';
                length += Encoding.UTF8.GetBytes(text ?? value.ToString() ?? "", entry[length..]);
            }

            entry[length++] = (byte)'\n';
            _hash.AppendData(entry[..length]);
        }
    }
}
