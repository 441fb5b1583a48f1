using Vantorra.Game.Career.Ranks;

namespace Vantorra.Playtest.Careers;

/// <summary>How one era of a career went. Each list of races holds whether they were won.</summary>
public sealed class EraTally
{
    public double Seconds { get; set; }

    public List<bool> Duels { get; } = [];

    public List<bool> Bosses { get; } = [];

    public List<bool> BankJobs { get; } = [];

    /// <summary>Bosses who came to the bar ready to race, whether or not they were taken on.</summary>
    public int BossOffers { get; set; }

    /// <summary>Offers at the bar that looked too fast.</summary>
    public int Refusals { get; set; }

    public RankTableLevel League { get; set; }

    public int Races => Duels.Count + Bosses.Count + BankJobs.Count;

    public override string ToString() =>
        $"{Seconds / 60:0} min, {League}; won {Score(Duels)} duels, {Score(Bosses)} bosses of {BossOffers} offered, {Score(BankJobs)} bank jobs; refused {Refusals}";

    private static string Score(List<bool> races) => $"{races.Count(won => won)}/{races.Count}";
}
