namespace Vantorra.Game.Frame.Wiring;

public static class EditorRuntime
{
    /// <summary>True in a development build, which swaps ads and purchases for test popups.</summary>
    public static bool IsRuntimePlatformEditor() => Runtime.Current.Options.IsDevelopment;
}
