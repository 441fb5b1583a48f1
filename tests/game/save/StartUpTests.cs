using Microsoft.Data.Sqlite;
using Vantorra.Content;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Startup;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Sales;
using Vantorra.Playtest.Robots;
using static Vantorra.Game.Save.SaveRepair;

namespace Vantorra.Game.Tests.Save;

/// <summary>What a start makes of the save: on the real files, through the real start to the player's first screen.</summary>
public sealed class StartUpTests : IDisposable
{
    private const string StepFailed = "Start-up could not ";

    /// <summary>A value of the last-good copy left as the start kept it.</summary>
    private const string Kept = "as kept";

    private readonly ScratchFolder folder = new();

    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    /// <summary>
    /// A step that throws, whatever the fault, takes back what it wrote: the start goes on to the first screen with one line for
    /// it beside what the step logged as it worked, and leaves the last-good copy as it was; the next start completes the step,
    /// and keeps the copy. The selected car's step is given no work, since the home cannot open on a car that the player lacks.
    /// </summary>
    [Theory]
    [InlineData(StartStep.Migrate)]
    [InlineData(StartStep.CheckValues)]
    [InlineData(StartStep.FoldOldTuning)]
    [InlineData(StartStep.SelectCar)]
    [InlineData(StartStep.DeliverSale)]
    [InlineData(StartStep.EnsureHome)]
    [InlineData(StartStep.KeepCopy)]
    public void No_step_of_the_start_stops_it_and_the_next_start_completes_the_step(StartStep step)
    {
        Work work = WorkFor(step);
        Play(_ =>
        {
            Saves.InCareer(1990);
            StartController.ReadSave(Cars);
        });
        Play(_ => work.Prepare());
        byte[] copy = File.ReadAllBytes(folder.File("save.last-good.db"));

        Play(robot =>
        {
            // Keeping the copy writes straight to the disk, and so fails there.
            if (step != StartStep.KeepCopy)
                FailingStep = step;
            robot.Launch();
            robot.WaitForRoom(work.Room);
            if (work.Done is { } done)
                Assert.False(done(), $"{step} was not taken back");
            var lines = robot.Journal.Errors.Select(line => line.StartsWith(StepFailed, StringComparison.Ordinal) ? StepFailed : line);
            Assert.Equal([.. work.Lines.Append(StepFailed).Order(StringComparer.Ordinal)], lines.Order(StringComparer.Ordinal));
        }, copyThrows: step == StartStep.KeepCopy);
        Assert.Equal(copy, File.ReadAllBytes(folder.File("save.last-good.db")));

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.True(work.Done?.Invoke() ?? true, $"{step} was not completed");
        });
        Assert.NotEqual(copy, File.ReadAllBytes(folder.File("save.last-good.db")));
    }

    /// <summary>
    /// The stage and the era, beside a home and a garage, are values whose default breaks a rule of the whole save: one missing
    /// comes back from the last-good copy, and one that neither file holds soundly is rebuilt from the rest of the save, the era
    /// first, so that the home is judged against the era that it is of. Each start opens the career at home, in its era and on
    /// its estate, with no second tutorial car, and the next start finds nothing to mend.
    /// </summary>
    [Theory]
    [MemberData(nameof(LostStagesAndEras))]
    public void A_lost_stage_or_era_comes_back_from_the_copy_or_from_the_rest_of_the_save(int era, string keys, object? inSave, object? inCopy, string[] lines)
    {
        (int Estate, List<CarData> Cars, int Selected) career = default;
        Play(_ =>
        {
            Saves.InCareer(era);
            StartController.ReadSave(Cars);
            career = (PlayerData.GetRealEstateIndex(), PlayerData.GetAllSavedCars(), PlayerData.GetSelectedCarIndex());
        });
        foreach (string key in keys.Split(','))
        {
            Spoil("save.db", key, inSave);
            if (inCopy is not Kept)
                Spoil("save.last-good.db", key, inCopy);
        }

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.Equal((TutorialStage.TutorialFinished, era, career.Estate), (PlayerData.GetTutorialProgress(), PlayerData.GetCurrentEra(), PlayerData.GetRealEstateIndex()));
            Assert.Equal(career.Cars, PlayerData.GetAllSavedCars());
            Assert.Equal(career.Selected, PlayerData.GetSelectedCarIndex());
            Assert.Equal(lines, robot.Journal.Errors.Select(line => lines.FirstOrDefault(line.StartsWith) ?? line));
        });
        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.Empty(robot.Journal.Problems);
        });
    }

    /// <summary>Per era: the keys, what the save holds for each (none: the row is gone), what the copy holds, and the lines logged.</summary>
    public static TheoryData<int, string, object?, object?, string[]> LostStagesAndEras()
    {
        const string Stage = "The saved value TutorialKey ", Era = "The saved value EraKey ";
        var data = new TheoryData<int, string, object?, object?, string[]>();
        foreach (int era in (int[])[1990, 2030])
        {
            data.Add(era, "TutorialKey", null, Kept, [Stage + "is missing"]);
            data.Add(era, "TutorialKey", 0L, Kept, [Stage + "is damaged"]);
            data.Add(era, "TutorialKey", null, null, [Stage + "holds nothing that reads"]);
            data.Add(era, "TutorialKey", null, "x", [Stage + "is missing", Stage + "holds nothing that reads"]);
            data.Add(era, "TutorialKey", 0L, 0L, [Stage + "is damaged", Stage + "holds nothing that reads"]);
            data.Add(era, "TutorialKey", "x", "x", [Stage + "is damaged", Stage + "holds nothing that reads"]);
            data.Add(era, "EraKey", null, Kept, [Era + "is missing"]);
            data.Add(era, "EraKey", null, null, [Era + "holds nothing that reads"]);
            data.Add(era, "EraKey", 1991L, "x", [Era + "is damaged", Era + "holds nothing that reads"]);
            // A copy kept before a move to the home's era is left behind by it.
            data.Add(era, "EraKey", null, 1970L, [Era + "is missing", Era + "holds nothing that reads"]);
            // With no home either, the era is the newest car's, and the home is the era's.
            data.Add(era, "EraKey,RealEstate", null, null, [Era + "holds nothing that reads"]);
        }
        return data;
    }

    /// <summary>
    /// A stage lost in both files during the tutorial is the furthest that the rest of the save shows, and the start goes on from
    /// there, to the tutorial's race or home, with the one car that the crane gave.
    /// </summary>
    [Theory]
    [InlineData(TutorialStage.GotTutorialCar, SceneNames.Race)]
    [InlineData(TutorialStage.GotFirstRealEstate, SceneNames.Main)]
    [InlineData(TutorialStage.FirstTuning, SceneNames.Main)]
    public void A_stage_lost_in_the_tutorial_is_the_furthest_that_the_save_shows(TutorialStage stage, string scene)
    {
        Play(_ =>
        {
            Saves.AtStage(stage);
            StartController.ReadSave(Cars);
        });
        Spoil("save.db", "TutorialKey", null);
        Spoil("save.last-good.db", "TutorialKey", null);

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForScene(scene);
            Assert.Equal(stage, PlayerData.GetTutorialProgress());
            Assert.Equal([PortCarRandomizer.TutorialCar], PlayerData.GetOwnedCars().Select(car => car.CarIndex));
            Assert.StartsWith("The saved value TutorialKey holds nothing that reads", Assert.Single(robot.Journal.Errors), StringComparison.Ordinal);
        });
    }

    /// <summary>The crane gives no model that the player owns, the tutorial's car included: nobody owns a model twice.</summary>
    [Fact]
    public void The_crane_gives_no_tutorial_car_to_a_player_who_owns_one()
    {
        Play(robot =>
        {
            Saves.GiveCar(Cars.GetDatabaseKeyFromIndex(PortCarRandomizer.TutorialCar));
            robot.Load(SceneNames.Port);
            robot.PickContainer();
            robot.Tap("HOME", timeout: 10);
            Assert.Equal([PortCarRandomizer.TutorialCar], PlayerData.GetOwnedCars().Select(car => car.CarIndex));
        });
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// What gives the step some work in a save beside a sound last-good copy; whether that work is done; the first room without
    /// it; and the lines that the step logs as it works.
    /// </summary>
    private static Work WorkFor(StartStep step) => step switch
    {
        // The first version kept its records bare, which the conversion wraps.
        StartStep.Migrate => new(() =>
        {
            foreach (string record in (string[])["CurrentRankTable", "TrophyProgressKey", "EstateOpenCount", "RankTableRewardsClaimed"])
                Preferences.Current.DeleteKey(record);
            Preferences.Current.SetString("OwnedByTuningCars", """{"OwnedCarsIndexes":[5,12]}""");
            Preferences.Current.SetInt("CurrentTuningProgress", 5);
        }, () => !PlayerData.Ver1PrefsPresent),
        StartStep.CheckValues => new(() => Preferences.Current.SetBytes("Won5AgainstKey", """{"Value":[1,"""u8.ToArray()),
            () => PlayerDataHelper.HasKey("Won5AgainstKey.damaged-1"),
            Lines: "The saved value Won5AgainstKey is damaged. It is kept as Won5AgainstKey.damaged-1, and its default is used."),
        StartStep.FoldOldTuning => new(() => Preferences.Current.SetInt("TuningPaidFor", PlayerData.GetSelectedCarIndex()),
            () => !PlayerDataHelper.HasKey("TuningPaidFor") && PlayerData.IsTuningPaidFor(PlayerData.GetSelectedCarIndex())),
        StartStep.DeliverSale => new(() => PlayerData.SetPendingCarSale(new PendingCarSale { Option = Analytics.SellOption.Free, Fame = 5, Coins = 100 }),
            () => PlayerData.GetPendingCarSale() is null),
        StartStep.EnsureHome => new(() => Preferences.Current.DeleteKey("RealEstate"), () => PlayerData.GetRealEstateIndex() != -1,
            MenuScenes.Bar, "Cannot Open Home, we don't have any real estate yet, opening bar"),
        StartStep.KeepCopy => new(() => PlayerData.SetCoins(PlayerData.GetCurrentCoins() + 1), null),
        _ => new(() => { }, null),
    };

    /// <summary>Deletes the key in the file, or stores another value there, as a failing disk or a careless edit might.</summary>
    private void Spoil(string file, string key, object? value)
    {
        using var connection = new SqliteConnection($"Data Source={folder.File(file)};Pooling=False");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = value is null ? "DELETE FROM prefs WHERE key = $key" : "UPDATE prefs SET value = $value WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        if (value is not null)
            command.Parameters.AddWithValue("$value", value);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private void Play(Action<Robot> play, bool copyThrows = false)
    {
        using var save = new SaveFolder(folder.Path, Assert.Fail);
        using var robot = new Robot(new RobotSetup { Save = copyThrows ? new CopyThatThrows(save) : save });
        play(robot);
    }

    private sealed record Work(Action Prepare, Func<bool>? Done, MenuScenes Room = MenuScenes.Home, params string[] Lines);

    /// <summary>A save whose last-good copy fails to be kept, as no failure of the disk would.</summary>
    private sealed class CopyThatThrows(ISaveMedium inner) : ISaveMedium
    {
        public IReadOnlyDictionary<string, object> Loaded => inner.Loaded;

        public IReadOnlyDictionary<string, object> LastGood => inner.LastGood;

        public bool TryWrite(IReadOnlyDictionary<string, object> values, IReadOnlyCollection<string> changedKeys) => inner.TryWrite(values, changedKeys);

        public bool TryKeepAsLastGood(IReadOnlyDictionary<string, object> values) => throw new InvalidOperationException("The copy cannot be kept.");
    }
}
