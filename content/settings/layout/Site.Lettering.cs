namespace Valquor.Content;

internal sealed partial class Site
{
    // A to Z, three dots wide and five high: one digit for each row from the top, with a bit for each dot.
    private static readonly string[] _letters = ("25755 65656 74447 65556 74647 74644 74557 55755 72227 11157 55655 44447 57755 "
        + "75555 75557 75744 75571 75655 74717 72222 55557 55552 55775 55255 55222 71247").Split(' ');

    /// <summary>A board with a word in capitals on it, facing -z. The letters light up at night.</summary>
    public void Sign(string word, Paint board, Paint ink, float x, float y, float z, float height)
    {
        var dot = height / 8;
        Block(board, x, y, z, (word.Length * 4 + 3) * dot, height, 0.16f);
        ink = Paint.Lit(ink, Night ? 1 : 0.2f);
        Repeat(word.Length, letter => Repeat(15, cell =>
        {
            var (row, column) = Math.DivRem(cell, 3);
            if ((_letters[word[letter] - 'A'][row] - '0' & 4 >> column) != 0)
            {
                Panel(ink, x + (letter * 4 + column + 1 - word.Length * 2) * dot, y + (5.5f - row) * dot, z - 0.11f, dot, dot);
            }
        }));
    }
}
