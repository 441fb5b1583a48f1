/*
 * Gives each chosen shot a new robot on one shared graphics device and goes on after a failed
 * shot, so that a single run yields the pictures that succeed and the names of those that fail.
 */
using Vantorra.Desktop.Graphics;
using Vantorra.Playtest.Displays;
using Vantorra.Playtest.Gallery;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Commands;

/// <summary>Plays to each named screen, or to all of them, and writes its picture. A name that ends in * stands for all that start so.</summary>
public sealed class GalleryCommand : ICommand
{
    public string Name => "gallery";

    public string Usage => "DIR [NAME...]";

    public Outcome Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var names])
            throw new UsageException("Name a folder for the pictures.");
        // Two patterns may match the same shot, which is then taken only once.
        Shot[] shots = names.Length == 0 ? Shot.All : [.. names.SelectMany(Shot.Matching).Distinct()];
        Directory.CreateDirectory(folder);

        using var studio = new HiddenWindow();
        var failed = new List<string>();
        foreach (var (index, shot) in shots.Index())
        {
            Console.Write($"[{index + 1}/{shots.Length}] {shot.Name}: ");
            try
            {
                Take(shot, studio.Device, Path.Combine(folder, shot.Name + ".png"));
                FrameCounts counts = studio.Device.Counts;
                Console.WriteLine($"{counts.Triangles} triangles, {counts.Draws} draws, {counts.ShadowTriangles} shadow triangles");
            }
            catch (Exception failure)
            {
                // Keeps the failure from ending the run; with 12 shots and 2 failures the outcome
                // gives 10 pictures and fails.
                failed.Add(shot.Name);
                Console.WriteLine($"FAILED\n{failure}");
            }
        }
        return new Outcome(failed.Count == 0, new { Pictures = shots.Length - failed.Count, Failed = failed });
    }

    private static void Take(Shot shot, GlDevice device, string path)
    {
        // An older picture goes first, so that a shot that fails leaves none behind that could
        // pass for new.
        File.Delete(path);
        using var robot = new Robot(new RobotSetup { Device = device });
        shot.Play(robot);
        Snapshot.Take(device).Save(path);
    }
}
