using System.Runtime.CompilerServices;

namespace Vantorra.Desktop.Graphics;

/// <summary>The graphics card's copies of the engine's objects. It keeps no owner alive, and frees a copy once its owner is gone or done with it.</summary>
/// <param name="isSpent">Asked with an owner and the number of frames since its copy was last used.</param>
internal sealed class GpuCache<TOwner, TCopy>(Func<TOwner, TCopy> upload, Func<TOwner, int, bool> isSpent) where TOwner : class where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly ConditionalWeakTable<TOwner, Entry> byOwner = [];
    private readonly List<Entry> entries = [];
    private int frame;

    public int Count => entries.Count;

    public TCopy this[TOwner owner]
    {
        get
        {
            if (!byOwner.TryGetValue(owner, out Entry? entry))
            {
                entries.Add(entry = new Entry(new WeakReference<TOwner>(owner), upload(owner)));
                byOwner.Add(owner, entry);
            }
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    /// <summary>Whether the card holds a copy of the owner, without counting that as a use.</summary>
    public bool Holds(TOwner owner) => byOwner.TryGetValue(owner, out _);

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Owner.TryGetTarget(out TOwner? owner) && !isSpent(owner, frame - entries[i].LastUsed))
                continue;
            if (owner is not null)
                byOwner.Remove(owner);
            entries[i].Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    private sealed record Entry(WeakReference<TOwner> Owner, TCopy Copy)
    {
        public int LastUsed { get; set; }
    }
}
