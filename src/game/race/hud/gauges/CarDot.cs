/*
 * Places a face on the line between two nodes by the share of the level that its car has covered.
 * Car must be set before OnStart runs, since the name, sprite and scale are read from it once,
 * there.
 */
using Vantorra.Game.Race.Cars;

namespace Vantorra.Game.Race.Hud.Gauges;

/// <summary>A racer's face, moving between two points as their car nears the finish.</summary>
public sealed class CarDot : UiComponent
{
    private const float BotScale = 0.8f;
    private const int FramesBetweenMoves = 5;

    public Car? Car { get; set; }

    public required Node StartPoint { get; init; }

    public required Node EndPoint { get; init; }

    /// <summary>The disc behind the face.</summary>
    public required Image Image { get; init; }

    public required Image Face { get; init; }

    public void SetProgress(float share) => Node.Position = Vector3.Lerp(StartPoint.Position, EndPoint.Position, Scalar.Clamp01(share));

    public void SetColor(Color color) => Image.Color = color;

    protected override void OnStart()
    {
        // Disabling the component here keeps OnUpdate, which takes Car as present, from running
        // without one.
        if (Car is null)
        {
            Log.Error("No Car assigned!");
            Enabled = false;
            return;
        }

        (Node.Name, Face.Sprite) = ($"{Car.Node.Name}Dot", Car.AvatarImage);
        Node.SetScale(Car.IsPlayer ? 1 : BotScale);
        SetProgress(0);
    }

    protected override void OnUpdate()
    {
        // Moves the dot on one frame in five. A car 50 units into a level of 200 stands a quarter
        // of the way along.
        if (Time.FrameCount % FramesBetweenMoves == 0)
            SetProgress(Car!.Distance / Car.LevelDistance);
    }
}
