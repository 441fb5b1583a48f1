using Vantorra.Game.Race.Cars;

namespace Vantorra.Game.Race.Police;

/// <summary>The police has rammed a car.</summary>
public readonly record struct PoliceCaughtCarPayload(Car Car);
