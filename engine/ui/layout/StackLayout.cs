namespace Valquor.Engine;

/// <summary>A column from top to bottom, or a row from left to right. Children with a flex share the room that is left.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes the children as wide as a column, or as high as a row.</summary>
    public bool StretchesChildren { get; set; }

    private protected override void Arrange(List<RectTransform> items)
    {
        var along = Vertical ? 1 : 0;
        var across = 1 - along;
        var length = Spacing * Math.Max(0, items.Count - 1);
        var totalFlex = 0f;
        foreach (var item in items)
        {
            if (item.AnchorMin != Vector2.UnitY || item.AnchorMax != Vector2.UnitY)
            {
                item.StretchInLayout = item.AnchorMin[across] != item.AnchorMax[across] ? item.SizeDelta[across] : null;
            }

            Adopt(item);
            if (StretchesChildren || item.StretchInLayout != null)
            {
                item.Size = item.Size.WithElement(across, Inner[across] + (item.StretchInLayout ?? 0));
            }

            totalFlex += item.Flex;
            if (item.Flex <= 0)
            {
                item.Layout?.Arrange();
                length += item.Size[along];
            }
        }

        if (FitsContent)
        {
            Rect.Size = Rect.Size.WithElement(along, length + Padding.Total[along]);
        }

        var spare = totalFlex > 0 ? MathF.Max(0, Inner[along] - length) : 0;
        var cursor = AlignedOffset(new Vector2(length + spare))[along];
        foreach (var item in items)
        {
            if (item.Flex > 0)
            {
                item.Size = item.Size.WithElement(along, spare * item.Flex / totalFlex);
                item.Layout?.Arrange();
            }

            PutAt(item, AlignedOffset(item.Size).WithElement(along, cursor));
            cursor += item.Size[along] + Spacing;
        }
    }
}
