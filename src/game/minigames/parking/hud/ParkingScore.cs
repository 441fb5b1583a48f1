/*
 * Keeps two displays up to date by different routes: the dots change when a movie payload arrives,
 * while the score is compared with the engine's on each update. LastSetScore is the sum being
 * counted towards and DisplayedScore the number on screen, which lags behind it during a count.
 */
namespace Vantorra.Game.Minigames.Parking.Hud;

/// <summary>The score, which counts up to the game's, and a dot for each take: parked, missed or still to come.</summary>
public sealed class ParkingScore : Component
{
    private Tween? scoreTextTweener;

    public required IReadOnlyList<Image> MovieDots { get; init; }

    public required Label ScoreText { get; init; }

    public required Sprite MovieDotFinished { get; init; }

    public required Sprite MovieDotEmpty { get; init; }

    public required Sprite MovieDotFailed { get; init; }

    public required ParkingEngine ParkingEngine { get; init; }

    /// <summary>Seconds that the count takes.</summary>
    public float DisplayTweenDuration { get; init; } = 1;

    public int DisplayedScore { get; private set; }

    public int LastSetScore { get; private set; }

    public void DisplayScore(int score)
    {
        DisplayedScore = score;
        ScoreText.Text = $"SCORE: {score}";
    }

    public void UpdateMovieScreen(int target)
    {
        // A count still running is stopped, and the new one sets out from the number on screen: at
        // 40 on the way to 100, a new target of 110 counts from 40 to 110.
        scoreTextTweener?.Kill();
        scoreTextTweener = Tween.FromTo(this, DisplayedScore, target, DisplayTweenDuration, shown => DisplayScore((int)MathF.Round(shown)));
    }

    public void UpdateMoviesProgress(ParkingMovieChangedPayload progress)
    {
        for (int i = 0; i < MovieDots.Count; i++)
        {
            // With two takes done and flags true and false, three dots read finished, failed,
            // empty.
            bool done = i < progress.Movie && i < progress.ParkingsStatus.Count;
            MovieDots[i].Sprite = !done ? MovieDotEmpty : progress.ParkingsStatus[i] ? MovieDotFinished : MovieDotFailed;
        }
    }

    protected override void OnStart()
    {
        DisplayScore(0);
        LastSetScore = 0;
        Subscribe<ParkingMovieChangedPayload>(UpdateMoviesProgress);
    }

    protected override void OnUpdate()
    {
        int target = ParkingEngine.Score;
        // Compared with the last target, not the number shown, or a count would restart on each
        // frame until it ended.
        if (target == LastSetScore)
            return;
        LastSetScore = target;
        UpdateMovieScreen(target);
    }
}
