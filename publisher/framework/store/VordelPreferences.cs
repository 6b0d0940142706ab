using KorvantaGames.Ferrick.Utilities;
using PreferenceStore = Valquor.Engine.Preferences;

namespace KorvantaGames.VordelModule;

/// <summary>A store kept as Base64 text in one preference entry.</summary>
public sealed class VordelPreferences : Vordel
{
    internal VordelPreferences(string id, VordelErrorHandler? onError, bool autoSave)
        : base(id, onError, autoSave)
    {
    }

    /// <summary>Encrypts now and writes at the dispatcher's next turn, since preferences belong to the main thread.</summary>
    public override void Save()
    {
        if (ToEncryptedBytes(StoredValues) is not { Length: > 0 } block)
        {
            return;
        }

        var text = Convert.ToBase64String(block);
        MainThreadDispatcher.Instance.Enqueue(() =>
        {
            PreferenceStore.SetString(Id, text);
            PreferenceStore.Flush();
        });
    }

    protected override byte[] ReadBlock()
    {
        var text = PreferenceStore.GetString(Id, "");
        if (text.Length == 0)
        {
            Logger.Warn("No save file found. Creating new one.");
        }

        return Convert.FromBase64String(text);
    }
}
