namespace Vantorra.Game.Frame.Rooms;

/// <summary>The full-screen black view that changes of room and scene hide behind.</summary>
public sealed class FadeToBlackController : Component
{
    public required View FadeToBlackView { get; init; }

    public void InstantBlackScreen() => FadeToBlackView.Show(instant: true);

    public void FadeToBlack() => FadeToBlackView.Show();

    /// <summary>Darkens slowly, over so many seconds of real time in place of the view's own quick show.</summary>
    public void FadeToBlack(float seconds)
    {
        ViewMotion own = FadeToBlackView.Motion;
        FadeToBlackView.Motion = own with { Seconds = seconds };
        FadeToBlackView.Show();
        FadeToBlackView.Motion = own;
    }

    public void Recover() => FadeToBlackView.Hide();
}
