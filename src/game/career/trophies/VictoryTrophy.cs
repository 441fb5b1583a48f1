/*
 * Switches on the one cup that matches a rank and grows this node from nothing, or shrinks it and
 * switches all three off. CupStateChanged tells listeners of either.
 */
namespace Vantorra.Game.Career.Trophies;

/// <summary>The big cup of the results, in its three metals.</summary>
public sealed class VictoryTrophy : Component
{
    public event Action<bool>? CupStateChanged;

    public required Node GoldCup { get; init; }

    public required Node SilverCup { get; init; }

    public required Node BronzeCup { get; init; }

    public bool IsCupShown
    {
        get;
        private set
        {
            // The event goes out on each assignment, even of the same value, so listeners may hear
            // false twice in a row.
            field = value;
            CupStateChanged?.Invoke(value);
        }
    }

    public void InstantHideAllTrophies()
    {
        Choose(TrophyType.Null);
        IsCupShown = false;
    }

    public Sequence ShowCup(TrophyType rank, float duration, float scale)
    {
        // The choice and the event take effect at the call; only the growth belongs to the
        // returned sequence.
        Choose(rank);
        IsCupShown = true;
        return new Sequence(this).Append(Node.ScaleTo(scale, duration));
    }

    public Sequence HideCup(float duration) => new Sequence(this).Append(Node.ScaleTo(0, duration)).AppendCallback(InstantHideAllTrophies);

    protected override void OnStart() => InstantHideAllTrophies();

    private void Choose(TrophyType rank)
    {
        Node.SetScale(0);
        GoldCup.SetActive(rank == TrophyType.Gold);
        SilverCup.SetActive(rank == TrophyType.Silver);
        BronzeCup.SetActive(rank == TrophyType.Bronze);
    }
}
