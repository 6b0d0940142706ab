/*
 * Combines a fine number, a coarse level and a lock flag, keeping the level as an enum but handing
 * it out as lower-case text.
 */
using System.Text.Json.Serialization;

namespace KorvantaGames.TavrinModule.Models;

public enum CoarseValue
{
    Low,
    Medium,
    High,
}

public struct ConversionValue(int fineValue, CoarseValue coarseValue, bool lockWindow)
{
    public int FineValue = fineValue;
    public bool LockWindow = lockWindow;

    [JsonInclude] private CoarseValue _coarseValue = coarseValue;

    /// <summary>
    /// The cast does no range check: 2 becomes High, while 7 matches no member and reads as "7".
    /// </summary>
    public ConversionValue(int fineValue, int coarseValue, bool lockWindow) : this(fineValue, (CoarseValue)coarseValue, lockWindow)
    {
    }

    [JsonIgnore]
    public readonly string CoarseValue => _coarseValue.ToString().ToLowerInvariant();

    public override readonly string ToString() => $"{FineValue};{CoarseValue};{LockWindow}";
}
