namespace Vantorra.Game.Save;

// Each step of the start goes alone, so that a fault of the game's in one of them never keeps the player at the title.
public static partial class SaveRepair
{
    private static readonly PerRun<StartStep?> Failing = new();

    /// <summary>What start-up does with the save, in order.</summary>
    public enum StartStep
    {
        Migrate,
        CheckValues,
        FoldOldTuning,
        SelectCar,
        DeliverSale,
        EnsureHome,
        KeepCopy,
    }

    /// <summary>
    /// A step that throws once it has done its work in the store, as a fault of the game's would; none in play. The checks that
    /// no step stops the start set it, for one run.
    /// </summary>
    public static StartStep? FailingStep
    {
        get => Failing.Value;
        set => Failing.Value = value;
    }

    /// <summary>
    /// Runs one step in a transaction of its own. Whatever it throws, by any exception, is logged in one line and takes back its
    /// writes: the step is left for a later start, and the start goes on.
    /// </summary>
    /// <returns>Whether the step completed.</returns>
    public static bool TryStep(StartStep step, Action work)
    {
        try
        {
            Preferences.Current.Atomically(() =>
            {
                work();
                if (FailingStep == step)
                    throw new InvalidOperationException($"The step {step} was made to fail.");
            });
            return true;
        }
        catch (Exception failure)
        {
            string where = failure.StackTrace?.Split('\n', 2)[0].Trim() is { Length: > 0 } frame ? $" ({frame})" : "";
            string left = step == StartStep.KeepCopy ? "a later start tries again" : "it is left for a later start, and the last-good copy stays as it was";
            Log.Error($"Start-up could not {Doing(step)}; {left}. {failure.GetType().Name}: {failure.Message.ReplaceLineEndings(" ")}{where}");
            return false;
        }
    }

    private static string Doing(StartStep step) => step switch
    {
        StartStep.Migrate => "convert the first-version save",
        StartStep.CheckValues => "check every value",
        StartStep.FoldOldTuning => "fold the go in the workshop that an earlier version owed into the list",
        StartStep.SelectCar => "make sure of the selected car",
        StartStep.DeliverSale => "deliver the car sale left unclaimed",
        StartStep.EnsureHome => "make sure of the player's home",
        _ => "keep the save as its last-good copy",
    };
}
