namespace Valquor.Content;

/// <summary>
/// Painting for models that skins recolour. Their cloth and metal are modelled in shades of grey and take their colour from the material
/// of their slot; slot 0 keeps the colours it is given.
/// </summary>
internal static class Dyeing
{
    /// <summary>Selects a dyed slot for the next shape and gives the grey to draw it with.</summary>
    public static Paint Dyed(this MeshBuilder builder, int slot, float shade)
    {
        builder.Slot = slot;
        return (Paint)0xFFFFFF * shade;
    }

    /// <summary>Selects slot 0 for the next shape.</summary>
    public static Paint Undyed(this MeshBuilder builder, Paint paint)
    {
        builder.Slot = 0;
        return paint;
    }
}
