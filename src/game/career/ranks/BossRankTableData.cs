/*
 * Passes the boss's enum name on as the row's name, but looks the avatar up by the enum value
 * itself.
 */
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Career.Ranks;

/// <summary>A boss's row in a league.</summary>
public sealed record BossRankTableData(Bosses Boss, int RankPoints) : EnemyRankTableData(Boss.ToString(), RankPoints)
{
    public override Sprite Sprite() => StaticDependency.Resolve<BossFinder>().GetBossData(Boss)!.SmallAvatar;
}
