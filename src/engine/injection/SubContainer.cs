namespace Vantorra.Engine.Injection;

/// <summary>Gives its object and all below it a container of their own, filled by the installers among them.</summary>
public sealed class SubContainer : Component;
