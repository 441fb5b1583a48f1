namespace Vantorra.Game.Frame.Rooms;

/// <summary>The full-screen black view that changes of room and scene hide behind.</summary>
public sealed class FadeToBlackController : Component
{
    public required View FadeToBlackView { get; init; }

    public void InstantBlackScreen() => FadeToBlackView.Show(instant: true);

    public void FadeToBlack() => FadeToBlackView.Show();

    public void Recover() => FadeToBlackView.Hide();
}
