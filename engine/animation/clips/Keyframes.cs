namespace Valquor.Engine;

/// <summary>
/// Turns a few timed values into a function for a clip's track. It eases in and out of each key and holds beyond the ends.
/// </summary>
public static class Keyframes
{
    public static Func<float, float> Of(params (float At, float Value)[] keys) => Of(float.Lerp, keys);

    public static Func<float, Vector3> Of(params (float At, Vector3 Value)[] keys) => Of(Vector3.Lerp, keys);

    public static Func<float, Quaternion> Of(params (float At, Quaternion Value)[] keys) => Of(Quaternion.Slerp, keys);

    public static Func<float, T> Of<T>(Func<T, T, float, T> mix, params (float At, T Value)[] keys) => at =>
    {
        int next = Array.FindIndex(keys, key => key.At > at);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        float amount = (at - keys[next - 1].At) / (keys[next].At - keys[next - 1].At);
        return mix(keys[next - 1].Value, keys[next].Value, amount * amount * (3 - 2 * amount));
    };
}
