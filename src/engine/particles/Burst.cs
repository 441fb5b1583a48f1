namespace Vantorra.Engine.Particles;

/// <summary>Many particles at once, some seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0);
