namespace Vantorra.Game.Save.Finders;

/// <summary>Looks up the bosses. Given no era, a list holds all of them.</summary>
public sealed class BossFinder(Dictionary<Bosses, BossData> bossDictionary)
{
    public BossData? GetBossData(Bosses boss) => bossDictionary.GetValueOrDefault(boss);

    public List<Bosses> FindBossesForEra(int? era = null) =>
        [.. Enum.GetValues<Bosses>().Where(boss => GetBossData(boss) is { } data && (era is null || data.Era == era))];

    public List<string> BossesNames(int? era = null) => FindBossesForEra(era).ConvertAll(boss => bossDictionary[boss].Name);
}
