namespace Lifepath.Engine.Core;

/// <summary>
/// One host's values of every <see cref="HostSlot{T}"/>, by the slot's index. An array rather
/// than a dictionary because game code reads singletons from its per-frame paths.
/// </summary>
internal sealed class HostSlots
{
    private static int count;
    private object?[] values = new object?[16];

    /// <summary>Hands each slot of the process its own index (slots are static fields, made once per type).</summary>
    public static int NextIndex() => Interlocked.Increment(ref count) - 1;

    public object? Get(int index) => index < values.Length ? values[index] : null;

    public void Set(int index, object? value)
    {
        if (index >= values.Length)
        {
            if (value is null)
            {
                return;
            }

            Array.Resize(ref values, Math.Max(index + 1, values.Length * 2));
        }

        values[index] = value;
    }
}
