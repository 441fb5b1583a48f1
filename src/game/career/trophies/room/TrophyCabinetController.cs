using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Career.Trophies.Room;

/// <summary>The cabinet of one era.</summary>
public sealed class TrophyCabinetController : Component
{
    private const string YearTemplate = "YEAR<size=80%>s</size>";

    public List<(LevelType Game, TrophyDisplay Display)> RaceTrophies { get; } = [];

    /// <summary>It lies on a canvas outside the cabinet, and goes when the cabinet does.</summary>
    public required Label YearText { get; init; }

    public required MeshRenderer Lining { get; init; }

    public required IReadOnlyDictionary<int, Color> LiningsByEra { get; init; }

    public void Init(int era, TrophyData trophyData)
    {
        YearText.Text = YearTemplate.Replace("YEAR", $"{era}");
        Lining.SetColor(LiningsByEra[era]);
        foreach (var (game, display) in RaceTrophies)
            display.ShowTrophies(trophyData.GetCurrentTrophy(era, game));
    }

    protected override void OnDestroy() => YearText.Node.Destroy();
}
