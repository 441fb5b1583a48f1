/*
 * Files each clip under its key's path, and finds all of them again by the prefix that those paths
 * share.
 */
namespace Vantorra.Engine.Audio;

/// <summary>Keeps clips in the catalog, under their keys.</summary>
public static class CatalogSounds
{
    public static void AddSound(this Catalog catalog, AudioClip clip) => catalog.Add(clip.Key.Path, () => clip);

    public static IEnumerable<AudioClip> Sounds(this Catalog catalog) =>
        catalog.Paths.Where(path => path.StartsWith(SoundKey.PathPrefix, StringComparison.Ordinal)).Select(catalog.Load<AudioClip>);
}
