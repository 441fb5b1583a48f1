using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Frame.Startup;

/// <summary>
/// Brings an old save up to date and mends it, keeps it as the last-good copy, then loads the first scene for the player's
/// tutorial stage.
/// </summary>
public sealed class StartController : Component
{
    private const int FramesBeforeLoading = 3;

    public required SceneLoader MainLoader { get; init; }

    public required SceneLoader PortLoader { get; init; }

    public required SceneLoader GameLoader { get; init; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    public void StartLoading()
    {
        ReadSave(CarFinder);
        StartRoutine(DelayStart());
    }

    /// <summary>What the start does with the save before anything plays on it. No step of it, whatever it throws, stops the start.</summary>
    public static void ReadSave(DatabaseCarFinder finder)
    {
        bool completed = SaveRepair.TryStep(SaveRepair.StartStep.Migrate, () =>
        {
            if (PlayerData.Ver1PrefsPresent)
                Migrate(finder);
        });
        completed &= SaveRepair.Run(finder);

        // Only now does every value make sense, so only now may the save's last-good copy be replaced; a save whose repair
        // failed may still hold what the copy is there to mend.
        if (completed)
            SaveRepair.TryStep(SaveRepair.StartStep.KeepCopy, PlayerDataHelper.KeepAsLastGood);
    }

    private static void Migrate(DatabaseCarFinder finder)
    {
        Log.Info("Detected Ver 1 Prefs! Attempting to translate them to Ver 2");
        Ver1PrefsToVer2Converter.ConvertOldPrefs(finder);
        Log.Info("Restored cars: " + string.Concat(PlayerData.GetAllSavedCars().Select(car =>
            $"\n<color=#{car.Color.ToHex()}>{car.CarIndex}</color> tuning {car.CurrentTuning}/{car.MaxTuning}")));
        Log.Info($"Restored progress: car tokens {PlayerData.GetCarTokens()} home tokens {PlayerData.GetHomeTokens()}");
    }

    private IEnumerable<Wait> DelayStart()
    {
        for (int i = 0; i < FramesBeforeLoading; i++)
            yield return Wait.EndOfFrame;

        SceneLoader loader = PlayerData.GetTutorialProgress() switch
        {
            TutorialStage.NeverOpenedBefore => PortLoader,
            TutorialStage.GotTutorialCar => GameLoader,
            _ => MainLoader,
        };
        loader.Load();
    }
}
