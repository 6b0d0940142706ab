/*
 * Reads the whole block from one file when the store opens, and on Save encodes all values again
 * and replaces that file.
 */
namespace KorvantaGames.VordelModule;

/// <summary>A store kept in a file of its own.</summary>
public sealed class VordelPersistentPath : Vordel
{
    internal VordelPersistentPath(string id, VordelErrorHandler? onError, bool autoSave)
        : base(id, onError, autoSave)
    {
    }

    public override void Save()
    {
        // No bytes means that encoding failed and was already reported; returning keeps the last
        // saved file.
        if (ToEncryptedBytes(StoredValues) is not { Length: > 0 } block)
        {
            return;
        }

        try
        {
            AtomicFile.Write(VordelUtils.GetPersistentPath(Id), block);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // A failed write is only logged: it does not reach the store's error handler.
            Logger.Error("VordelPersistentPath.Save() operation raised an error.", exception);
        }
    }

    protected override byte[] ReadBlock()
    {
        var path = VordelUtils.GetPersistentPath(Id);
        Logger.DebugFormat("Path: {0}", path);
        return VordelUtils.ReadFromDisk(path);
    }
}
