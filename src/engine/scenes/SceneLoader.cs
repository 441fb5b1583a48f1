namespace Vantorra.Engine.Scenes;

/// <summary>Loads the one scene that it is set up with.</summary>
public sealed class SceneLoader(string sceneName) : Component
{
    public string SceneName => sceneName;

    public void Load() => Scene.Load(sceneName);
}
