/*
 * Collects the clips of the effects and the tunes into one array and adds them to the catalog one
 * by one.
 */
using Vantorra.Content.Sounds.Effects;
using Vantorra.Content.Sounds.Tunes;

namespace Vantorra.Content.Sounds;

/// <summary>Lists every clip. Nothing is synthesised until there are speakers to play it.</summary>
public static class SoundContent
{
    public static void Register(Catalog catalog)
    {
        // Reading these lists creates the clips but not their samples: CountdownSounds and
        // Recording, for instance, wrap the synthesis in a lambda.
        AudioClip[] clips =
        [
            .. EngineSounds.Clips, .. CrashSounds.Clips, .. RaceSounds.Clips, .. CountdownSounds.Clips, .. CrowdSounds.Clips, .. Jingles.Clips,
            .. MoneySounds.Clips, .. MenuSounds.Clips, .. PortSounds.Clips, .. WorkshopSounds.Clips, .. MinigameSounds.Clips,
            UpbeatJazzTune.Clip, PianoSwingTune.Clip, RaceTune.Clip, TutorialTune.Clip,
        ];
        Array.ForEach(clips, catalog.AddSound);
    }
}
