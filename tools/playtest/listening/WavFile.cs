/*
 * Writes the header fields in the fixed order of the format, then the samples; BinaryWriter gives
 * the little-endian numbers that it needs.
 */
namespace Vantorra.Playtest.Listening;

/// <summary>Writes a clip as 16-bit PCM.</summary>
public static class WavFile
{
    public static void Save(AudioClip clip, string path)
    {
        // The header bytes that follow the size field: 4 for WAVE, 8 + 16 for the format chunk and
        // 8 before the data.
        const int HeaderAfterSize = 36, FormatSize = 16;
        const short Pcm = 1, Bits = 16;
        short[][] channels = clip.Samples();
        int frameSize = channels.Length * sizeof(short), dataSize = clip.Frames * frameSize;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write((short)channels.Length);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * frameSize);
        file.Write((short)frameSize);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(dataSize);
        // Channels are interleaved, so a stereo frame is left then right, 4 bytes.
        for (int frame = 0; frame < clip.Frames; frame++)
        {
            foreach (short[] channel in channels)
                file.Write(channel[frame]);
        }
    }
}
