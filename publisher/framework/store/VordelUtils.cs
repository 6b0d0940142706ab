using KorvantaGames.VordelModule.Records;

namespace KorvantaGames.VordelModule;

public static class VordelUtils
{
    /// <summary>The value as MS-NRBF records.</summary>
    public static byte[] Serialize<T>(T value) where T : notnull => RecordWriter.Write(value);

    /// <summary>The value that the records describe. Whatever follows the message-end record is ignored.</summary>
    public static T Deserialize<T>(byte[] bytes) => (T)RecordReader.Read(bytes);

    public static string GetPersistentPath(string filename) => Path.Combine(App.ProfileDirectory, $"{filename}.vordel");

    public static byte[] ReadFromDisk(string path) => Path.Exists(path) ? File.ReadAllBytes(path) : [];
}
