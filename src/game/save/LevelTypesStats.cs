/*
 * Keeps one tally of results per kind of game. Play, Win and Lose fetch that kind's tally through
 * Of, which makes it on first use, and the totals are summed from the tallies on demand rather
 * than stored. Mend drops the entries that cannot be true and reports how many went.
 */
using System.Text.Json.Serialization;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Save;

/// <summary>Games started, won and lost, with the running streaks, for each kind of game.</summary>
public sealed class LevelTypesStats : ISavedRecord
{
    public Dictionary<LevelType, LevelStats> Stats { get; set; } = [];

    public void Play(LevelType type) => Of(type).PlayGame();

    public void Win(LevelType type) => Of(type).WinGame();

    public void Lose(LevelType type) => Of(type).LoseGame();

    public int TotalGamesPlayed() => Stats.Values.Sum(stats => stats.PlayedGames);

    public int TotalGamesWon() => Stats.Values.Sum(stats => stats.WonGames);

    public int TotalGamesLost() => Stats.Values.Sum(stats => stats.LostGames);

    /// <summary>A kind of game that the game does not have, or counts below zero, make no sense, and only that kind is lost.</summary>
    public Mending Mend()
    {
        int removed = 0;
        // Dictionary allows Remove during its own enumeration, so no copy of the keys is needed.
        foreach (var (type, stats) in Stats)
        {
            // The negated pattern also matches a null tally, so an entry stored as null goes too.
            if (!Enum.IsDefined(type) || stats is not { PlayedGames: >= 0, WonGames: >= 0, LostGames: >= 0, WinStreak: >= 0, LoseStreak: >= 0 })
                removed += Stats.Remove(type) ? 1 : 0;
        }
        return Mending.Removing(removed);
    }

    /// <summary>
    /// A missing kind and a null entry both give null here, and either is replaced by a new tally
    /// that is stored before it is returned.
    /// </summary>
    private LevelStats Of(LevelType type) => Stats.GetValueOrDefault(type) ?? (Stats[type] = new LevelStats());

    public sealed class LevelStats
    {
        [JsonPropertyName("playedGames")]
        public int PlayedGames { get; set; }

        [JsonPropertyName("wonGames")]
        public int WonGames { get; set; }

        [JsonPropertyName("lostGames")]
        public int LostGames { get; set; }

        [JsonPropertyName("winStreak")]
        public int WinStreak { get; set; }

        [JsonPropertyName("loseStreak")]
        public int LoseStreak { get; set; }

        public void PlayGame() => PlayedGames++;

        /// <summary>
        /// A win ends the losing streak: from 2 wins in a row, WinStreak becomes 3 and LoseStreak
        /// 0. PlayedGames is left to PlayGame.
        /// </summary>
        public void WinGame() => (WonGames, WinStreak, LoseStreak) = (WonGames + 1, WinStreak + 1, 0);

        public void LoseGame() => (LostGames, WinStreak, LoseStreak) = (LostGames + 1, 0, LoseStreak + 1);
    }
}
