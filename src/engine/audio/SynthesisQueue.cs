namespace Vantorra.Engine.Audio;

/// <summary>Makes clips away from the game's thread: all of them in turn, and at once any that the game is waiting for.</summary>
internal sealed class SynthesisQueue
{
    private readonly HashSet<AudioClip> hurried = [];

    public void Add(IEnumerable<AudioClip> clips)
    {
        AudioClip[] waiting = [.. clips.Where(clip => !clip.IsReady)];
        new Thread(() => Array.ForEach(waiting, Make)) { IsBackground = true, Name = "Sound synthesis" }.Start();
    }

    public void Hurry(AudioClip clip)
    {
        if (hurried.Add(clip))
            ThreadPool.QueueUserWorkItem(Make, clip, preferLocal: false);
    }

    private static void Make(AudioClip clip) => Guard.Run(clip, static clip => clip.Samples());
}
