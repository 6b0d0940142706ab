using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Valquor.Playtest;

/// <summary>One line of a script, cut into words. Quotes keep blanks and "#" inside a word.</summary>
public sealed partial class ScriptLine(string line)
{
    private readonly List<Match> _words = [.. WordPattern().Matches(line).TakeWhile(word => !word.Value.StartsWith('#'))];

    public int Count => _words.Count;

    public string Text(int index) => Word(index).Value switch
    {
        ['"', .. var inner, '"'] => inner.Replace("\\\"", "\""),
        ['\'', .. var inner, '\''] => inner,
        var bare => bare,
    };

    /// <summary>All the words from one on, for a step whose last argument is a text.</summary>
    public string Rest(int index) => string.Join(' ', Enumerable.Range(index, Math.Max(Count - index, 1)).Select(Text));

    public double Number(int index) => IsNumber(index, out var number) ? number : throw new StepFailedException($"\"{Text(index)}\" is no number.");

    public bool IsNumber(int index, out double number) =>
        double.TryParse(Word(index).Value, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && double.IsFinite(number);

    public Vector2 Point(int index) => new((float)Number(index), (float)Number(index + 1));

    /// <summary>The rest of the line as JSON, which may as a whole stand in single quotes. A bare word is taken as a text.</summary>
    public JsonNode? Json(int index)
    {
        var source = Word(index).Value.StartsWith('\'') ? Text(index) : line[Word(index).Index..(_words[^1].Index + _words[^1].Length)];
        try
        {
            return JsonNode.Parse(source);
        }
        catch (JsonException) when (Count == index + 1 && char.IsLetter(source.FirstOrDefault()))
        {
            return source;
        }
        catch (JsonException exception)
        {
            throw new StepFailedException($"{source} is not JSON: {exception.Message}");
        }
    }

    [GeneratedRegex("""
        '[^']*'|(?:"(?:\\.|[^"\\])*"|\S)+
        """)]
    private static partial Regex WordPattern();

    private Match Word(int index) => index < Count ? _words[index] : throw new StepFailedException("An argument is missing.");
}
