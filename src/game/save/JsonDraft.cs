namespace Vantorra.Game.Save;

/// <summary>JSON being written a piece at a time, where a piece once tried may be taken back.</summary>
internal sealed class JsonDraft(int capacity)
{
    private byte[] bytes = new byte[Math.Max(capacity, 16)];

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Written => bytes.AsSpan(0, Length);

    public ReadOnlySpan<byte> From(int start) => bytes.AsSpan(start, Length - start);

    public void Append(byte one)
    {
        Reserve(1);
        bytes[Length++] = one;
    }

    public void Append(ReadOnlySpan<byte> piece)
    {
        Reserve(piece.Length);
        piece.CopyTo(bytes.AsSpan(Length));
        Length += piece.Length;
    }

    /// <summary>Takes back all that was written from <paramref name="start"/> on.</summary>
    public void Truncate(int start) => Length = start;

    /// <summary>Takes out the bytes at either end of what was written from <paramref name="start"/> on: the brackets that tried a piece alone.</summary>
    public void Unwrap(int start)
    {
        bytes.AsSpan(start + 1, Length - start - 2).CopyTo(bytes.AsSpan(start));
        Length -= 2;
    }

    public void Clear() => Length = 0;

    private void Reserve(int more)
    {
        if (Length + more <= bytes.Length)
            return;
        Array.Resize(ref bytes, (int)Math.Min(Array.MaxLength, Math.Max((long)bytes.Length * 2, (long)Length + more)));
    }
}
