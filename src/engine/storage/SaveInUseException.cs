namespace Vantorra.Engine.Storage;

/// <summary>Another copy of the game holds the save. The message is fit to show to the player.</summary>
public sealed class SaveInUseException(Exception cause) : IOException("Vantorra is already running.", cause);
