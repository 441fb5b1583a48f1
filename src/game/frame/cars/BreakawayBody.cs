namespace Vantorra.Game.Frame.Cars;

/// <summary>Draws a car as one mesh, which is cheap, until a piece of it is knocked off; from then on each piece draws itself.</summary>
public sealed class BreakawayBody : Component
{
    public required MeshRenderer Whole { get; init; }

    /// <summary>They start out disabled, as children of this object.</summary>
    public required MeshRenderer[] Pieces { get; init; }

    protected override void OnLateUpdate()
    {
        foreach (MeshRenderer piece in Pieces)
        {
            if (piece.Node.Parent != Node)
            {
                ComeApart();
                return;
            }
        }
    }

    private void ComeApart()
    {
        Whole.Enabled = Enabled = false;
        foreach (MeshRenderer piece in Pieces)
            piece.Enabled = true;
    }
}
