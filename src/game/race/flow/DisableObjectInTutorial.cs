namespace Vantorra.Game.Race.Flow;

/// <summary>Keeps its object out of the tutorial race.</summary>
public sealed class DisableObjectInTutorial : Component
{
    protected override void OnStart()
    {
        if (GameEngine.Instance.LevelIsTutorial)
            Node.SetActive(false);
    }
}
