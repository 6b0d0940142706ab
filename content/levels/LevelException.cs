using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Valquor.Content.Levels;

/// <summary>A level that cannot be read or built, with the file and the field at fault.</summary>
public sealed class LevelException(string file, string fieldName, string reason) : Exception($"{file}: {fieldName}: {reason}")
{
    public string File => file;
    public string Field => fieldName;
    public string Reason => reason;
}
