/*
 * Keeps a name and points, and looks the avatar up by name when asked. The "boss" discriminator
 * lets JSON bring a boss row back as BossRankTableData.
 */
using System.Text.Json.Serialization;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Career.Ranks;

/// <summary>An opponent's row in a league.</summary>
[JsonDerivedType(typeof(BossRankTableData), "boss")]
public record EnemyRankTableData(string Name, int RankPoints)
{
    public virtual Sprite Sprite() => StaticDependency.Resolve<DatabaseEnemyFinder>().GetSmallAvatarSprite(Name);
}
