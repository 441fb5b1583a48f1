using System.Text.Json;

namespace Vantorra.Game.Save;

/// <summary>
/// The names of one object of a stored value, as they are read, to find a name that stands twice in it or that is not text once
/// its escapes are read. Names compare as their text; one without escapes is kept as its place in the stored bytes.
/// </summary>
internal sealed class JsonNames
{
    private const long Unescaped = 1L << 62;

    /// <summary>How many names an object may have for the room that they took to be kept for the next object.</summary>
    private const int MostKept = 256;

    private readonly HashSet<long> names;
    private byte[] stored = [];
    private byte[] unescaped = new byte[64];
    private int unescapedLength;

    public JsonNames() => names = new HashSet<long>(new Comparer(this));

    /// <summary>The first fault of the object's names: a name twice, or what reading a name threw. Null while there is none.</summary>
    public Exception? Fault { get; private set; }

    public void Begin(byte[] json)
    {
        // Clearing costs all the room that the largest object so far took, so an object of many names takes its room with it.
        names.Clear();
        if (names.Capacity > MostKept)
            names.TrimExcess();
        (stored, unescapedLength, Fault) = (json, 0, null);
    }

    /// <summary>Takes the name that <paramref name="reader"/> stands on, unless the object has a fault already.</summary>
    public void Add(ref Utf8JsonReader reader)
    {
        if (Fault is not null)
            return;
        long name;
        if (!reader.ValueIsEscaped)
        {
            name = (long)(int)reader.TokenStartIndex + 1 << 31 | (uint)reader.ValueSpan.Length;
        }
        else
        {
            if (unescaped.Length - unescapedLength < reader.ValueSpan.Length)
                Array.Resize(ref unescaped, Math.Max(unescaped.Length * 2, unescapedLength + reader.ValueSpan.Length));
            try
            {
                int length = reader.CopyString(unescaped.AsSpan(unescapedLength));
                name = Unescaped | (long)unescapedLength << 31 | (uint)length;
                unescapedLength += length;
            }
            catch (InvalidOperationException notText)
            {
                Fault = notText;
                return;
            }
        }
        if (!names.Add(name))
            Fault = new JsonException("A name stands twice in one object.");
    }

    private ReadOnlySpan<byte> Text(long name)
    {
        int start = (int)((name & ~Unescaped) >> 31), length = (int)(name & int.MaxValue);
        return (name & Unescaped) != 0 ? unescaped.AsSpan(start, length) : stored.AsSpan(start, length);
    }

    private sealed class Comparer(JsonNames owner) : IEqualityComparer<long>
    {
        public bool Equals(long x, long y) => owner.Text(x).SequenceEqual(owner.Text(y));

        public int GetHashCode(long name)
        {
            var hash = new HashCode();
            hash.AddBytes(owner.Text(name));
            return hash.ToHashCode();
        }
    }
}
