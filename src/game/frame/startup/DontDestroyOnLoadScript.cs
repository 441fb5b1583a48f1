namespace Vantorra.Game.Frame.Startup;

/// <summary>Keeps its object through every later scene load.</summary>
public sealed class DontDestroyOnLoadScript : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
