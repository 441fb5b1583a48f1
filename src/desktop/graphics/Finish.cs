namespace Vantorra.Desktop.Graphics;

/// <summary>Which shader a triangle needs. Most are matt, and are spared the cost of the other two.</summary>
internal enum Finish
{
    Glossy,
    Matt,
    Water,
}
